/*
 * Gathers the tables of guns, beams, missiles and specials and registers them in the resource
 * catalog, and also builds the guns. Register runs through the tables and stores one function per
 * weapon under a path made from Folder and the item id's name; the weapon's object is built when
 * that function is called. Small helpers make what several weapons share: Bullet for rounds
 * carried by a group, Seeking for homing attacks, SkyFan and Twins for fixed formations.
 */
using static Vell.AttackParts;
using static Vell.Constant.EnumSeType;
using static Vell.Constant.EnumWeaponType;
using static Vell.PlayerLooks;

namespace Vell;

/// <summary>The template of every weapon that the player can fire.</summary>
public static partial class PlayerAttacks
{
    /// <summary>
    /// Paths are this prefix plus the enum member's name, as in Attack/Player/MachineGun. Renaming
    /// a member therefore moves its template, and code that loads it by path must follow.
    /// </summary>
    public const string Folder = "Attack/Player/";

    /// <summary>What the companions fire. It is named like its row in the weapon table.</summary>
    public static Template CompanionShot { get; } =
        new(() => PlayerShot("CompanionShot", new AttackBase { Type = Special }, TwinRound));

    public static void Register(ResourceCatalog catalog)
    {
        // An item id must stand in just one of the four tables: Concat does not merge duplicates,
        // so a repeated id would be registered twice under one path.
        foreach (var (weapon, build) in Guns().Concat(Beams()).Concat(Missiles()).Concat(Specials()))
        {
            var name = weapon.ToString();
            // Weapon and builder are new variables in each turn of the loop, so every stored
            // function keeps its own pair.
            catalog.AddTemplate(Folder + name, () => build(name));
        }
        // The wormhole has no builder in the tables, as it is dug and not shot; AttackButton sends
        // it to WormholeDigger.
        catalog.Add(Folder + EnumItemId.Wormhole, MarkerTemplates.Wormhole);
        // Reuses the shield weapon with another look, under a path that GameMain defines and not
        // under Folder.
        catalog.AddTemplate(GameMain.CrushingEvilPath, () => Shield("CrushingEvil", Talisman));
    }

    static Dictionary<EnumItemId, Func<string, SceneObject>> Guns()
    {
        // These rounds are created before the table so that the entries can capture them; they are
        // parts of a weapon and get no path of their own.
        var fanRound = Bullet("FanRound", Shot, FanRound);
        var twinRound = Bullet("TwinRound", Shot, TwinRound);
        var flak = Bullet("Flak", Shot, Flak, radius: .25f);
        return new()
        {
            [EnumItemId.MachineGun] = name => PlayerShot(name, new AttackBase { Type = Shot }, Round, Shot01),
            [EnumItemId.MachineGunToAir] = name => SkyFan(name, flak),
            [EnumItemId.HomingGun] = name => PlayerShot(name, Seeking(Shot, turnRate: 5, sight: 6), Seeker, Shot03),
            [EnumItemId.BurstGun] = name => PlayerShot(name, new AttackBase { Type = Shot }, Rifle, Shot04),
            [EnumItemId.WayGun] = name =>
                Group(
                    name,
                    Layers.Player,
                    new Way
                    {
                        Type = Shot,
                        BulletPrefab = fanRound,
                        BulletMax = 5,
                    },
                    Shot05
                ),
            [EnumItemId.PlungingGun] = name => Lobbed(name, Shot, Hail, Shot06, HailGlint),
            [EnumItemId.AutoShot] = name => PlayerShot(name, new AutoShot { Type = Shot }, AimedRound, Shot07),
            [EnumItemId.Way2Shot] = name => Twins(name, twinRound),
            [EnumItemId.Smoothbore] = name =>
                PlayerShot(name, new AttackBase { Type = Shot }, Cannon, Shot09, radius: .22f),
            [EnumItemId.HomingGunWeak] = name => PlayerShot(name, Seeking(Shot, turnRate: 3, sight: 4), Wisp, Shot10),
        };
    }

    /// <summary>
    /// Gives a plain attack of the given type and no sound, since the group that carries the round
    /// has the sound.
    /// </summary>
    static Template Bullet(string name, EnumWeaponType type, ShotLook look, float radius = .15f) =>
        new(() => PlayerShot(name, new AttackBase { Type = type }, look, radius: radius));

    /// <summary>
    /// The three homing weapons differ here in two numbers: 3 and 4 for the weak gun, 5 and 6 for
    /// the normal one, 7 and 8 for the beam.
    /// </summary>
    static Homing Seeking(EnumWeaponType type, float turnRate, float sight) =>
        new()
        {
            Type = type,
            RotateSpeed = turnRate,
            DetectionRange = sight,
        };

    /// <summary>One round flies level and two climb, so that something meets a flier at any distance.</summary>
    static SceneObject SkyFan(string name, Template round)
    {
        // Handed over empty and filled below, because the rounds are added to the group and the
        // group is made from the attack.
        List<AttackBase> rounds = [];
        var fan = Group(name, Layers.Player, new IndependenceAttack { Type = Shot, ChildrenBullets = rounds }, Shot02);
        foreach (var pitch in (float[])[0, -9, -22])
            rounds.Add(fan.AddShot<AttackBase>(round, pitch: pitch));
        return fan;
    }

    static SceneObject Twins(string name, Template round)
    {
        var pair = Group(name, Layers.Player, new WayAttackBase { Type = Shot, MonitoringDistance = true }, Shot08);
        // Side is -1 or 1, so one round sits at -.18 with a yaw of -2 degrees and the other at .18
        // with a yaw of 2.
        foreach (var side in (int[])[-1, 1])
            pair.AddShot<AttackBase>(round, yaw: side * 2, side: side * .18f);
        return pair;
    }
}
