namespace Vell;

/// <summary>The rubble of a broken wall. Its particles play by themselves.</summary>
public sealed class WallBreakEffect : EffectManager
{
    protected override void OnStart() { }

    public sealed class Factory : TemplateFactory<WallBreakEffect>;
}
