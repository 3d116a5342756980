/*
 * Maps weapon keys to the templates of enemy attacks and publishes them in the resource catalog.
 * Five tables of builder functions, spread over the partial class, are joined once into Templates;
 * Of looks a template up and Register adds each under Folder. Builders refer to one another by key
 * through Of, as Burst does with RapidPellet. Those lookups work only after Templates has been
 * assigned, so they must stay inside the lambdas.
 */
using static Vell.AttackParts;
using static Vell.Constant.EnumWeaponType;

namespace Vell;

/// <summary>The attack templates that enemies, bosses and traps fire, by weapon key.</summary>
public static partial class EnemyAttacks
{
    public const string Folder = "Attack/Enemy/";
    /// <summary>
    /// The detection range shared by the homing shots and the homing paralysis.
    /// </summary>
    const float SightRange = 10;

    /// <summary>
    /// Each entry closes over its own key, which becomes the name of the object built. A duplicate
    /// key across the five tables makes ToDictionary throw, and as this is a static initialiser,
    /// the whole class then becomes unusable.
    /// </summary>
    static readonly Dictionary<string, Template> Templates = Shots()
        .Concat(Groups())
        .Concat(StatusShots())
        .Concat(Missiles())
        .Concat(Areas())
        .ToDictionary(entry => entry.Key, entry => new Template(() => entry.Value(entry.Key)));

    /// <summary>
    /// Leaves out Mine, which Register adds to the catalog without an entry in Templates.
    /// </summary>
    public static IEnumerable<string> Keys => Templates.Keys;

    /// <summary>
    /// An unknown key throws KeyNotFoundException, so a misspelt weapon shows up at the lookup.
    /// </summary>
    public static Template Of(string key) => Templates[key];

    /// <summary>
    /// Pellet, for example, is filed as Attack/Enemy/Pellet. Code that loads by path depends on
    /// Folder and the key together, so renaming a key changes its path.
    /// </summary>
    public static void Register(ResourceCatalog catalog)
    {
        foreach (var (key, template) in Templates)
            catalog.Add(Folder + key, template);
        catalog.AddTemplate(Folder + "Mine", LaidMine);
    }

    /// <summary>Unlike a floor's own mine, one that an enemy lays can be seen.</summary>
    static SceneObject LaidMine()
    {
        // Starts from the hidden mine's template and reveals only the mine just built, so the
        // floor's own mines stay as they are.
        var mine = MineTemplates.Hidden.Build();
        mine.Require<Mine>().DispMine();
        return mine;
    }

    /// <summary>
    /// Plain and Curved are called while the table is being made, but they only return a function;
    /// the shot and its component are created when that function runs. The radius goes with the hit
    /// size and is separate from the sizes in EnemyLooks, so a bigger picture needs a bigger radius
    /// here too.
    /// </summary>
    static Dictionary<string, Func<string, SceneObject>> Shots() =>
        new()
        {
            ["Pellet"] = Plain(Shot, EnemyLooks.Pellet),
            ["RapidPellet"] = Plain(Shot, EnemyLooks.RapidPellet, radius: .1f),
            ["Needle"] = Plain(Shot, EnemyLooks.Needle, radius: .1f),
            ["Shell"] = Plain(Missile, EnemyLooks.Shell, radius: .2f),
            ["Spit"] = Plain(Special, EnemyLooks.Spit),
            ["Fireball"] = Plain(Special, EnemyLooks.Fireball, radius: .25f),
            ["IceShard"] = Plain(Special, EnemyLooks.IceShard),
            ["Bubble"] = Plain(Special, EnemyLooks.Bubble, radius: .28f),
            ["Boulder"] = Plain(Missile, EnemyLooks.Boulder, radius: .28f),
            ["Laser"] = Plain(Beam, EnemyLooks.Laser, radius: .12f),
            ["HeavyLaser"] = Plain(Beam, EnemyLooks.HeavyLaser, radius: .28f),
            ["Hook"] = Curved(Boomerang.EnumType.Hook),
            ["Slice"] = Curved(Boomerang.EnumType.Slice),
            ["Boomerang"] = Curved(Boomerang.EnumType.Boomerang),
            ["Homing"] = name => EnemyShot(name, Seeking(Shot, turnRate: 1.2f), EnemyLooks.Seeker),
            ["SeekingBeam"] = name => EnemyShot(name, Seeking(Beam, turnRate: 1.6f), EnemyLooks.SeekingBeam),
            ["Reflect"] = name =>
                EnemyShot(name, new ReflectAttack { Type = Beam, PierceWall = true }, EnemyLooks.MirrorBeam),
        };

