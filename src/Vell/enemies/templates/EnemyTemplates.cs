namespace Vell;

/// <summary>The template of every ordinary enemy: its body from the bestiary, and the kind of code that its family has.</summary>
public static class EnemyTemplates
{
    const float TurretShotReach = 7;
    const float BroadsideDegrees = 100;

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
        foreach (var id in Bestiary.Ids.Where(id => id != EnumEnemyId.Generator))
        {
            var template = new Template(() => Build(id));
            catalog.Add(EnemyBase.TemplateFolder + id, template);
            if (FamilyOf(id) == nameof(MimicryWall))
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
        var enemy =
            MeleeKind(id, body) ?? SpecialKind(id, body) ?? (looks.IsAirborne ? new AeroType() : new EnemyBase());
        body.LedBy(enemy, looks);

        if (enemy is MimicryWall mimic)
            mimic._CamouflageWall.SetParent(body, keepWorldPose: false);
        if (enemy is GunTurret)
            body.Require<RigidBody>().Locks = BodyLocks.All;
        // It flies round the machine, which is then on its right.
        if (id == EnumEnemyId.Hornet)
            enemy._AttackPosition.Rotate(0, BroadsideDegrees, 0);
        // Its segments are copies of it, which cannot be hit until they have left the head.
        if (id == EnumEnemyId.Centipead_02)
        {
            body.Require<Collider>().Enabled = false;
            enemy._HpGauge!.Owner.SetActive(false);
        }
        return body;
    }

    static EnemyBase? MeleeKind(EnumEnemyId id, SceneObject body) =>
        FamilyOf(id) switch
        {
            var family when family.Contains(nameof(Condarra)) => new Condarra().Lunging(
                speed: 6,
                restSeconds: 1.5f,
                body.AddStrike(0.3f)
            ),
            nameof(MantisBoxer) => new MantisBoxer { _AttackActiveFrame2 = AttackTiming.Blow }.Lunging(
                speed: 2.5f,
                restSeconds: 1,
                body.AddStrike()
            ),
            nameof(SneakRabbit) => new SneakRabbit().Lunging(speed: 4, restSeconds: 0.5f, body.AddStrike()),
            nameof(AlartMan) => new AlartMan().Lunging(speed: 3, restSeconds: 1.5f, body.AddStrike()),
            nameof(Golem) => new Golem
            {
                _LeftHand = body.AddStrike(0.8f, aside: -0.3f),
                _RightHand = body.AddStrike(0.8f, aside: 0.3f),
                _AttackMoveEndFrame = AttackTiming.BlowEnd,
            }.Lunging(speed: 3, restSeconds: 1.5f),
            nameof(CaptureTank) => new CaptureTank
            {
                _CaptureAttack = body.AddGrip(),
                _Hold = body.AddHold(),
                _CaptureStartFrame = AttackTiming.Blow,
                _CaptureEndFrame = AttackTiming.BlowEnd,
            }.Lunging(speed: 3, restSeconds: 2),
            nameof(VampireClaw) => new VampireClaw { _Scissors = body.AddGrip(), _Hold = body.AddHold() },
            nameof(MaverickWheel) => new MaverickWheel { _ProximityAttack = body.AddStrike(0, 0.55f) },
            nameof(ThunderProbe) => new ThunderProbe { _GirthThunder = body.AddStrike(0, 0.9f) },
            nameof(MimicryWall) => Mimic(body),
            _ => null,
        };

    static EnemyBase? SpecialKind(EnumEnemyId id, SceneObject body) =>
        FamilyOf(id) switch
        {
            "Centipead" => new Centipede(),
            "Icebomb" => new IceBomb { IceFloorPrefab = IceTile },
            nameof(Frog) => new Frog { _Tongue = Tongue(body) },
            nameof(GunTurret) => new GunTurret
            {
                Neck = body.Joint(EnemyJoints.Neck).Transform,
                ConnectParts = body.Joint(EnemyJoints.GunMount).Transform,
                _AttackEffectPrefab = TurretShots[id - EnumEnemyId.GunTurret_01],
            },
            nameof(BlackBird) => Bomber(body),
            nameof(BlackMagician) => new BlackMagician { _LevelDown = id - EnumEnemyId.BlackMagician_01 + 1 },
            nameof(Deathlaser) => new Deathlaser { _AttackIndicationTime = 2, _AttackEndTime = 3.5f },
            nameof(PoisonFly) => new PoisonFly(),
            nameof(WhiteMagician) => new WhiteMagician(),
            nameof(BombStalker) => new BombStalker(),
            nameof(VolcanoTurtle) => new VolcanoTurtle(),
            nameof(MagmaRock) => new MagmaRock(),
            nameof(SeaSlug) => new SeaSlug(),
            nameof(Spidee_B) => new Spidee_B(),
            nameof(Ladybug) => new Ladybug(),
            nameof(Phantom) => new Phantom(),
            nameof(Clione) => new Clione(),
            nameof(Slime) => new Slime(),
            nameof(Flame) => new Flame(),
            _ => null,
        };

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
        body.Require<Collider>().Enabled = false;
        body.Add(new AudioSource { Clip = Sounds.LevelDrain });
        return new MimicryWall
        {
            _CamouflageWall = new SceneObject("Disguise") { Tag = Tags.Wall, Layer = Layers.Wall }
                .Showing(WallMeshes.Plain, MapMaterials.Wall)
                .Solid()
                .With(new RigidBody { IsKinematic = true }, new WallBase()),
            _TrueForm = body.Children[0],
            _AttackCollider = body.AddStrike(0.7f, 0.6f),
        };
    }
}
