namespace Vell;

/// <summary>Lays its object on the floor, at whatever height its parent was spawned.</summary>
public sealed class OnFloor : Component
{
    const float Clearance = .03f;

    protected override void OnCreate() => Transform.Position = Transform.Position with { Y = Clearance };
}
