namespace Vell;

/// <summary>An enemy that flies above level shots. It is alarmed from the start and feels no gravitation.</summary>
public class AeroType : EnemyBase
{
    protected override void StartFunction()
    {
        Transform.Position = Transform.Position with { Y = FlyingHeight };
        IsTrigger = true;
    }

    /// <summary>It has a shadow at every quality, or one could not tell where it is.</summary>
    protected override void ShadowSetting() => SetShadows(usesShadowMesh: Quality != EnumQualitySetting.High);
}
