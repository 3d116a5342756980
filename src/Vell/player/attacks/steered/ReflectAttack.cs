namespace Vell;

/// <summary>A shot that walls send back as a mirror would.</summary>
public sealed class ReflectAttack : AttackBase
{
    const float FeelerLength = .2f;

    /// <summary>Unlike a true reflection, this never turns a heading into the wall.</summary>
    public static Vector3 Mirrored(Vector3 heading, Vector3 normal) =>
        heading + 2 * MathF.Abs(Vector3.Dot(heading, normal)) * normal;

    protected override void AwakeFunction() => EachStep(Advance);

    void Advance()
    {
        Fly();
        if (
            !Physics.Raycast(Transform.Position, Transform.Forward, out var hit, FeelerLength)
            || !hit.Object.Tag.Contains(Tags.Wall)
        )
            return;
        Transform.LookAlong(Mirrored(Transform.Forward, hit.Normal));
        Halt();
    }
}
