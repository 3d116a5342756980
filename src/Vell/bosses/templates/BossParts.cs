namespace Vell;

/// <summary>The pieces that the templates of bosses and guards are put together from. All of them give drafts.</summary>
public static class BossParts
{
    const float BossRadius = 1.05f;

    /// <summary>A body that only lacks its behaviour. Its sphere rests on the floor, so it can leave it and come back.</summary>
    public static SceneObject Body(string name, Model model, Paint aura, float radius = BossRadius)
    {
        var body = new SceneObject(name) { Tag = Tags.Enemy, Layer = Layers.Enemy }.With(
            new RigidBody { Locks = BodyLocks.Grounded, Mass = Combat.ImmovableMass },
            new SphereCollider { Radius = radius, Center = new(0, radius, 0) },
            new CameraImpulseSource(),
            new AudioSource { PlayOnEnable = false },
            new GroundLight
            {
                Color = aura,
                Radius = radius * 3,
                Intensity = .3f,
            }
        );
        body.AddAnimatedModel(model);
        return body;
    }

    /// <summary>Gives a body its boss, with the assists that it calls.</summary>
    public static SceneObject LedBy(
        this SceneObject body,
        BossEnemyBase boss,
        params (EnumEnemyId Kind, int Count)[] assists
    )
    {
        boss._AttackPosition = body.Place(BossJoints.Muzzle);
        boss._DestroyExplotion = EffectTemplates.Explosion;
        boss._AssistEnemyDatas =
        [
            .. assists.Select(assist => new BossEnemyBase.GenerateAssistData(assist.Kind, assist.Count)),
        ];
        return body.With(boss);
    }

    public static Transform Place(this SceneObject body, string joint) => body.Joint(joint).Transform;

    /// <summary>A hit box at the machine's height that turns with the body, and throws its victim outwards.</summary>
    public static ProximityAttackBase AddBlow(this SceneObject body, float ahead, float radius, float knockBack = 0)
    {
        var box = body.Joint(BossJoints.Rig)
            .AddHitBox(new ProximityAttackBase { KnockBack = knockBack }, radius, new(0, .5f, ahead));
        box.Transform.LocalEulerAngles = new(0, ahead < 0 ? 180 : 0, 0);
        return box;
    }

    /// <summary>A hidden effect on a joint, for the boss to show while an attack is imminent.</summary>
    public static SceneObject AddCue(this SceneObject body, string joint, Template look, Vector3 offset = default) =>
        body.Joint(joint).AddChild(look.Build().At(offset.X, offset.Y, offset.Z).Hidden());
}
