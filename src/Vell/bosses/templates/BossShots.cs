/*
 * Defines the templates for homing shots, straight shots, status shots and standing beams that
 * bosses fire. The templates hold functions that assemble a scene object, through small helpers
 * for the seekers, for variants of existing enemy attacks and for beams. Looks, warning lane and
 * colliders draw on the same size constants, so what the player sees matches what hits. Static
 * fields are set in the order they are written, so a look passed straight to a helper has to be
 * declared above its template.
 */
using static Vell.AttackParts;
using static Vell.BossWarnings;
using static Vell.Constant.EnumWeaponType;
using static Vell.Paints;

namespace Vell;

/// <summary>The attacks that only bosses have.</summary>
public static class BossShots
{
    const float LaserRadius = .35f;
    const float LaserLength = 12;
    const float BeamHeight = .6f;
    const float WholeArena = 40;
    const float VolleyMissileSeconds = 3;
    const float PalsyPower = 30;

    static readonly ShotLook WispLook = new(Red, ShotModels.Gyro(Yellow, .2))
    {
        Glow = .5f,
        Particles = [ShotFx.Flames(Pink, .5)],
    };
    static readonly ShotLook BoltLook = new(Red, ShotModels.Tracer(Yellow, .15, .6))
    {
        Glow = .45f,
        Particles = [ShotFx.Flames(Red, .4)],
    };
    static readonly ShotLook LaserLook = new(Red, ShotModels.Ray(Red, LaserRadius, LaserLength)) { Glow = .8f };
    static readonly ShotLook UltraLook = new(Pink, ShotModels.Ray(Pink, UltraBeamRadius, UltraBeamLength))
    {
        Glow = 2.5f,
        Particles = [Fx.Jet(Pink, (0, 0, 1), UltraBeamLength / 2, 2.6), ShotFx.Crackle(White, 2)],
    };
    /// <summary>
    /// Takes the laser's own radius and length, so the floor mark covers the strip that the laser
    /// will burn.
    /// </summary>
    static readonly Model LaserLane = Lane(LaserRadius, LaserLength);

    /// <summary>
    /// WispLook is read right here while the class initialises, not later inside a function;
    /// declared below this line, it would still be null.
    /// </summary>
    public static readonly Template Wisp = Seeker("Wisp", Special, WispLook, turnRate: 1.3f);
    public static readonly Template SoulSeeker = Seeker("SoulSeeker", Beam, EnemyLooks.SeekingBeam, turnRate: 2.4f);
    public static readonly Template DragonSeeker = Seeker("DragonSeeker", Beam, EnemyLooks.Seeker, turnRate: .9f);
    public static readonly Template Doom = Seeker("Doom", Beam, EnemyLooks.HeavyLaser, turnRate: 6, passesWalls: true);

    /// <summary>Some of these are aimed at the machine's feet, so the floor must not stop them.</summary>
    public static readonly Template Gatling = new(() =>
        EnemyShot(
            "Gatling",
            new EnemyAttackSample { Type = Shot, _PierceFloor = true },
            EnemyLooks.RapidPellet,
            radius: .18f
        )
    );

    public static readonly Template DragonBolt = new(() =>
        EnemyShot("DragonBolt", new EnemyAttackSample { Type = Special }, BoltLook, radius: .25f)
    );

    /// <summary>
    /// Changes the shot after it has been built from the shared template, through Adjusted, instead
    /// of defining a new missile.
    /// </summary>
    public static readonly Template VolleyMissile = Adjusted(
        "OstrichMissile",
        missile => missile.Range = VolleyMissileSeconds
    );
    public static readonly Template Palsy = Adjusted("Paralysis", shot => shot.AttackPoint = PalsyPower);
    public static readonly Template PouncePalsy = Adjusted("HomingParalysis", shot => shot.AttackPoint = PalsyPower);

    public static readonly Template Laser = new(() => Standing("Laser", LaserRadius, LaserLength, 0).Wear(LaserLook));

    /// <summary>It has no collider: it only shows where the laser will be.</summary>
    public static readonly Template LaserNotice = new(() =>
    {
        var notice = Group("LaserNotice", Layers.Enemy, new VeryThickBeam { MonitoringDistance = true });
        notice.AddFloorMark().With(Mark(LaserLane));
        return notice;
    });

    public static readonly Template UltraBeam = new(() =>
    {
        var beam = Standing("UltraBeam", UltraBeamRadius, UltraBeamLength, BeamHeight);
        // The look sits on a child raised to BeamHeight because Standing lifts only the collider;
        // the root stays on the floor. The laser uses height 0 and can wear its look directly.
        beam.AddChild(new SceneObject("Ray").At(0, BeamHeight, 2.4f).Wear(UltraLook));
        return beam.With(new AppearanceSound(EnumSeType.Explosion06));
    });

    /// <summary>
    /// Seekers share a detection range of 40 and pass through floors; they differ in turn rate,
    /// look and type. Walls stop them unless passesWalls is set, as it is for Doom.
    /// </summary>
    static Template Seeker(string name, EnumWeaponType type, ShotLook look, float turnRate, bool passesWalls = false) =>
        new(() =>
            EnemyShot(
                name,
                new EnemyHoming
                {
                    Type = type,
                    RotateSpeed = turnRate,
                    DetectionRange = WholeArena,
                    PierceWall = passesWalls,
                    _PierceFloor = true,
                },
                look,
                radius: .2f
            )
        );

    /// <summary>
    /// Both the lookup by key and the change run when the template builds, so an unknown key does
    /// not show while this class loads. The change goes to the AttackBase of the shot just built.
    /// </summary>
    static Template Adjusted(string key, Action<AttackBase> adjust) =>
        new(() =>
        {
            var shot = EnemyAttacks.Of(key).Build();
            adjust(AttackBase.Of(shot));
            return shot;
        });

    /// <summary>
    /// The capsule is centred half its length ahead, so it starts at the root and runs forward: for
    /// the laser's length of 12 the centre is at z 6. Centred on the root, half of it would lie
    /// behind the boss.
    /// </summary>
    static SceneObject Standing(string name, float radius, float length, float height) =>
        Area(
                name,
                Layers.Enemy,
                new CapsuleCollider
                {
                    Axis = CapsuleAxis.Z,
                    Radius = radius,
                    Height = length,
                    Center = new(0, height, length / 2),
                }
            )
            .With(new VeryThickBeam { Type = Beam, MonitoringDistance = true }.Piercing());
}
