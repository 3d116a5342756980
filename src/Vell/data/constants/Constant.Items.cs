namespace Vell;

public static partial class Constant
{
    /// <summary>Every item and weapon. The ranges of the values carry meaning.</summary>
    public enum EnumItemId
    {
        None = 0,

        // Repair gas
        GAS_Small = 1,
        GAS_Medium = 2,
        GAS_Large = 3,
        GAS_Full = 4,

        // Accessories
        PurpleAmulet = 10,
        GreenAmulet = 11,
        ActiveCamouflage = 12,
        Chaff = 13,
        BarrettEater = 14,

        // Stones
        FuelStone = 20,
        SilverOre = 21,
        BlastingStone = 22,
        CrushingEvil = 23,
        JumpStone = 24,
        UnknownStone = 25,

        // Shot weapons
        MachineGun = 100,
        MachineGunToAir = 101,
        HomingGun = 102,
        BurstGun = 103,
        WayGun = 104,
        PlungingGun = 105,

        // Beam weapons
        Beam = 200,
        HomingBeam = 201,
        ReflectBeam = 202,
        WayBeam = 203,
        RippleLaser = 204,
        BeamShuriken = 205,
        BeamSaber = 206,
        SpiralBeam = 207,

        // Missile weapons
        TrenchMortar = 300,
        ShotShell = 301,
        MIRV = 302,
        Onyx = 303,

        // Special weapons
        BrickMaker = 400,
        PlungingFire = 401,
        HeatBullet = 402,
        Flamethrower = 403,
        Wormhole = 404,
        Gravitation = 405,
        ShieldField = 406,
        Snake = 407,
        Salamander = 408,
        UltimaFire = 409,

        // The machines' own weapons: 500 plus the machine kind
        AutoShot = 500,
        Way2Shot = 501,
        Smoothbore = 502,
        HomingGunWeak = 503,

        // Elevator keys
        EVKey11 = 1000,
        EVKey21 = 1001,
        EVKey31 = 1002,
        EVKey41 = 1003,
        EVKey51 = 1004,

        // Consumables
        Napalm = 10000,
        Napalm3 = 10001,
        Napalm6 = 10002,
        NapalmDebug = 10003,
        Mine = 10010,
        Mine_Strong = 10011,
        HoverModule = 10020,
        TimeFriezer = 10030,
        BoostCore = 10040,
        Sonar = 10050,
        Ejector = 10060,
        FriendShield = 10070,
        FloorUp = 10080,

        LevelUp = 20000,

        // Things met on a floor that are never carried
        Silver = 100000,
        EnemyMine = 100001,
        Gold = 100002,
    }

    /// <summary>The category of an item.</summary>
    public enum EnumItemType
    {
        Repair,
        Protect,
        Ammunition,
        EVKey,
        Other,
        LevelUp,
    }

    /// <summary>The family of a weapon, which picks the attack and resistance levels that apply.</summary>
    public enum EnumWeaponType
    {
        None,
        Shot,
        Beam,
        Missile,
        Special,
    }

    /// <summary>The warning shown before a weapon fires.</summary>
    public enum EnumChargeEffect
    {
        None,
        Normal_Forward,
        Normal_All,
        Danger_Forward,
        Danger_All,
        Ultra,
    }

    /// <summary>The bonuses offered during the rest between floors.</summary>
    public enum EnumBonusItem
    {
        None1,
        None2,
        Ammo1,
        Ammo2,
        Ammo3,
        Ammo4,
        Ammo5,
        Core1,
        Core2,
        Gas_S,
        Gas_M,
        Gas_L,
        LvUp1,
        LvUp2,
        FuelStone2,
        CrushingEvil1,
        BlastingStone1,
        Sonar1,
        TimeFriezer1,
        FriendShield,
        FiveGold,
        Napalm,
        FloorUp,
    }

    /// <summary>What an assist or a floor reward gives.</summary>
    public enum EnumReliefSuppliesType
    {
        Item,
        DropHp,
        DropSpawn,
    }
}
