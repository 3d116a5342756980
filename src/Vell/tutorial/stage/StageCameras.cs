/*
 * Holds the stage's two cameras: one takes its place above the player anew each frame, the other
 * stands still and turns upward once PanUp is called, then reports back through a callback.
 */
namespace Vell;

/// <summary>Hangs above the stage's machine.</summary>
public sealed class TutorialCameraController : DisposeBase
{
    [Inject]
    TutorialPlayer _Player = null!;

    public Vector3 Distance { get; init; } = new(0, 9, 0);

    protected override void OnCreate() =>
        Listen(AfterFrames, () => Transform.Position = _Player.Transform.Position + Distance);
}

/// <summary>Stands before the boss and slowly looks up from its feet.</summary>
public sealed class BossCameraController : DisposeBase
{
    const float Distance = 9;
    const float PanSeconds = 10;

    public required Transform Target { get; init; }
    public required Transform PanUpTarget { get; init; }

    public void PanUp(Action callback) => StartSequence(Pan(callback));

    protected override void OnCreate()
    {
        Transform.Position = Target.Position + Target.Forward * Distance + Vector3.Up;
        Transform.LookAt(Target.Position);
    }

    Steps Pan(Action callback)
    {
        // Both rotations are taken once, before the loop, so a target that moves during the pan
        // doesn't bend it.
        var (first, last) = (Transform.Rotation, Quaternion.LookRotation(PanUpTarget.Position - Transform.Position));
        // Progress grows by frame time over ten seconds; the callback runs when it has passed 1.
        for (var progress = 0f; progress <= 1; progress += Time.Delta / PanSeconds)
        {
            Transform.Rotation = Quaternion.Slerp(first, last, progress);
            yield return Wait.Frame;
        }
        callback();
    }
}
