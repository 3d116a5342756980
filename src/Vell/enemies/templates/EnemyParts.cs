namespace Vell;

/// <summary>The pieces that every ordinary enemy's template is put together from. All of them give drafts.</summary>
public static class EnemyParts
{
    const float BodyHeight = 0.5f;
    const float BarAboveBody = 0.25f;

    /// <summary>A body that only lacks its behaviour.</summary>
    public static SceneObject Body(string name, EnemyBody looks)
    {
        var body = new SceneObject(name) { Tag = Tags.Enemy, Layer = Layers.Enemy }.With(
            new RigidBody { Locks = BodyLocks.Grounded },
            new SphereCollider { Radius = looks.Radius, Center = new(0, BodyHeight, 0) }
        );
        body.AddAnimatedModel(looks.Model);
        return body;
    }

    /// <summary>Gives a body its behaviour, with the muzzle, bar and renderers that all kinds have.</summary>
    public static SceneObject LedBy(this SceneObject body, EnemyBase enemy, EnemyBody looks)
    {
        enemy._MeshRenderers = [.. body.GetAllInChildren<MeshRenderer>()];
        enemy._AttackPosition = body.Joint(EnemyJoints.Muzzle).Transform;
        enemy._HpGauge = Kit.WorldBar(body, looks.Height + BarAboveBody);
        enemy._Altitude = looks.Altitude;
        enemy._RotateObjects = body.FindJoint(EnemyJoints.Turret) is { } turret ? [turret.Transform] : [];
        enemy._BurstAttackFlameRange = new() { Min = AttackTiming.Blow, Max = AttackTiming.BlowEnd };
        enemy._ShadowRenderer = body.AddChild(new SceneObject("Shadow"))
            .Add(new MeshRenderer { Mesh = looks.Model.Mesh, SharedMaterial = Material.Lit });
        return body.With(enemy);
    }

    /// <summary>A hit box at the machine's height, some way in front of the body.</summary>
    public static ProximityAttackBase AddStrike(
        this SceneObject body,
        float ahead = 0.6f,
        float radius = 0.5f,
        float aside = 0
    ) => body.AddHitBox(new ProximityAttackBase(), radius, new(aside, BodyHeight, ahead));

    public static CaptureAttackBase AddGrip(this SceneObject body) =>
        body.AddHitBox(new CaptureAttackBase(), 0.5f, new(0, BodyHeight, 0.6f));

    /// <summary>What lets a body hold the machine and drain it.</summary>
    public static MachineHold AddHold(this SceneObject body) =>
        body.Add(
            new MachineHold
            {
                _Body = body.Require<RigidBody>(),
                _Collider = body.Require<Collider>(),
                _DrainSe = body.Add(new AudioSource { Clip = Sounds.Drain, Loop = true }),
            }
        );

    /// <summary>Arms a melee kind with the rhythm that all attack clips share.</summary>
    public static T Lunging<T>(this T enemy, float speed, float restSeconds, params ProximityAttackBase[] hitBoxes)
        where T : ProximityAttackEnemyBase
    {
        enemy._ProximityAttacks = hitBoxes;
        (enemy._AttackMoveDicFrame, enemy._AttackMoveStartFrame, enemy._AttackActiveFrame) = (
            AttackTiming.Turn,
            AttackTiming.Lunge,
            [AttackTiming.Blow]
        );
        (enemy._AttackMoveSpeed, enemy._AttackHomingSpeed, enemy._AttackRestTime) = (speed, 1, restSeconds);
        return enemy;
    }
}