    /// <summary>
    /// The first four groups carry no shots yet, only the template of the shot and its count, and
    /// leave the spawning to their component. The last three build their shots in place, at fixed
    /// angles.
    /// </summary>
    static Dictionary<string, Func<string, SceneObject>> Groups() =>
        new()
        {
            ["Burst"] = name =>
                Group(
                    name,
                    Layers.Enemy,
                    new BurstShot
                    {
                        Type = Shot,
                        _BulletPrefab = Of("RapidPellet"),
                        _BulletMax = 3,
                        _BurstInterval = .14f,
                    }
                ),
            ["Fan"] = name =>
                Group(
                    name,
                    Layers.Enemy,
                    new Way
                    {
                        Type = Shot,
                        BulletPrefab = Of("Pellet"),
                        BulletMax = 5,
                    }
                ),
            ["Scatter"] = name =>
                Group(
                    name,
                    Layers.Enemy,
                    new ShotGun
                    {
                        Type = Shot,
                        _BulletPrefab = Of("Needle"),
                        _BulletMax = 6,
                    }
                ),
            ["Ring"] = name =>
                Group(
                    name,
                    Layers.Enemy,
                    new GenerateChildBase
                    {
                        Type = Special,
                        _AttackPrefab = Of("Fireball"),
                        _GenerateMax = 6,
                    }
                ),
            ["Trident"] = Trident,
            ["Omniazimuth"] = Omniazimuth,
            ["QuadLightning"] = QuadLightning,
        };

    /// <summary>
    /// Shots whose component does something to the machine besides, or instead of, plain harm.
    /// EnemyParalysis serves twice: the homing version sets _IsHoming, a turning speed and a range,
    /// and paralyses for 1 instead of 1.5.
    /// </summary>
    static Dictionary<string, Func<string, SceneObject>> StatusShots() =>
        new()
        {
            ["Blind"] = name => EnemyShot(name, new BlindBullet { Type = Special }, EnemyLooks.Ink, radius: .2f),
            ["Paralysis"] = name =>
                EnemyShot(name, new EnemyParalysis { Type = Beam, _ParalysisTime = 1.5f }, EnemyLooks.Shock),
            ["HomingParalysis"] = name =>
                EnemyShot(
                    name,
                    new EnemyParalysis
                    {
                        Type = Beam,
                        _ParalysisTime = 1,
                        _IsHoming = true,
                        RotateSpeed = 1.1f,
                        DetectionRange = SightRange,
                    },
                    EnemyLooks.BallLightning
                ),
            ["LevelDrain"] = Drain,
            ["Steal"] = name => EnemyShot(name, new StealBullet { Type = Special }, EnemyLooks.Grapple, radius: .2f),
            ["Poison"] = name =>
                EnemyShot(name, new HallucinationPoison { Type = Special }, EnemyLooks.Spores, radius: .25f),
        };

    /// <summary>
    /// Uses EnemyAttackSample, whose constructor sets power 2 and speed 10, so these shots work
    /// even when a spawner sets neither. The object initialiser then adds only the type.
    /// </summary>
    static Func<string, SceneObject> Plain(EnumWeaponType type, ShotLook look, float radius = .15f) =>
        name => EnemyShot(name, new EnemyAttackSample { Type = type }, look, radius);

    // These fly at twice the muzzle's height, so they need the reach to come down to the machine.
    static Func<string, SceneObject> Curved(Boomerang.EnumType path) =>
        name =>
            EnemyShot(
                name,
                new Boomerang
                {
                    Type = Shot,
                    BoomerangType = path,
                    _PierceFloor = true,
                },
                EnemyLooks.Blade,
                radius: .42f
            );

    /// <summary>
    /// Call it inside the builder lambda, as the table does. Called outside, one component would be
    /// shared by all the shots built from that entry.
    /// </summary>
    static EnemyHoming Seeking(EnumWeaponType type, float turnRate) =>
        new()
        {
            Type = type,
            RotateSpeed = turnRate,
            DetectionRange = SightRange,
        };

    /// <summary>
    /// The curse object is made first, because LevelDrain needs the particle system and the audio
    /// source that sit on it; it is then attached to the shot so that it travels along.
    /// </summary>
    static SceneObject Drain(string name)
    {
        var curse = new SceneObject("Curse");
        var attack = new LevelDrain
        {
            Type = Special,
            _ParticleSystem = curse.AddLoopingParticles(EnemyLooks.Curse),
            _LevelDrainSe = curse.Add(new AudioSource { Clip = Sounds.LevelDrain, PlayOnEnable = false }),
        };
        // The look has neither model nor glow, so what is seen of this shot comes from the curse's
        // particles.
        return EnemyShot(name, attack, new(Paints.Violet) { Glow = 0 }, radius: .25f).With(curse);
    }
}
