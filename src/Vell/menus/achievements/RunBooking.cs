namespace Vell;

/// <summary>What an ended run leaves in the account, the achievements, the statistics and the score file.</summary>
public static class RunBooking
{
    const float SilverKeptAfterFall = 0.25f;

    static CaptureTowerSaveData EndedRun => CaptureTowerData.GetInstance().Run;

    /// <summary>Books the run under way. The caller deletes its record afterwards; without one nothing happens.</summary>
    /// <remarks>
    /// The record is first written with how the run ended, so that a launch after a crash books the rest of it the
    /// same way. Each book then takes the run only if it lacks the run's stamp, whatever moment a crash came at. The
    /// account is written last: a record that outlives it is deleted when it is next read.
    /// </remarks>
    public static void EndTowerFunction(bool clear)
    {
        if (CaptureTowerData.GetInstance().Data is not { } run)
            return;

        MarkEnded(run, clear);
        var system = SystemData.GetInstance();
        if (!RunStamps.Holds(system.Data.BookedRunStamp, run))
        {
            SaveDestroyEnemy();
            SaveAchievement();
            SavePlayRecord();
            system.Data.BookedRunStamp = run.Stamp;
            system.Save();
        }
        SaveLocalScore();
        if (SaveData.GetInstance().HasBanked(run))
            return;
        if (clear || run.TowerMode == EnumTowerMode.Minutes)
            SaveGetSilver(all: true);
        else if (run.TowerMode == EnumTowerMode.Main)
            SaveGetSilver(all: run.IsEjected || GameData.GetInstance().IsEject);
    }

    /// <summary>Whether a book already holds the run, which therefore has ended and may not be resumed.</summary>
    public static bool IsBookingBegun(CaptureTowerSaveData run) =>
        RunStamps.Holds(SystemData.GetInstance().Data.BookedRunStamp, run) || SaveData.GetInstance().HasBanked(run);

    /// <summary>The newest stamp that the system save or the score file holds, for numbering a new run past it.</summary>
    public static int LastBookedRunStamp()
    {
        using var scores = new MainTowerScore();
        return Math.Max(SystemData.GetInstance().Data.BookedRunStamp, scores.Table.BookedRunStamp);
    }

    static void MarkEnded(CaptureTowerSaveData run, bool clear)
    {
        if (run.Stamp == RunStamps.None || (run.IsEnded && run.IsCleared == clear))
            return;
        run.IsEnded = true;
        run.IsCleared = clear;
        CaptureTowerData.GetInstance().Save();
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
        if (RunStamps.Holds(scores.Table.BookedRunStamp, run))
            return;
        var row = new MainTowerScoreRow
        {
            Id = scores.NextId,
            Floor = run.Floor,
            Score = run.Score,
            Date = Time.LocalNow,
            Status = run.IsContinue ? EnumScoreStatus.Continue : EnumScoreStatus.NotSend,
        };
        GameData.GetInstance().LastMainScoreId = scores.AddRow(row) ? row.Id : -1;
        scores.Table.BookedRunStamp = run.Stamp;
        scores.Save();
    }
}
