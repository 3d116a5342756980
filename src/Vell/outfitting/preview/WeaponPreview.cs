namespace Vell;

/// <summary>Runs the preview scene: a machine fires the chosen weapon at a target, over and over.</summary>
public sealed class WeaponPreview : DisposeBase
{
    public required PreviewPlayer Player { get; init; }
    public required PreviewEnemy Enemy { get; init; }
    public required Camera Camera { get; init; }

    protected override void OnCreate()
    {
        Camera.Enabled = false;
        Listen(
            WeaponPreviewParameter.ChangeIdEvent,
            id => Player.AttackPrefab = Resources.Load<Template>($"Attack/Player/{id}")
        );
        Listen(WeaponPreviewParameter.PreviewStartEvent, Begin);
        Listen(WeaponPreviewParameter.PreviewStopEvent, End);
    }

    void Begin()
    {
        var weapon = WeaponDatas.GetInstance()[WeaponPreviewParameter.PreviewId];
        Camera.Enabled = true;
        Enemy.AttackStart();
        Player.AttackStart(weapon.CoolTime, weapon.Speed, weapon.Range);
    }

    // All that a weapon fires, wormholes and bricks too, lies under the attack parent; a missile's blast, at the root.
    void End()
    {
        Camera.Enabled = false;
        Player.AttackStop();
        Enemy.AttackStop();
        foreach (var leftover in Player._AttackParent.Owner.Children)
            leftover.Destroy();
        foreach (var blast in Owner.Scene!.Roots.Where(root => root.Get<AttackEffect>() is not null))
            blast.Destroy();
    }
}

public sealed class WeaponPreviewInstaller : Installer
{
    public required Template HitEffectPrefab { get; init; }
    public required Template ExplotionEffectPrefab { get; init; }

    public override void InstallBindings(Bindings bind) =>
        bind.Factory<HitEffect.Factory>(HitEffectPrefab)
            .Factory<ExplosionEffect.Factory>(ExplotionEffectPrefab)
            .None<GameMain>();
}
