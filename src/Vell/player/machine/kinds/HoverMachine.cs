namespace Vell;

/// <summary>The machine that always floats: it crosses water, needs no hover module and feels no tile.</summary>
public sealed class HoverMachine : PlayerBase
{
    public override void UseHoverModule(float time) { }

    protected override void CheckOnFloor() { }

    protected override void CheckHoverModule() { }
}
