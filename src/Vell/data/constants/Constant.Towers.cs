namespace Vell;

public static partial class Constant
{
    /// <summary>The tower that a run climbs.</summary>
    public enum EnumTowerMode
    {
        None,
        Main,
        Minutes,
        Spead,
        Score,
        Tutorial,
        TestTower,
    }

    /// <summary>A side of a map piece.</summary>
    public enum EnumDirection
    {
        North,
        East,
        South,
        West,
    }

    /// <summary>The topics of the help window shown during a run.</summary>
    public enum EnumInGameHelpType
    {
        DamageFloor,
        RoughFloor,
        MoveFloor,
        MoveDamageWall,
        BlindAttack,
        InMainTower,
        AccessPortal,
        AccessShop,
        NoUseAimMode,
        NoUseQuickSelector,
        NoUseXSpeed,
        OutOfAmmo,
        Moribundity,
        DamageWall,
        Floor4th,
        GetLevelUp,
        MachineUpgrade,
        AeroEnemy,
        GetBoostCore,
    }

    /// <summary>The kinds of achievement; <c>Max</c> is their count.</summary>
    public enum EnumRecordType
    {
        DestroyBoss,
        MainTowerChallenge,
        MinutesTowerChallenge,
        Subdue,
        GetSilver,
        Score,
        Support,
        ReliefRequest,
        SoundTrack,
        Level_Normal,
        Level_Quad,
        Level_Tank,
        Level_Hover,
        DestroyGenerator,
        ResultTweet,
        ChallengeTowreAllMachine,
        Max,
    }

    /// <summary>Whether an achievement is reached by a count or by a single event.</summary>
    public enum EnumReleaseAchievementType
    {
        Count,
        OnOff,
    }

    /// <summary>Whether a local score has gone to the world ranking.</summary>
    public enum EnumScoreStatus
    {
        NotSend,
        Sent,
        Continue,
    }
}
