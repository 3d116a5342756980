namespace Vell;

/// <summary>What an ended run leaves in the account, the achievements, the statistics and the score file.</summary>
public static class RunBooking
{
    const float SilverKeptAfterFall = 0.25f;

    static CaptureTowerSaveData EndedRun => CaptureTowerData.GetInstance().Run;

    /// <summary>Books the run under way. The caller deletes its record afterwards; without one nothing happens.</summary>
    /// <remarks>
    /// The account is written last, and marks the run as banked: a record that outlives it is deleted unpaid when it
    /// is next read, and one that does not is booked again whole.
    /// </remarks>
    public static void EndTowerFunction(bool clear)
    {
        if (CaptureTowerData.GetInstance().Data is not { } run)
            return;

        SaveDestroyEnemy();
        SaveAchievement();
        SavePlayRecord();
        SaveLocalScore();
        SystemData.GetInstance().Save();
        if (clear || run.TowerMode == EnumTowerMode.Minutes)
            SaveGetSilver(all: true);
        else if (run.TowerMode == EnumTowerMode.Main)
            SaveGetSilver(all: run.IsEjected || GameData.GetInstance().IsEject);
    }

    public static void SaveGetSilver(bool all) =>
        SaveData.GetInstance().Bank(EndedRun, (int)(EndedRun.Silver * (all ? 1f : SilverKeptAfterFall)));

    public static void SaveDestroyEnemy()
    {
        foreach (var (enemy, count) in EndedRun.DestroyEnemyTable)
            SystemData.GetInstance().AddDestroy(enemy, count);
    }

    public static void SaveAchievement()
    {
        Achievements.Count(EndedRun);
        Achievements.ReleaseAfterRun(EndedRun.TowerMode);
    }

    public static void SavePlayRecord()
    {
        var (system, run) = (SystemData.GetInstance(), EndedRun);
        var record = system.PlayRecord;
        system.PlayRecord = run.TowerMode switch
        {
            EnumTowerMode.Minutes => record with
            {
                MaxSilver = Math.Max(record.MaxSilver, run.Silver),
                PlayMinutesTower = record.PlayMinutesTower + 1,
            },
            EnumTowerMode.Main => record with
            {
                MaxFloor = Math.Max(record.MaxFloor, run.Floor),
                BeforelastTimeFloor = record.LastTimeFloor,
                LastTimeFloor = run.Floor,
                PlayMainTower = record.PlayMainTower + 1,
            },
            _ => record,
        };
        system.CountupPlayMachine(run.Machine);
    }

    public static void SaveLocalScore()
    {
        var run = EndedRun;
        if (run.TowerMode != EnumTowerMode.Main)
            return;

        using var scores = new MainTowerScore();
        var row = new MainTowerScoreRow
        {
            Id = scores.NextId,
            Floor = run.Floor,
            Score = run.Score,
            Date = Time.LocalNow,
            Status = run.IsContinue ? EnumScoreStatus.Continue : EnumScoreStatus.NotSend,
        };
        GameData.GetInstance().LastMainScoreId = scores.AddRow(row) ? row.Id : -1;
        scores.Save();
    }
}
