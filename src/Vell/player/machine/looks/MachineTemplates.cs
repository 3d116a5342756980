/*
 * Assembles the playable machines as scene objects and pictures them for menus. Register hands the
 * catalog two factories for each kind, one for the machine and one for its portrait. Build makes
 * the root with its physics, sound and light, has Fit hang the chassis and helper objects on it,
 * and then adds the behaviour that receives those fittings. Look, turning speed, engine sound and
 * behaviour are each chosen by a switch on the same kind.
 */
using static Vell.AdjointMachine;

namespace Vell;

/// <summary>The templates of the four machines, and their portraits.</summary>
public static class MachineTemplates
{
    public const string PictureFolder = "Texture/PlayerMachine/";

    const int PictureSize = 320;
    const float BodyRadius = 0.4f;

    /// <summary>
    /// With the radius of 0.4 the body sphere spans heights 0.1 to 0.9, so it clears the floor. The
    /// solid collider and the hit trigger share both values and must stay the same size.
    /// </summary>
    static readonly Vector3 BodyCentre = new(0, 0.5f, 0);

    /// <summary>What a wall hides of the machine shows in the player's colour.</summary>
    static readonly Color Silhouette = Paints.Cyan;

    /// <summary>
    /// One instance goes into the fittings of every machine, so it is frozen once set up; a change
    /// meant for one machine would show on all.
    /// </summary>
    static readonly Material AfterimageMaterial = new Material("Afterimage")
    {
        Blend = BlendMode.Additive,
        IsLit = false,
        Color = Paints.Cyan,
        Alpha = 0.35f,
    }.Freeze();

    /// <summary>
    /// Both presets get a steady Rate, and the twinkle loses its burst, because the effect loops
    /// instead of going off once.
    /// </summary>
    static readonly Emitter[] Arcing =
    [
        Fx.Sparks(Paints.Yellow, 0, .6) with
        {
            Rate = 26,
        },
        Fx.Twinkle(Paints.White, .5, .1) with
        {
            Burst = 0,
            Rate = 7,
            Radius = .35,
        },
    ];

    static readonly Template Thunder = new(() =>
    {
        var sparks = new SceneObject("Thunder");
        // World time stands still while the player does not act, so sparks on scaled time would
        // freeze in the air.
        sparks.AddLoopingParticles(Arcing).UsesUnscaledTime = true;
        return sparks;
    });

    /// <summary>
    /// Register walks this list, so a kind left out gets neither template nor portrait. A new kind
    /// also needs its own arm in the switches, or it falls through to the values of the normal
    /// machine.
    /// </summary>
    public static IReadOnlyList<EnumMachineType> Kinds { get; } =
    [EnumMachineType.Normal, EnumMachineType.Tachikoma, EnumMachineType.Tank, EnumMachineType.Hover];

    public static void Register(ResourceCatalog catalog)
    {
        foreach (var kind in Kinds)
        {
            // The key ends in the enum member's name, as in "Model/Player/Tank", so renaming a
            // member changes the path that callers must ask for.
            catalog.AddTemplate("Model/Player/" + kind, () => Build(kind));
            catalog.Add(PictureFolder + kind, () => Portrait(kind));
        }
    }

    /// <summary>
    /// Pictures the bare model, without the colliders, sound and behaviour that Build would add.
    /// </summary>
    static Sprite Portrait(EnumMachineType kind) =>
        new(ModelPicture.Of(() => MachineModels.Of(kind).Create(), PictureSize, yaw: 215, pitch: 22))
        {
            Name = kind.ToString(),
        };

