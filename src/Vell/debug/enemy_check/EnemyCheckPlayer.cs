namespace Vell;

/// <summary>A machine that is only a body: something for enemies to go for, which nothing can harm.</summary>
public sealed class EnemyCheckPlayer : PlayerBase
{
    const float Acceleration = 10;
    const float Drag = 2;

    public static SceneObject Build()
    {
        var model = MachineModels.Of(EnumMachineType.Normal);
        // The sphere spans heights 0.1 to 0.9, so it stays clear of the ground line.
        var dummy = new SceneObject("Dummy") { Tag = Tags.Player, Layer = Layers.Player }.With(
            new RigidBody { Locks = BodyLocks.Grounded, Drag = Drag },
            new SphereCollider { Radius = 0.4f, Center = new(0, 0.5f, 0) }
        );
        dummy.AddModel(model);
        // The dummy itself serves as hit object and muzzle; only the shield point is a child of
        // its own, at height 1, just above the collider.
        var fittings = new MachineFittings
        {
            MachineType = EnumMachineType.Normal,
            HitObject = dummy,
            Muzzle = dummy.Transform,
            MeatShieldPoint = dummy.AddChild(new SceneObject("MeatShieldPoint").At(0, 1, 0)).Transform,
            ColorFlashs = [],
            ThunderPrefab = EffectTemplates.Hit,
            ExplosionPrefab = EffectTemplates.Explosion,
            DestroySe = null,
            AfterImageMesh = model.Mesh,
            AfterImageMaterial = Material.Lit,
        };
        return dummy.With(new EnemyCheckPlayer { Fittings = fittings });
    }

    /// <summary>Binds the dummy as the scene's machine, and answers what every machine asks for.</summary>
    public static void Bind(Bindings bind) =>
        bind.FromScene<PlayerBase>()
            .FromScene<EnemyCheckPlayer>()
            .Factory<ExplosionEffect.Factory>(EffectTemplates.Explosion)
            .Factory<HitEffect.Factory>(EffectTemplates.Hit)
            .Factory<RecoverEffect.Factory>(EffectTemplates.Recover)
            .None<GameMain>()
            .None<CameraController>()
            .None<MapGenerator>()
            .None<ChangeParameterMessage>()
            .None<CheckBoostWindow>()
            .None<DamageFloorEffect.Factory>();

    /// <summary>
    /// Needs the body fetched in OnCreate, so it must not be called earlier.
    /// </summary>
    public void Move(Vector3 direction) => _Rigidbody.AddForce(direction * Acceleration, ForceMode.Acceleration);

    public override void Paralysis(float time) { }

    /// <summary>
    /// False reports that no level was taken.
    /// </summary>
    public override bool LevelDrain(EnumEnemyId enemy, EnumParameterType type, int down) => false;

    /// <summary>
    /// The base version is not called, so fetching the body is the whole of the set-up here.
    /// </summary>
    protected override void OnCreate() => _Rigidbody = Owner.Require<RigidBody>();
}
