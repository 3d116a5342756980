/*
 * Registers a template for each bestiary id except the generator. Register stores a factory per
 * id. When one runs, Build makes the body, asks MeleeKind and then SpecialKind for the component
 * of the id's family, and falls back on AeroType for airborne looks or on EnemyBase. Both tables
 * switch on the founder, so the variants of a family share one entry and differ by their looks or
 * by their distance from the founder's id. LedBy joins component and body, and the adjustments for
 * single kinds come after it.
 */
namespace Vell;

/// <summary>The template of every ordinary enemy: its body from the bestiary, and the kind of code that its family has.</summary>
public static class EnemyTemplates
{
    /// <summary>
    /// The product of a turret shot's speed and its Range, so a faster shot gets a smaller Range: 7
    /// / 5 gives the pellet 1.4, and 7 / 7 gives the needle 1.
    /// </summary>
    const float TurretShotReach = 7;
    /// <summary>
    /// A turn about the vertical axis, ten degrees more than a right angle.
    /// </summary>
    const float BroadsideDegrees = 100;

    /// <summary>
    /// One template, made once and handed to each ice bomb that is built.
    /// </summary>
    static readonly Template IceTile = new(FloorTemplates.Ice);

    /// <summary>A turret loads no weapon row, so its shot comes with numbers that suit the floors it stands on.</summary>
    static readonly Template[] TurretShots =
    [
        ArmedShot("Pellet", power: 15, speed: 5),
        ArmedShot("Needle", power: 65, speed: 7),
        ArmedShot("Laser", power: 135, speed: 9),
    ];

    public static void Register(ResourceCatalog catalog)
    {
        // The generator is left out because GeneratorTemplates builds it, with a different
        // component and tag.
        foreach (var id in Bestiary.Ids.Where(id => id != EnumEnemyId.Generator))
        {
            // The loop variable is new in each pass, so each factory keeps its own id.
            var template = new Template(() => Build(id));
            catalog.Add(EnemyBase.TemplateFolder + id, template);
            // The walls in disguise can also be found under one key per quality setting, and those
            // keys lead to the same template.
            if (Bestiary.FounderOf(id) == EnumEnemyId.MimicryWall_01)
                foreach (var quality in Enum.GetValues<EnumQualitySetting>())
                    catalog.Add($"Map/Enemy/{quality}/{id}", template);
        }
    }

    /// <summary>An id's name without the number of its variant.</summary>
    public static string FamilyOf(EnumEnemyId id) => id.ToString().TrimEnd("_0123456789".ToCharArray());

    static SceneObject Build(EnumEnemyId id)
    {
        var looks = Bestiary.Of(id);
        var body = EnemyParts.Body(id.ToString(), looks);
        // A later choice is tried only when the earlier one gave null, so the body receives the
        // extra parts of one kind alone.
        var enemy =
            MeleeKind(id, body) ?? SpecialKind(id, body) ?? (looks.IsAirborne ? new AeroType() : new EnemyBase());
        body.LedBy(enemy, looks);

        // The disguise keeps its local pose, so it lands where the body is and not at the world's
        // origin.
        if (enemy is MimicryWall mimic)
            mimic._CamouflageWall.SetParent(body, keepWorldPose: false);
        // With all locks set, physics can neither push nor turn a turret.
        if (enemy is GunTurret)
            body.Require<RigidBody>().Locks = BodyLocks.All;
        // It flies round the machine, which is then on its right.
        if (id == EnumEnemyId.Hornet)
            enemy._AttackPosition.Rotate(0, BroadsideDegrees, 0);
        // Its segments are copies of it, which cannot be hit until they have left the head.
        if (id == EnumEnemyId.Centipead_02)
        {
            body.Require<Collider>().Enabled = false;
            // The gauge must exist by now, since a null here would make the build fail.
            enemy._HpGauge!.Owner.SetActive(false);
        }
        return body;
    }

    /// <summary>
    /// A family outside this table gives null, which sends Build on to SpecialKind. The matching
    /// arm also changes the body, because it adds the strike, grip or hold parts that the component
    /// refers to.
    /// </summary>
    static EnemyBase? MeleeKind(EnumEnemyId id, SceneObject body) =>
        Bestiary.FounderOf(id) switch
        {
            EnumEnemyId.Condarra => new Condarra().Lunging(speed: 6, restSeconds: 1.5f, body.AddStrike(0.3f)),
            EnumEnemyId.MantisBoxer_01 => new MantisBoxer { _AttackActiveFrame2 = AttackTiming.Blow }.Lunging(
                speed: 2.5f,
                restSeconds: 1,
                body.AddStrike()
            ),
            EnumEnemyId.SneakRabbit_01 => new SneakRabbit().Lunging(speed: 4, restSeconds: 0.5f, body.AddStrike()),
            EnumEnemyId.AlartMan_01 => new AlartMan().Lunging(speed: 3, restSeconds: 1.5f, body.AddStrike()),
            EnumEnemyId.Golem_01 => new Golem
            {
                _LeftHand = body.AddStrike(0.8f, aside: -0.3f),
                _RightHand = body.AddStrike(0.8f, aside: 0.3f),
                _AttackMoveEndFrame = AttackTiming.BlowEnd,
            }.Lunging(speed: 3, restSeconds: 1.5f),
            EnumEnemyId.CaptureTank_01 => new CaptureTank
            {
                _CaptureAttack = body.AddGrip(),
                Hold = body.AddHold(),
                _CaptureStartFrame = AttackTiming.Blow,
                _CaptureEndFrame = AttackTiming.BlowEnd,
            }.Lunging(speed: 3, restSeconds: 2),
            EnumEnemyId.VampireClaw_01 => new VampireClaw { _Scissors = body.AddGrip(), Hold = body.AddHold() },
            EnumEnemyId.MaverickWheel_01 => new MaverickWheel { _ProximityAttack = body.AddStrike(0, 0.55f) },
            EnumEnemyId.ThunderProbe_01 => new ThunderProbe { _GirthThunder = body.AddStrike(0, 0.9f) },
            EnumEnemyId.MimicryWall_01 => Mimic(body),
            _ => null,
        };

