namespace Vell;

/// <summary>What an ended run leaves in the account, the achievements, the statistics and the score file.</summary>
public static class RunBooking
{
    const float SilverKeptAfterFall = 0.25f;

    /// <summary>Books the run under way, and deletes its record once every book holds the run.</summary>
    /// <remarks>
    /// A booking that cannot finish leaves the record on disk, for the next launch to finish, and is tried again in
    /// this one. A run without a stamp cannot be told apart from itself when booked again, so it is booked once only.
    /// </remarks>
    public static void FinishRun(bool clear)
    {
        var tower = CaptureTowerData.GetInstance();
        if (tower.Data is not { } run)
            return;
        if (EndTowerFunction(clear) || run.Stamp == RunStamps.None)
        {
            tower.Delete();
            return;
        }
        var isEject = GameData.GetInstance().IsEject;
        Log.Warning($"Run {run.Stamp} is not yet in every book; its record stays until it is.");
        tower.Forget();
        WriteTrouble.GetInstance().KeepTrying(KeyOf(run), () => FinishLater(run, clear, isEject));
    }

    /// <summary>Whether a run's booking was begun at this launch and could not finish yet.</summary>
    public static bool IsUnfinished(CaptureTowerSaveData run) => WriteTrouble.GetInstance().IsKept(KeyOf(run));

    /// <summary>Books the run under way. Without one nothing happens.</summary>
    /// <remarks>
    /// The record is first written with how the run ended, so that a launch after a crash books the rest of it the
    /// same way. Each book then takes the run only if it lacks the run's stamp, whatever moment a crash came at. The
    /// account is written last, once the others hold the run: a record that outlives it is deleted when next read.
    /// </remarks>
    /// <returns>Whether every book holds the run on disk, so that its record may go.</returns>
    public static bool EndTowerFunction(bool clear)
    {
        if (CaptureTowerData.GetInstance().Data is not { } run)
            return true;

        MarkEnded(run, clear);
        return Book(run, clear, GameData.GetInstance().IsEject);
    }

    static string KeyOf(CaptureTowerSaveData run) => $"the booking of run {run.Stamp}";

    static bool FinishLater(CaptureTowerSaveData run, bool clear, bool isEject)
    {
        if (!Book(run, clear, isEject))
            return false;
        // A run begun since has written its own record in this one's place. The ending still reads a cleared one.
        var tower = CaptureTowerData.GetInstance();
        var current = tower.Data;
        if (current is not null && !ReferenceEquals(current, run))
            return true;
        tower.Delete();
        tower.Data = current;
        return true;
    }

    /// <summary>Puts the run into each book that lacks it, and writes again each book whose last write failed.</summary>
    static bool Book(CaptureTowerSaveData run, bool clear, bool isEject)
    {
        var system = SystemData.GetInstance();
        var systemHolds = !system.IsBehind;
        if (!RunStamps.Holds(system.Data.BookedRunStamp, run))
        {
            SaveDestroyEnemy(run);
            SaveAchievement(run);
            SavePlayRecord(run);
            system.Data.BookedRunStamp = run.Stamp;
            systemHolds = system.Save();
        }
        else if (!systemHolds)
            systemHolds = system.Save();
        var scoreHolds = SaveLocalScore(run);
        // The account pays only once the other books hold the run, so that a record which outlives the payout can be
        // deleted when it is next read, and the money shown is never more than the disk holds.
        return systemHolds && scoreHolds && SaveGetSilver(run, clear, isEject);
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
        var tower = CaptureTowerData.GetInstance();
        if (run.Stamp == RunStamps.None || (run.IsEnded && run.IsCleared == clear && !tower.IsBehind))
            return;
        run.IsEnded = true;
        run.IsCleared = clear;
        tower.Save();
    }

    /// <summary>Banks what the run keeps, unless the account has it already, and says whether the account holds it.</summary>
    static bool SaveGetSilver(CaptureTowerSaveData run, bool clear, bool isEject)
    {
        var account = SaveData.GetInstance();
        if (account.HasBanked(run))
            return !account.IsBehind || account.Save();
        if (clear || run.TowerMode == EnumTowerMode.Minutes)
            return account.Bank(run, run.Silver);
        if (run.TowerMode == EnumTowerMode.Main)
            return account.Bank(run, (int)(run.Silver * (run.IsEjected || isEject ? 1f : SilverKeptAfterFall)));
        return true;
    }

    public static void SaveDestroyEnemy(CaptureTowerSaveData run)
    {
        foreach (var (enemy, count) in run.DestroyEnemyTable)
            SystemData.GetInstance().AddDestroy(enemy, count);
    }

    public static void SaveAchievement(CaptureTowerSaveData run)
    {
        Achievements.Count(run);
        Achievements.ReleaseAfterRun(run.TowerMode);
    }

    public static void SavePlayRecord(CaptureTowerSaveData run)
    {
        var system = SystemData.GetInstance();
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

    /// <returns>Whether the score file holds the run, or the run's tower keeps no score.</returns>
    public static bool SaveLocalScore(CaptureTowerSaveData run)
    {
        if (run.TowerMode != EnumTowerMode.Main)
            return true;

        using var scores = new MainTowerScore();
        if (RunStamps.Holds(scores.Table.BookedRunStamp, run))
            return true;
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
        return scores.Save();
    }
}
