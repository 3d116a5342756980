namespace Vell;

public static partial class Achievements
{
    const int Done = 100;

    /// <summary>The reached steps on show that the player has not confirmed, in the order they were reached.</summary>
    public static List<SystemDataRecordAchieve> Unconfirmed(IEnumerable<int> idsOnShow) =>
        System.Data.RecordAchieve.FindAll(entry => !entry.Check && idsOnShow.Contains(entry.ID));

    /// <summary>Grants a step's reward, marks it confirmed, saves both and tells the games service.</summary>
    public static void Confirm(RecordInfo row)
    {
        Grant(row.UnlockWeapon, row.Num);
        var reached = System.Data.RecordAchieve;
        if (reached.FindIndex(entry => entry.ID == row.ID) is >= 0 and var index)
            reached[index] = reached[index] with { Check = true };
        SaveData.GetInstance().Save();
        System.Save();

        // The report has no owner, so that leaving the screen does not cut it short.
        if (GamesService.GetInstance().IsAuthenticated)
            Game.Current.Sequences.Start(Report(row), owner: null);
    }

    static void Grant(EnumItemId item, int count)
    {
        var account = SaveData.GetInstance();
        if (item == EnumItemId.Silver)
            account.Data.Silver += count;
        else if (item != EnumItemId.None && RunInventory.IsWeapon(item))
        {
            account.AddStorage(item, WeaponDatas.GetInstance()[item].DefaultAmmount);
            System.AddUnlockWeapon(item);
        }
        else if (item != EnumItemId.None)
            account.AddStorage(item, count);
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
