namespace Vell;

/// <summary>What enemies need outside a run: a dummy machine, a stand-in for the controller, and their effects.</summary>
public sealed class EnemyCheckInstaller : Installer
{
    public required Template BarrierPrefab { get; init; }

    public override void InstallBindings(Bindings bind)
    {
        EnemyCheckPlayer.Bind(bind);
        bind.FromScene<GameMain>().AllFromScene<EnemyBase>().AllFromChildren<ProximityAttackBase>();
        bind.Factory<BarrierEffect.Factory>(BarrierPrefab);

        // The controller's stand-in inherits requests for these parts of a run, and uses none of them.
        bind.None<MapStartWindow>()
            .None<FreeSePlayer>()
            .None<PlayerController>()
            .None<AttackButtonArea>()
            .None<BossHpBar>()
            .None<List<BlinkImage>>()
            .None<NapalmShockwaveObject.Factory>()
            .None<SonarEffect.Factory>();

        // Without a run nothing could be picked up, so nothing is dropped.
        bind.None<ItemObject.Factory>().None<SilverObject.Factory>();
    }
}
