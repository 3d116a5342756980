namespace Vell;

// A reward goes into the account together with the account's note that it was given, in one write, as the gifts do.
// The system save's mark of the step follows once the account on disk holds the reward, and catches up with the
// account at the hub, so a mark lost with a kill, or with a system save read from its copy, gives nothing twice.
public static partial class Achievements
{
    const int Done = 100;

    /// <summary>The reached steps on show whose reward has not been given, in the order they were reached.</summary>
    public static List<SystemDataRecordAchieve> Unconfirmed(IEnumerable<int> idsOnShow) =>
        System.Data.RecordAchieve.FindAll(entry => !IsTaken(entry.ID) && idsOnShow.Contains(entry.ID));

    /// <summary>
    /// Whether a step is confirmed: the account holds its reward or presumes it had it, or the system save marks it, as
    /// it does a step without a reward. A mark of a reward that the account lacks is taken back as the books settle.
    /// </summary>
    public static bool IsTaken(int id) =>
        System.GetRecordCheck(id) || SaveData.GetInstance().Data is var account && IsNotedGiven(account, id);

    /// <summary>Grants a step's reward and saves the account, marks the step confirmed, and tells the games service.</summary>
    public static void Confirm(RecordInfo row)
    {
        if (row.UnlockWeapon == EnumItemId.None)
        {
            MarkChecked(row.ID);
            System.Save();
        }
        else
        {
            if (!IsTaken(row.ID))
                GiveReward(row);
            CatchUpWithAccount();
        }

        // The report has no owner, so that leaving the screen does not cut it short.
        if (GamesService.GetInstance().IsAuthenticated)
            Game.Current.Sequences.Start(Report(row), owner: null);
    }

    /// <summary>
    /// Brings the system save up to the rewards that the account holds on disk: their steps marked confirmed, and the
    /// weapons that they unlock. While the account's write waits for the disk, this waits with it.
    /// </summary>
    public static void CatchUpWithAccount()
    {
        SettleRewardBooks();
        if (!MarkRewardsTaken())
            Rewrites.GetInstance().KeepTrying("the marks of the rewards given", MarkRewardsTaken);
    }

    /// <summary>The reward and the account's note of it, in memory; the account's write is made again until it lands.</summary>
    static void GiveReward(RecordInfo row)
    {
        var account = SaveData.GetInstance();
        if (!account.NotesEveryRewardOnDisk)
            account.Save();
        Grant(row.UnlockWeapon, row.Num);
        account.Data.TakenRewards.Add(row.ID);
        account.Save();
    }

    static void Grant(EnumItemId item, int count)
    {
        var account = SaveData.GetInstance();
        if (item == EnumItemId.Silver)
            account.Data.Silver += count;
        else if (UnlocksWeapon(item))
        {
            account.AddStorage(item, WeaponDatas.GetInstance()[item].DefaultAmmount);
            // Harmless ahead of the account's write: the unlock gives nothing, and the reward's rounds come once.
            System.AddUnlockWeapon(item);
        }
        else
            account.AddStorage(item, count);
    }

    static bool UnlocksWeapon(EnumItemId item) => item != EnumItemId.None && RunInventory.IsWeapon(item);

    /// <returns>Whether the system save holds what the account on disk says was given; false while the account waits.</returns>
    static bool MarkRewardsTaken()
    {
        var account = SaveData.GetInstance();
        if (account.IsBehind)
            return false;
        var isChanged = false;
        // A presumed reward counts as given, and unlocks its weapon, only once its step is reached again.
        var presumedReached = account.Data.PresumedRewards.Where(id =>
            System.GetRecordAchieve(id) != DateTime.MinValue
        );
        foreach (var id in account.Data.TakenRewards.Concat(presumedReached))
        {
            isChanged |= MarkChecked(id);
            var item = RecordData.GetInstance().GetRecordInfo(id).UnlockWeapon;
            if (UnlocksWeapon(item) && !System.CheckUnlockWeapon(item))
            {
                System.AddUnlockWeapon(item);
                isChanged = true;
            }
        }
        if (isChanged)
            System.Save();
        return true;
    }

    /// <summary>Marks a reached step confirmed in memory; one not reached in the system save is passed over.</summary>
    /// <returns>Whether the mark is new.</returns>
    static bool MarkChecked(int id)
    {
        var reached = System.Data.RecordAchieve;
        if (reached.FindIndex(entry => entry.ID == id) is not (>= 0 and var index) || reached[index].Check)
            return false;
        reached[index] = reached[index] with { Check = true };
        return true;
    }

    static Steps Report(RecordInfo row)
    {
        var isTaken = false;
        yield return Wait.For(Report(row, Done, success => isTaken = success));
        if (!isTaken)
            Log.Info($"Failed Release Achievement : {row.GooglePlayKey}");
        else if (RecordData.GetInstance().GetNextRecordInfo(row.ID, out var next))
            yield return Wait.For(Report(next, percent: 0, answered: null));
    }

    static Steps Report(RecordInfo row, int percent, Action<bool>? answered) =>
        GamesService
            .GetInstance()
            .ReportProgress(row.GooglePlayKey, Achievements.GetRecordTitle(row), percent, answered);
}
