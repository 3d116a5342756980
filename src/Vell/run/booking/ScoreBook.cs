namespace Vell;

/// <summary>The score file as a book: a row for each main-tower run, and the stamp of every run.</summary>
/// <remarks>Runs of towers that keep no score are marked too, so that the stamps held stay one unbroken stretch.</remarks>
public sealed class ScoreBook : IRunBook
{
    public bool Holds(CaptureTowerSaveData run)
    {
        using var scores = new MainTowerScore();
        return scores.Table.BookedRuns.Holds(run);
    }

    public bool Take(CaptureTowerSaveData run)
    {
        using var scores = new MainTowerScore();
        if (scores.Table.BookedRuns.Holds(run))
            return true;
        if (run.TowerMode == EnumTowerMode.Main)
        {
            var row = new MainTowerScoreRow
            {
                Id = scores.NextId,
                Floor = run.Floor,
                Score = run.Score,
                Date = Time.LocalNow,
                Status = run.IsContinue ? EnumScoreStatus.Continue : EnumScoreStatus.NotSend,
            };
            GameData.GetInstance().LastMainScoreId = scores.AddRow(row) ? row.Id : -1;
        }
        scores.Table.BookedRuns.Add(run);
        return scores.Save();
    }
}
