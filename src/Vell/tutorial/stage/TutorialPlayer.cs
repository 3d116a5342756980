/*
 * Turns the last vector given to Move into the body's velocity on each physics step, and picks the
 * animation each frame, both depending on IsMove.
 */
namespace Vell;

/// <summary>The stage's simple machine, which nothing can hurt.</summary>
public sealed class TutorialPlayer : DisposeBase
{
    const string Motion_Idle = "Idle";
    const string Motion_Move = "Move";
    const float Speed = 10;

    Vector3 Moving;

    public required Transform Muzzle { get; init; }
    public bool IsMove { get; set; }

    public void Move(Vector3 moving) => Moving = moving;

    public void Rotation(Quaternion rotation) => Transform.Rotation = rotation;

    protected override void OnCreate()
    {
        var (body, animation) = (Owner.Require<RigidBody>(), Owner.Require<AnimationManager>());
        // The vector's length counts: one of length 0.25 gives speed 2.5. Clearing IsMove stops
        // the body but keeps the vector.
        Listen(PhysicsSteps, () => body.Velocity = IsMove ? Moving * Speed : Vector3.Zero);
        Listen(Frames, () => animation.CrossFade(IsMove ? Motion_Move : Motion_Idle));
    }
}
