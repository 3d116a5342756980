namespace Vell;

/// <summary>The run under way, kept on disk so that it can be suspended and resumed.</summary>
public sealed class CaptureTowerData
{
    public const string FileName = "CaptureTowerData.xml";

    const int RewardsKept = 3;
    public const int CoresPerItemReward = 5;

    readonly RecordFile<CaptureTowerSaveData> file = new(
        FileName,
        CryptographyHelper.ForTowerSave,
        isSave: true,
        showsPlay: IsPlayersRun
    );
    readonly WaitingRuns waiting = WaitingRuns.GetInstance();

    /// <summary>The stamp of the run that the record on disk holds, as far as this launch knows.</summary>
    int stampOnDisk = RunStamps.None;

    /// <summary>Whether the record on disk says that its run has ended.</summary>
    bool isEndedOnDisk;

    CaptureTowerData() => Load();

    public static CaptureTowerData GetInstance() => Game.Current.Singleton(() => new CaptureTowerData());

    /// <summary>The run; null when there is none.</summary>
    public CaptureTowerSaveData? Data { get; set; }

    /// <summary>The run, for code that only works during one.</summary>
    public CaptureTowerSaveData Run => Data ?? throw new InvalidOperationException("No run is under way.");
    public string Path => file.Path;

    public void Load()
    {
        Data = file.Read();
        StampReach.SetBooksRight(Data);
        SettleBooks();
        if (Data is null)
            return;
        (stampOnDisk, isEndedOnDisk) = (Data.Stamp, Data.IsEnded);
        StampReach.Check(Data, FileName);
        if (IsOver(Data))
        {
            Log.Info($"Run {Data.Stamp} is kept for its booking or paid out already; deleting its record now.");
            Delete();
            return;
        }
        Data.UnpackTables();
        SaveData.GetInstance().SettleWith(Data);
    }

    /// <summary>
    /// Has each book hold the runs that the others hold and no file keeps any more, and the account take back what it
    /// handed to a run that is lost with every file of it. The score file, read anew for each use, does so at each read.
    /// </summary>
    void SettleBooks()
    {
        var stillToCome = BookLists.StillToCome(Data);
        var (account, system) = (SaveData.GetInstance(), SystemData.GetInstance());
        using var scores = new MainTowerScore(Data, isFirstRead: true);
        var scoresWritten = (scores.Table.BookedRuns, scores.IsBehind);
        account.LetGoOfEndedRuns(
            stillToCome,
            BookLists.Written((system.Data.BookedRuns, system.IsBehind), scoresWritten)
        );
        system.TakeEndedRuns(
            stillToCome,
            BookLists.Written((account.Data.BankedRuns, account.IsBehind), scoresWritten)
        );
    }

    /// <summary>Whether the run is one of the player's, which the books take when it ends: no tutorial or try-out.</summary>
    static bool IsPlayersRun(CaptureTowerSaveData run) => run.TowerMode is EnumTowerMode.Main or EnumTowerMode.Minutes;

    /// <summary>Whether the record holds a run of the player's that no book has taken yet.</summary>
    public bool HoldsRunToBook => Data is { } run && IsPlayersRun(run) && !IsOver(run);

    /// <summary>
    /// Takes a new run as the one under way, unless the record holds a run to book: that one is resumed or booked
    /// first, as nothing may take its place.
    /// </summary>
    /// <returns>Whether the run was taken.</returns>
    public bool Begin(CaptureTowerSaveData run)
    {
        if (HoldsRunToBook)
        {
            Log.Warning($"Run {Data!.Stamp} is under way and not booked yet; no {run.TowerMode} run begins over it.");
            return false;
        }
        Data = run;
        return true;
    }

    /// <summary>Writes the run; does nothing when there is none.</summary>
    /// <remarks>
    /// A record that is the only copy on disk of a run whose booking waits is never written over. A write that fails
    /// is made again until it lands, with the record as it was then, or as a later failed write had it: so a resume
    /// is what it would have been. It is let go once the run ends.
    /// </remarks>
    /// <returns>Whether the record on disk is the one in memory.</returns>
    public bool Save() => Data is null || Write(Data, keepsTrying: true);

    /// <summary>Makes a change of the run in one write, or refuses it; the caller tells the player of a refusal.</summary>
    /// <param name="change">Changes the record's data alone; it is made on a copy first, and in memory once that copy is on disk.</param>
    /// <param name="spent">What the gold log says of the gold that the change spends.</param>
    /// <returns>Whether the record on disk holds the change; when it does not, neither does memory.</returns>
    public bool TryChange(Action<CaptureTowerSaveData> change, FormattableString? spent = null)
    {
        var copy = Copy(Run);
        change(copy);
        if (!Write(copy, keepsTrying: false, spent, isRefused: true))
            return false;
        change(Run);
        return true;
    }

