/*
 * Works out, once at type initialisation, a body for each enemy id below MobEnemyMax from a table
 * of families. A row covers its first id and those after it, up to the next row's first id, so one
 * row serves all variants of a kind. Lookups take the last row whose first id is not above the id
 * asked for, which is right only while the rows stand in ascending id order. A new row must
 * therefore go in at its id's place, not simply at the end.
 */
using System.Collections.Frozen;
using static Vell.Constant.EnumEnemyId;
using static Vell.EnemyBody;

namespace Vell;

/// <summary>The body of the generator and of every ordinary enemy.</summary>
public static class Bestiary
{
    /// <summary>
    /// Body radii handed to EnemyBody; a row that names none gets Usual, and one that names no
    /// altitude gets 0.
    /// </summary>
    const float Small = .36f;
    const float Usual = .42f;
    const float Large = .47f;

    /// <summary>A family is named by its first id, and runs up to the first id of the next.</summary>
    static readonly Family[] Families =
    [
        new(Generator, Emplacements.Generator, Large),
        new(Spidee, Crawlers.Spider, Small),
        new(Centipead_01, Crawlers.Centipede, Small),
        new(Manta, Swimmers.Manta, Usual, LowFlight),
        new(Scorpio_01, Crawlers.Scorpion),
        new(Eyeball, Elementals.Eye, Small),
        new(Hornet, Insects.Hornet, Small, LowFlight),
        new(Cobra_01, Reptiles.Cobra, Small),
        new(GranDragon, Reptiles.Drake, Large),
        new(AeroDragon, Fliers.SkySerpent, Large, HighFlight),
        new(BlackMagician_01, Sentinels.Hexer, Small),
        new(WhiteMagician_01, Sentinels.Healer, Small),
        new(Shieldman_01, Sentinels.ShieldBearer),
        new(MantisBoxer_01, Crawlers.Mantis),
        new(Bat, Fliers.Bat, Small, LowFlight),
        new(SphereWarm, Oozes.Worm, Small),
        new(Frog_01, Reptiles.Frog),
        new(SeaSpike, Seabed.Urchin),
        new(Rafuresia_01, Oozes.Flower, Large),
        new(Hydra, Reptiles.Hydra, Large),
        new(ORing_01, Spinners.Ring),
        new(Rubik_01, Contraptions.Cube),
        new(GunTurret_01, Emplacements.GunTurret),
        new(Comanche_01, Aircraft.Gunship, Usual, HighFlight),
        new(Twincopter_01, Aircraft.TwinRotor, Usual, HighFlight),
        new(CannonTank_01, Armour.Tank, Large),
        new(BipedalCannon_01, Armour.Walker),
        new(CaptureTank_01, Armour.Grabber),
        new(EnumEnemyId.Condarra, Armour.Roller, Large),
        new(BladeSpinner_01, Spinners.Top),
        new(SpikeWheel, Spinners.Reel),
        new(SpaceCruiser, Aircraft.Cruiser, Large, HighFlight),
        new(BlackBird_01, Fliers.Raven, Usual, HighFlight),
        new(SpaceFighterX, Aircraft.Fighter, Usual, HighFlight),
        new(TankPlatformX_01, Armour.Platform, Large),
        new(MeatHummer_01, Contraptions.Mallet, Small),
        new(TriArrey, Emplacements.TripleArray, Large),
        new(Golem_01, Sentinels.Golem, Large),
        new(Madhand_01, Oozes.Hand, Small),
        new(EnumEnemyId.Phantom, Elementals.Ghost, Small),
        new(Icebomb, Elementals.IceCrystal),
        new(EnumEnemyId.MagmaRock, Elementals.Boulder),
        new(Slime_01, Oozes.Slime, Small),
        new(Flame_01, Elementals.Flame, Small),
        new(VolcanoTurtle_01, Reptiles.Turtle, Large),
        new(Nautilus_01, Swimmers.Nautilus),
        new(AlartMan_01, Sentinels.Tinker, Small),
        new(BombStalker_01, Contraptions.Bomb, Small),
        new(Clutter_01, Contraptions.Junk),
        new(Ladybug_01, Insects.Ladybird, Small),
        new(Clione_01, Swimmers.SeaAngel, Small),
        new(PoisonFly_01, Insects.Moth, Usual, HighFlight),
        new(Starfish_01, Seabed.Starfish),
        new(Divingbeetle_01, Insects.DivingBeetle),
        new(VampireClaw_01, Seabed.Crab),
        new(MimicryWall_01, Emplacements.Mimic, Large),
        new(JellyOctpas_01, Swimmers.Jellyfish),
        new(SniperKiwi_01, Runners.Kiwi, Small),
        new(Emu_01, Runners.Emu, Small),
        new(MaverickWheel_01, Spinners.Monowheel),
        new(Deathlaser_01, Emplacements.DeathLaser),
        new(SneakRabbit_01, Runners.Rabbit, Small),
        new(SeaSlug_01, Seabed.Slug, Small),
        new(ThunderProbe_01, Spinners.Probe, Small),
        new(Spidee_B_01, Crawlers.Stilts),
        new(Squid_01, Swimmers.Squid),
    ];

    /// <summary>
    /// Must stay below Families, as static fields are initialised from top to bottom and this one
    /// reads the table at once. An id lower than the first row's would match no family and make
    /// Last throw, which would fail the whole type.
    /// </summary>
    static readonly FrozenDictionary<EnumEnemyId, EnemyBody> Bodies = Enum.GetValues<EnumEnemyId>()
        .Where(id => id < MobEnemyMax)
        .ToFrozenDictionary(id => id, id => Families.Last(family => family.First <= id).BodyOf(id));

    /// <summary>
    /// Sorted here because a frozen dictionary promises no order of its keys.
    /// </summary>
    public static IEnumerable<EnumEnemyId> Ids => Bodies.Keys.Order();

    /// <summary>The first member of each family.</summary>
    public static IEnumerable<EnumEnemyId> Founders => Families.Select(family => family.First);

    /// <summary>The first member of the family to which an id belongs.</summary>
    public static EnumEnemyId FounderOf(EnumEnemyId id) => Families.Last(family => family.First <= id).First;

    /// <summary>
    /// True just for ids below MobEnemyMax. FounderOf has no such bound: it gives a higher id the
    /// founder of the last row, so ask here first when an id may lie outside the table.
    /// </summary>
    public static bool Has(EnumEnemyId id) => Bodies.ContainsKey(id);

    /// <summary>
    /// Throws KeyNotFoundException for an id that Has denies.
    /// </summary>
    public static EnemyBody Of(EnumEnemyId id) => Bodies[id];

    /// <summary>
    /// One row of the table: the first id, the method that builds the model, and the size and
    /// height shared by the whole family.
    /// </summary>
    sealed record Family(
        EnumEnemyId First,
        Action<ModelBuilder, Variant> Describe,
        float Radius = Usual,
        float Altitude = 0
    )
    {
        /// <summary>
        /// Variants count from 1: in a family whose first id is 10, id 10 is variant 1 and id 12 is
        /// variant 3. Putting a new id in the middle of a family thus shifts the variant numbers of
        /// those after it.
        /// </summary>
        public EnemyBody BodyOf(EnumEnemyId id) =>
            new(new Model(model => Describe(model, new Variant(id - First + 1))), Radius, Altitude);
    }
}
