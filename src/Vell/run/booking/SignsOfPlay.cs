namespace Vell;

/// <summary>
/// Whether the books show that this game has been played: a run booked, banked, under way or waiting for its booking, a
/// post taken, or the tutorial ended. A save that begins afresh beside them was lost, and the tutorial is behind the
/// player, whatever became of the mark that said so.
/// </summary>
public static class SignsOfPlay
{
    public static bool AreFound()
    {
        var (account, system) = (SaveData.GetInstance().Data, SystemData.GetInstance());
        using var scores = new MainTowerScore();
        return account.LastRunStamp != RunStamps.None
            || account.BankedRuns.Newest != RunStamps.None
            || system.EndedTutorial
            || system.Data.BookedRuns.Newest != RunStamps.None
            || system.PlayRecord is not { PlayMainTower: 0, PlayMinutesTower: 0 }
            || scores.Table.Rows.Count > 0
            || scores.Table.BookedRuns.Newest != RunStamps.None
            || TweetNumberSave.GetInstance().Table.Rows.Count > 0
            || CaptureTowerData.GetInstance().HoldsRunToBook
            || WaitingRuns.GetInstance().Count > 0;
    }
}