    /// <summary>
    /// Null here leads to the general fallback in Build. Two arms count from the founder's id: the
    /// third turret has offset 2 and takes the laser, and the first magician has offset 0 and gets
    /// a _LevelDown of 1. The ids of such a family must therefore follow one another in the enum,
    /// and a turret variant beyond the length of TurretShots would index out of range.
    /// </summary>
    static EnemyBase? SpecialKind(EnumEnemyId id, SceneObject body) =>
        Bestiary.FounderOf(id) switch
        {
            EnumEnemyId.Centipead_01 => new Centipede(),
            EnumEnemyId.Icebomb => new IceBomb { IceFloorPrefab = IceTile },
            EnumEnemyId.Frog_01 => new Frog { _Tongue = Tongue(body) },
            EnumEnemyId.GunTurret_01 => new GunTurret
            {
                Neck = body.Joint(EnemyJoints.Neck).Transform,
                ConnectParts = body.Joint(EnemyJoints.GunMount).Transform,
                _AttackEffectPrefab = TurretShots[id - EnumEnemyId.GunTurret_01],
            },
            EnumEnemyId.BlackBird_01 => Bomber(body),
            EnumEnemyId.BlackMagician_01 => new BlackMagician { _LevelDown = id - EnumEnemyId.BlackMagician_01 + 1 },
            EnumEnemyId.Deathlaser_01 => new Deathlaser { _AttackIndicationTime = 2, _AttackEndTime = 3.5f },
            EnumEnemyId.PoisonFly_01 => new PoisonFly(),
            EnumEnemyId.WhiteMagician_01 => new WhiteMagician(),
            EnumEnemyId.BombStalker_01 => new BombStalker(),
            EnumEnemyId.VolcanoTurtle_01 => new VolcanoTurtle(),
            EnumEnemyId.MagmaRock => new MagmaRock(),
            EnumEnemyId.SeaSlug_01 => new SeaSlug(),
            EnumEnemyId.Spidee_B_01 => new Spidee_B(),
            EnumEnemyId.Ladybug_01 => new Ladybug(),
            EnumEnemyId.Phantom => new Phantom(),
            EnumEnemyId.Clione_01 => new Clione(),
            EnumEnemyId.Slime_01 => new Slime(),
            EnumEnemyId.Flame_01 => new Flame(),
            _ => null,
        };

    /// <summary>
    /// Wraps the attack registered under the key in a new template, whose factory builds that
    /// attack and then overwrites its numbers. The attack's own template stays as it is for its
    /// other users.
    /// </summary>
    static Template ArmedShot(string key, float power, float speed) =>
        new(() =>
        {
            var shot = EnemyAttacks.Of(key).Build();
            var attack = shot.Require<AttackBase>();
            (attack.AttackPoint, attack.Speed, attack.Range, attack.KnockBack) = (
                power,
                speed,
                TurretShotReach / speed,
                1
            );
            return shot;
        });

    /// <summary>
    /// The explosion is passed on as the template that EnemyAttacks gives, with no numbers
    /// replaced, unlike the turret shots.
    /// </summary>
    static BlackBird Bomber(SceneObject body)
    {
        body.Add(new AudioSource { Clip = Sounds.BirdPass });
        return new BlackBird { _BombingExplosion = EnemyAttacks.Of("Bombing") };
    }

    // Its own body keeps its touches from counting as the frog's.
    static Collider Tongue(SceneObject body) =>
        body.Joint(EnemyJoints.Tongue)
            .With(new RigidBody { IsKinematic = true })
            .Add(
                new SphereCollider
                {
                    Radius = 0.35f,
                    IsTrigger = true,
                    Enabled = false,
                }
            );

    /// <summary>
    /// The disguise is attached last, so that it is not among the renderers that distance hides. It has a body of its
    /// own, so that shots end on it as on any wall.
    /// </summary>
    static MimicryWall Mimic(SceneObject body)
    {
        // The body's own collider starts disabled, which leaves the disguise as the solid part.
        body.Require<Collider>().Enabled = false;
        body.Add(new AudioSource { Clip = Sounds.LevelDrain });
        // The disguise is still without a parent here, and Build attaches it after LedBy. TrueForm
        // takes the first child, so the model must stay the first thing that is added to the body.
        return new MimicryWall
        {
            _CamouflageWall = new SceneObject("Disguise") { Tag = Tags.Wall, Layer = Layers.Wall }
                .Showing(WallMeshes.Plain, MapMaterials.Wall)
                .Solid()
                .With(new RigidBody { IsKinematic = true }, new WallBase()),
            TrueForm = body.Children[0],
            _AttackCollider = body.AddStrike(0.7f, 0.6f),
        };
    }
}
