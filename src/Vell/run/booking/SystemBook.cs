/*
 * Books an ended run into the system save once, told apart by its stamp. Take adds the run's
 * counts and stamp in memory and then writes them together, returning whether the save succeeded.
 */
namespace Vell;

/// <summary>The system save as a book: a run's kills, achievements and statistics.</summary>
public sealed class SystemBook : IRunBook
{
    public bool Holds(CaptureTowerSaveData run) => SystemData.GetInstance().Data.BookedRuns.Holds(run);

    public bool Take(CaptureTowerSaveData run)
    {
        var system = SystemData.GetInstance();
        // A run already held is not counted again; only a save that lags behind is retried.
        if (Holds(run))
            return !system.IsBehind || system.Save();
        foreach (var (enemy, count) in run.DestroyEnemyTable)
            system.AddDestroy(enemy, count);
        Achievements.Count(run);
        Achievements.ReleaseAfterRun(run.TowerMode);
        CountPlay(system, run);
        // Set before the save, so that the counts and the mark against counting them twice reach
        // the disk together.
        system.Data.BookedRuns.Add(run);
        return system.Save();
    }

    static void CountPlay(SystemData system, CaptureTowerSaveData run)
    {
        var record = system.PlayRecord;
        // Every right-hand side reads the old record: a last floor of 7 and a run to 12 give 7 as
        // the one before and 12 as the last.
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
}