    static SceneObject Build(EnumMachineType kind)
    {
        var machine = new SceneObject(kind.ToString()) { Tag = Tags.Player, Layer = Layers.Player }.With(
            new RigidBody { Locks = BodyLocks.Grounded },
            new SphereCollider { Radius = BodyRadius, Center = BodyCentre },
            new AudioSource
            {
                Clip = EngineOf(kind),
                Loop = true,
                PlayOnEnable = false,
            },
            new CameraImpulseSource(),
            new GroundLight
            {
                Color = Paints.Cyan,
                Radius = 1.1f,
                Intensity = 0.25f,
            }
        );
        // Fit comes before the behaviour is made, since each behaviour takes the fittings in its
        // initialiser. The Tachikoma also gets one companion child for each value of
        // EnumAdjoingType.
        var fittings = Fit(machine, kind);
        machine.With(
            kind switch
            {
                EnumMachineType.Tachikoma => new MultiLegMachine
                {
                    Fittings = fittings,
                    _AdjointMachines =
                    [
                        .. Enum.GetValues<EnumAdjoingType>().Select(Companion).Select(machine.AddChild),
                    ],
                },
                EnumMachineType.Tank => new TankMachine { Fittings = fittings },
                EnumMachineType.Hover => new HoverMachine { Fittings = fittings },
                _ => new PlayerBase { Fittings = fittings },
            }
        );
        // Runs last, so that the chassis and companions are already children, and includes
        // inactive objects, so that parts hidden at first are coloured too.
        foreach (var part in machine.GetAllInChildren<MeshRenderer>(includeInactive: true))
            part.Silhouette = Silhouette;
        return machine;
    }

    /// <summary>
    /// Adds the chassis, hit trigger, muzzle and shield point to the machine as it goes, so it may
    /// run only once for each machine. The shield point sits at four fifths of the model's height:
    /// a mesh whose top is at 1.0 puts it at 0.8.
    /// </summary>
    static MachineFittings Fit(SceneObject machine, EnumMachineType kind)
    {
        var model = MachineModels.Of(kind);
        var chassis = machine.AddChild(new SceneObject("Chassis")).With(ChassisOf(kind));
        chassis.AddAnimatedModel(model);
        var hitBox = new SphereCollider
        {
            Radius = BodyRadius,
            Center = BodyCentre,
            IsTrigger = true,
        };
        return new MachineFittings
        {
            MachineType = kind,
            HitObject = machine.AddChild(new SceneObject("HitObject") { Layer = Layers.Player }.With(hitBox)),
            Muzzle = machine.AddChild(new SceneObject("Muzzle").At(0, 0.5f, 0.35f)).Transform,
            MeatShieldPoint = machine
                .AddChild(new SceneObject("MeatShieldPoint").At(0, model.Mesh.Bounds.Max.Y * 0.8f, 0))
                .Transform,
            ColorFlashs = [chassis.Add(new MobileBumpedDiffuse())],
            ThunderPrefab = Thunder,
            ExplosionPrefab = EffectTemplates.RealtimeExplosion,
            DestroySe = Sounds.MachineDestroy,
            AfterImageMesh = model.Mesh,
            AfterImageMaterial = AfterimageMaterial,
        };
    }

    /// <summary>
    /// At these rates a half turn takes 0.1 s for the Tachikoma, 0.25 s for the tank and 0.15 s for
    /// the normal machine. Arms that name no Banking keep the default of Chassis.
    /// </summary>
    static Chassis ChassisOf(EnumMachineType kind) =>
        kind switch
        {
            EnumMachineType.Tachikoma => new Chassis { DegreesPerSecond = 1800 },
            EnumMachineType.Tank => new Chassis { DegreesPerSecond = 720 },
            EnumMachineType.Hover => new Chassis { DegreesPerSecond = 800, Banking = 28 },
            _ => new Chassis { DegreesPerSecond = 1200, Banking = 6 },
        };

    static AudioClip? EngineOf(EnumMachineType kind) =>
        kind switch
        {
            EnumMachineType.Tachikoma => Sounds.EngineTachikoma,
            EnumMachineType.Tank => Sounds.EngineTank,
            EnumMachineType.Hover => Sounds.EngineHover,
            _ => Sounds.EngineNormal,
        };

    /// <summary>
    /// The body is kinematic, so physics does not push it about, and the trigger sphere rests on
    /// the floor, spanning heights 0 to 0.5. It shares the player's layer but is not given the
    /// player's tag.
    /// </summary>
    static SceneObject Companion(EnumAdjoingType type)
    {
        var companion = new SceneObject("Companion") { Layer = Layers.Player }.With(
            new RigidBody { IsKinematic = true },
            new SphereCollider
            {
                Radius = 0.25f,
                Center = new(0, 0.25f, 0),
                IsTrigger = true,
            },
            new AdjointMachine { _Type = type, _WeaponObject = PlayerAttacks.CompanionShot }
        );
        companion.AddMovingModel(MachineModels.Companion);
        return companion;
    }
}
