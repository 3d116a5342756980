namespace Vell;

// What leaves the account for a run (its packing, the marks of the assists it takes, the gold it spends) leaves only
// once a file of the run on disk holds it: the account then takes it from that file, in a write of its own. A crash
// in between is made good when the file is next read, and each run's part is taken once, in whatever order the
// writes land, as the account keeps what it has handed to each run until it banks that run.
public sealed partial class SaveData
{
    /// <summary>
    /// Takes from the account what a run's file on disk holds of it and the account has not yet handed over, and saves
    /// when anything was; the write is made again until it lands. A run already banked has had everything.
    /// </summary>
    /// <param name="run">The run as its file on disk holds it: its record, or its own file while its booking waits.</param>
    /// <param name="spent">What the gold log says of the gold taken; by default, the run that spent it.</param>
    public void SettleWith(CaptureTowerSaveData run, FormattableString? spent = null)
    {
        var gold = Data.Gold;
        if (HasBanked(run) || !TakeHandedOver(run))
            return;
        Save();
        if (Data.Gold != gold)
            LogGold(gold, Data.Gold, spent ?? $"Loss : Run {run.Stamp} : {gold - Data.Gold:#,0}");
    }

    /// <summary>Takes in memory what the run holds of the account and the account has not handed over yet.</summary>
    /// <returns>Whether the account changed.</returns>
    bool TakeHandedOver(CaptureTowerSaveData run)
    {
        var marks = run.TakenAssists.Except(Data.TakenAssists).ToList();
        Data.TakenAssists.AddRange(marks);
        // A run without a stamp took no packing, and pays its gold at once. One beyond reach is damage: it is taken
        // to have had its part under the number it had before, and has everything once it is numbered anew.
        if (!StampReach.Holds(run.Stamp))
            return marks.Count > 0;

        // The count of stamps begun holds every run on disk, in the write that hands it anything: a run numbered
        // alike later would be taken for it, and be handed nothing, its packing and gold left with the account.
        var isUncounted = run.Stamp > Data.LastRunStamp;
        Data.LastRunStamp = Math.Max(Data.LastRunStamp, run.Stamp);
        var owed = Data.GoldOwedBy(run);
        var handed = Data.HandedTo(run.Stamp);
        if (handed is not null && owed == 0)
            return marks.Count > 0 || isUncounted;
        var packed = handed is null ? LetGoOfPacking(run.Packed) : handed.Value.Packed;
        var goldTaken = (handed?.GoldTaken ?? 0) + TakeGold(owed);
        Data.Handovers.RemoveAll(handover => handover.Stamp == run.Stamp);
        Data.Handovers.Add(new(run.Stamp, run.GoldSpent, packed, goldTaken));
        return true;
    }

    /// <summary>Notes that a run numbered anew has had all that it holds of the account, as it had under its old number.</summary>
    /// <remarks>What it had under the old number is not known, so none of it goes back should its file be lost.</remarks>
    public void NoteHandedOver(CaptureTowerSaveData run)
    {
        Data.Handovers.RemoveAll(handover => handover.Stamp == run.Stamp);
        Data.Handovers.Add(new(run.Stamp, run.GoldSpent));
    }

    /// <summary>Lets go of the note of a run that no file holds under that number, as a renumbering that failed leaves it.</summary>
    public void ForgetHandover(int stamp) => Data.Handovers.RemoveAll(handover => handover.Stamp == stamp);

    /// <summary>
    /// What is packed, as far as the storage holds it beyond what earlier runs packed and have not yet taken out of it,
    /// as while their files wait for the disk: a new run takes no item that one of them holds.
    /// </summary>
    public List<ItemPossessionData> PackingLeftBy(IEnumerable<CaptureTowerSaveData> unsettled)
    {
        var held = unsettled
            .SelectMany(run => run.Packed)
            .GroupBy(item => item.Id)
            .ToDictionary(items => items.Key, items => items.Sum(item => item.Num));
        return
        [
            .. Data.Inventory.Select(item =>
                held.TryGetValue(item.Id, out var taken)
                    ? item with
                    {
                        Num = Math.Clamp(CountInStorage(item.Id) - taken, 0, item.Num),
                    }
                    : item
            ),
        ];
    }

    /// <summary>Takes the items that a run packed out of the storage, and off the packing list.</summary>
    /// <returns>What left the storage, which holds no more than it had.</returns>
    List<ItemPossessionData> LetGoOfPacking(IEnumerable<ItemPossessionData> packed)
    {
        var taken = new List<ItemPossessionData>();
        foreach (var (id, num) in packed)
        {
            if (Math.Min(num, CountInStorage(id)) is > 0 and var left)
                taken.Add(new(id, left));
            SubStorage(id, num);
            SubInventory(id, num);
        }
        return taken;
    }
}
