namespace Vell;

/// <summary>Keeps the counters of the achievements, and releases the steps that they have reached.</summary>
public static partial class Achievements
{
    /// <summary>The counter of machines used, once all four have ended a run.</summary>
    public const int AllMachines = 0b1111;

    /// <summary>Titles name a score in these units.</summary>
    public const int ScoreUnit = 10_000;

    static SystemData System => SystemData.GetInstance();

    /// <summary>Brings the counters up to date with a run whose enemies have been booked.</summary>
    public static void Count(CaptureTowerSaveData run)
    {
        CountBosses();
        if (run.TowerMode == EnumTowerMode.Minutes)
            Change(EnumRecordType.MinutesTowerChallenge, runs => runs + 1);
        if (run.TowerMode == EnumTowerMode.Main)
            Change(EnumRecordType.MainTowerChallenge, runs => runs + 1);
        Change(EnumRecordType.Subdue, _ => System.Data.Enemys.Sum(enemy => enemy.Destroy));
        if (run.TowerMode == EnumTowerMode.Minutes)
            Change(EnumRecordType.GetSilver, best => Math.Max(best, run.Silver));
        if (run.TowerMode == EnumTowerMode.Main)
            Change(EnumRecordType.Score, best => Math.Max(best, run.Score));
        Change(EnumRecordType.DestroyGenerator, _ => System.GetDestroy(EnumEnemyId.Generator));
        Change(EnumRecordType.ChallengeTowreAllMachine, used => used | 1 << (int)run.Machine);
    }

    /// <summary>Adds one to a counter that the player raises by doing something; gives the new count.</summary>
    public static int CountOne(EnumRecordType type)
    {
        Change(type, count => count + 1);
        return System.GetRecordStatus(type);
    }

    /// <summary>Adds one to a counter that no run raises, releases what it reaches, and saves.</summary>
    public static void CountOneAndRelease(EnumRecordType type)
    {
        CountOne(type);
        ReleaseCounted();
        System.Save();
    }

    public static void ReleaseAfterRun(EnumTowerMode mode) =>
        Release((rows, status) => rows.TakeWhile(row => IsReached(row, status, mode)));

    /// <summary>Outside a run, the steps that wait for an event are passed over.</summary>
    public static void ReleaseCounted() =>
        Release((rows, status) => rows.Where(IsCounted).TakeWhile(row => status >= row.Requirement));

    static void CountBosses()
    {
        Log.Info("Check Destroy Boss.");
        foreach (var enemy in System.Data.Enemys)
        {
            if (enemy.ID == EnumEnemyId.FlameLizard_01)
                Log.Info("### Destroy FlameLizard_01.");
            if (BossRecords.BitOf(enemy.ID) is { } bit)
                Change(EnumRecordType.DestroyBoss, bosses => bosses | 1 << bit);
        }
    }

    static void Change(EnumRecordType type, Func<int, int> change) =>
        System[type] = new(type, change(System.GetRecordStatus(type)));

    static void Release(Func<List<RecordInfo>, int, IEnumerable<RecordInfo>> reached)
    {
        foreach (var (type, status) in System.Data.RecordStatus)
        foreach (var row in reached(RecordData.GetInstance().GetRecordInfoList(type), status))
            if (!System.Data.RecordAchieve.Exists(entry => entry.ID == row.ID))
                System.SetRecordAchieve(row.ID);
    }

    static bool IsCounted(RecordInfo row) => row.ReleaseType == EnumReleaseAchievementType.Count;

    static bool IsReached(RecordInfo row, int status, EnumTowerMode mode) =>
        IsCounted(row)
            ? status >= row.Requirement
            : row.Type switch
            {
                EnumRecordType.Score => mode == EnumTowerMode.Main && status >= row.Requirement,
                EnumRecordType.GetSilver => mode == EnumTowerMode.Minutes && status >= row.Requirement,
                EnumRecordType.ChallengeTowreAllMachine => status == AllMachines,
                EnumRecordType.DestroyBoss => System.GetDestroy(BossRecords.BossOf(row.Order)) > 0,
                _ => false,
            };
}