    /// <param name="keepsTrying">Whether a write that fails is made again until it lands.</param>
    /// <param name="isRefused">Whether a write that fails is of a change that the caller refuses.</param>
    bool Write(CaptureTowerSaveData run, bool keepsTrying, FormattableString? spent = null, bool isRefused = false)
    {
        if (run.Stamp != stampOnDisk && !MayReplaceRecordOnDisk())
        {
            Log.Warning(
                $"The record of run {stampOnDisk} is all the disk has of it; run {run.Stamp} waits to be written."
            );
            if (keepsTrying)
                file.KeepTrying(WriteAgain(run));
            return false;
        }

        run.PackTables();
        if (!file.Write(run, isRefused: isRefused))
        {
            if (keepsTrying)
                file.KeepTrying(WriteAgain(run));
            return false;
        }
        (stampOnDisk, isEndedOnDisk) = (run.Stamp, run.IsEnded);
        // Only now may the account let go of what the run holds of it.
        SaveData.GetInstance().SettleWith(run, spent);
        return true;
    }

    /// <summary>
    /// The write of the record as it stands now, to be made again while its run is the one under way and is not over:
    /// an ended run that waits for its booking or is banked must never come back.
    /// </summary>
    Func<bool> WriteAgain(CaptureTowerSaveData run)
    {
        var (live, kept) = (Data, Copy(run));
        return () => !ReferenceEquals(Data, live) || IsOver(kept) || Write(kept, keepsTrying: false);
    }

    bool IsOver(CaptureTowerSaveData run) => waiting.Holds(run.Stamp) || SaveData.GetInstance().HasBanked(run);

    static CaptureTowerSaveData Copy(CaptureTowerSaveData run)
    {
        run.PackTables();
        var copy = XmlText.Read<CaptureTowerSaveData>(XmlText.Write(run));
        copy.UnpackTables();
        return copy;
    }

    /// <summary>Whether the last write of the record failed, so that the disk lacks a change.</summary>
    public bool IsBehind => file.IsBehind;

    /// <summary>Whether the record on disk holds the run as ended, so that a book may take it.</summary>
    public bool HoldsEnded(int stamp) => isEndedOnDisk && stampOnDisk == stamp;

    /// <summary>Lets the run go from memory, and deletes its record unless that is all the disk has of a run that waits.</summary>
    public void Delete()
    {
        Data = null;
        file.StopTrying();
        if (MayReplaceRecordOnDisk() && file.Delete())
            stampOnDisk = RunStamps.None;
    }

    /// <summary>
    /// Deletes a record left on disk by a run that has ended, once that record is no longer all the disk has of it.
    /// </summary>
    public void DeleteEndedRecord()
    {
        if (stampOnDisk != RunStamps.None && stampOnDisk != Data?.Stamp && MayReplaceRecordOnDisk() && file.Delete())
            stampOnDisk = RunStamps.None;
    }

    bool MayReplaceRecordOnDisk()
    {
        if (!waiting.HoldsOnlyInMemory(stampOnDisk))
            return true;
        waiting.KeepOnDisk();
        return !waiting.HoldsOnlyInMemory(stampOnDisk);
    }

    public void AddDestroy(EnumEnemyId id) =>
        Run.DestroyEnemyTable[id] = Run.DestroyEnemyTable.GetValueOrDefault(id) + 1;

    public void SetInventory(IEnumerable<ItemPossessionData> inventory)
    {
        Run.InventoryTable.Clear();
        foreach (var (id, num) in inventory)
            Run.InventoryTable[id] = num;
    }

    public void SetRemodeledTable(IEnumerable<RemodelWeaponSaveRow> datas)
    {
        Run.RemodeledWeaponTable.Clear();
        foreach (var (id, row) in datas)
            Run.RemodeledWeaponTable[id] = row;
    }

    /// <summary>Records a floor's reward; only the newest three are kept.</summary>
    public void SetTraverseReward(TraverseRewardRow row)
    {
        var value = row.Reward == EnumReliefSuppliesType.Item ? CoresPerItemReward : 0;
        Run.RewardCleared.Add(new(row.Reward, value, row.Floor));
        if (Run.RewardCleared.Count > RewardsKept)
            Run.RewardCleared.RemoveAt(0);
    }
}
