namespace Vell;

/// <summary>A loosely thrown blade that glances off plain walls at uncertain angles.</summary>
public sealed class Shuriken : AttackBase
{
    const float ThrowSpreadDegrees = 15;
    const float GlanceSpreadDegrees = 30;
    const float FeelerLength = .4f;

    readonly List<RaycastHit> _Hits = [];

    /// <summary>Each feels for walls along its own forward axis.</summary>
    public required Transform[] RayPositions { get; init; }

    protected override void AwakeFunction()
    {
        base.AwakeFunction();
        EachStep(() =>
        {
            foreach (var feeler in RayPositions)
                Glance(feeler);
        });
        Transform.LookAlong(Scattered(Transform.Forward, ThrowSpreadDegrees));
    }

    void Glance(Transform feeler)
    {
        foreach (var hit in Physics.RaycastAll(feeler.Position, feeler.Forward, FeelerLength, into: _Hits))
        {
            if (!hit.Object.HasTag(Tags.Wall))
                continue;
            Transform.LookAlong(ReflectAttack.Mirrored(Transform.Forward, Scattered(hit.Normal, GlanceSpreadDegrees)));
            Halt();
            return;
        }
    }
}
