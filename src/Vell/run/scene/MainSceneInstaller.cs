/*
 * Tells the injector where the run's components get their dependencies. Single parts and groups
 * are looked up among the objects that MainScene builds, spawned objects come from factories tied
 * to templates, and the parts of the interface then add bindings of their own.
 */
namespace Vell;

/// <summary>What the components of a run receive: its single parts, and the factories of what is spawned over and over.</summary>
public sealed class MainSceneInstaller : Installer
{
    public override void InstallBindings(Bindings bind)
    {
        // A type asked for with Inject has to be bound; GameMain here serves Pickup and
        // MobileBackGround.
        bind.FromScene<GameMain>()
            .FromScene<CameraController>()
            .FromScene<MapStartWindow>()
            .FromScene<AreaController>()
            .FromScene<CanvasManager>()
            .FromScene<FreeSePlayer>()
            .AllFromScene<BlinkImage>()
            .AllFromChildren<RadioButton>()
            .AllFromChildren<ProximityAttackBase>()
            .AllFromChildren<MobileBumpedDiffuse>();

        // Each factory must be paired with a template that carries its component:
        // PickupTemplates.Silver, for one, adds the SilverObject that SilverObject.Factory hands
        // out.
        bind.Factory<ItemObject.Factory>(PickupTemplates.Item)
            .Factory<SilverObject.Factory>(PickupTemplates.Silver)
            .Factory<ExplosionEffect.Factory>(EffectTemplates.Explosion)
            .Factory<HitEffect.Factory>(EffectTemplates.Hit)
            .Factory<BarrierEffect.Factory>(EffectTemplates.Barrier)
            .Factory<SpawnEffect.Factory>(EffectTemplates.Spawn)
            .Factory<NapalmShockwaveObject.Factory>(EffectTemplates.NapalmShockwave)
            .Factory<RecoverEffect.Factory>(EffectTemplates.Recover)
            .Factory<EnemyHealBullet.Factory>(SupportShots.Heal)
            .Factory<EnemyShieldBullet.Factory>(SupportShots.Shield)
            .Factory<SonarEffect.Factory>(EffectTemplates.Sonar);

        RunMap.Bind(bind);
        RunControls.Bind(bind);
        RunBossBar.Bind(bind);
        RunWindows.Bind(bind);
        RunAssists.Bind(bind);
    }
}
