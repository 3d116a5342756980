namespace Vell;

/// <summary>An enemy that freezes the floor ahead of it when it is shot down.</summary>
public sealed class IceBomb : EnemyBase
{
    const int IceTiles = 4;

    /// <summary>Just above the floor, so that the two do not flicker.</summary>
    const float IceHeight = 0.0001f;

    public required Template IceFloorPrefab { get; init; }

    protected override void AwakeFunction() => Listen(HitFunctionEnd.Where(_ => IsDestroy).Take(1), _ => LayIce());

    void LayIce()
    {
        var origin = Transform.Position with { Y = IceHeight };
        for (var cells = 1; cells <= IceTiles; cells++)
            IceFloorPrefab.Instantiate(origin + Forward * cells, Transform.Rotation, Owner.Parent);
    }
}
