/*
 * Looks up which special enemy belongs to a floor, and builds model paths. Bosses and guards go by
 * the decade, floor / 10. Up to floor 69 a guard is FloorGuard_01 plus the decade, so floor 25
 * gives the id two after it, and those ids must stay consecutive in the enum. A null answer means
 * that no such enemy stands there.
 */
using static Vell.Constant.EnumEnemyId;

namespace Vell;

/// <summary>Which mimicry wall, floor guard or boss belongs to a floor.</summary>
public static class MapEnemies
{
    public const string TutorialBossPath = "Model/Enemy/TutorialBoss";
    public const string TutorialTargetPath = "Model/Enemy/TutorialFloorGuard";

    static readonly RangeIntStructure SpawnRangeMimicryWall01 = new(51, 54);
    static readonly RangeIntStructure SpawnRangeMimicryWall02 = new(76, 78);
    static readonly RangeIntStructure SpawnRangeMimicryWall03 = new(91, 93);

    static readonly EnumEnemyId[] BossByDecade =
    [
        FlameLizard_01,
        GrimReaper_01,
        Cherenkov_01,
        MetalOstrich_01,
        Wyvern_01,
        FlameLizard_02,
        GrimReaper_02,
        Cherenkov_02,
        MetalOstrich_02,
        Wyvern_02,
    ];

    /// <summary>
    /// The id's enum name is part of the path, so renaming an id changes which model is asked for.
    /// </summary>
    public static string ModelPath(EnumEnemyId id) => $"Model/Enemy/{id}";

    /// <summary>
    /// MimicryWall_01 is also the fallback of MimicryWallOn, so the first range needs its own
    /// check; another id proves that the floor lies in the second or third.
    /// </summary>
    public static bool HasMimicryWalls(int floor) =>
        SpawnRangeMimicryWall01.CheckRange(floor) || MimicryWallOn(floor) != MimicryWall_01;

    public static EnumEnemyId MimicryWallOn(int floor) =>
        SpawnRangeMimicryWall02.CheckRange(floor) ? MimicryWall_02
        : SpawnRangeMimicryWall03.CheckRange(floor) ? MimicryWall_03
        : MimicryWall_01;

    /// <summary>
    /// Floors 10 to 19 give the first entry and 100 to 109 the last; floors below 10 or from 110
    /// give null.
    /// </summary>
    public static EnumEnemyId? BossOn(int floor) =>
        floor / 10 is var decade && decade >= 1 && decade <= BossByDecade.Length ? BossByDecade[decade - 1] : null;

    /// <summary>The guard on a marker: one guard stands up to floor 69, two up to floor 89, then three.</summary>
    public static EnumEnemyId? GuardOn(int floor, EnumObjectType marker) =>
        (floor / 10, marker) switch
        {
            (<= 6 and var decade, EnumObjectType.FloorGuardPosition01) => FloorGuard_01 + decade,
            (7, EnumObjectType.FloorGuardPosition02) => FloorGuard_02,
            (7, EnumObjectType.FloorGuardPosition03) => FloorGuard_07,
            (8, EnumObjectType.FloorGuardPosition02) => FloorGuard_04,
            (8, EnumObjectType.FloorGuardPosition03) => FloorGuard_06,
            (9, EnumObjectType.FloorGuardPosition01) => FloorGuard_01,
            (9, EnumObjectType.FloorGuardPosition02) => FloorGuard_03,
            (9, EnumObjectType.FloorGuardPosition03) => FloorGuard_05,
            (> 9, _) => FloorGuardMax,
            _ => null,
        };
}
