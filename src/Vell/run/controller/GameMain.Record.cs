namespace Vell;

// Making, resuming, saving and ending the run record.
public partial class GameMain
{
    /// <summary>The run has been paid out, so its record must never reach the disk again.</summary>
    bool _IsPaidOut;

    /// <summary>An item has been spent on leaving the floor, but the record does not show the new floor yet.</summary>
    bool _IsRideUnderWay;

    public void InitData()
    {
        InitTowerData();
        InitGameData(buttonClear: true);
    }

    void InitTowerData()
    {
        if (_TowerData.Data is { } resumed)
        {
            Run = resumed;
            return;
        }

        var levels = NewRun.Levels(_SystemData.Data.PlayingMachine, GetDebugLevel());
        var packing = _SaveData.PackingLeftBy(WaitingRuns.GetInstance().Unsettled);
        Run = NewRun.Create(_GameData.TowerMode, _SystemData.Data.PlayingMachine, levels, packing);
        Run.Floor = _FloorRange.Min;
        _TowerData.Data = Run;
        if (IsTestTower)
        {
            _SaveData.NoteTryOut();
            return;
        }

        // The packed items leave the account once the record holds them, on disk (SaveData.SettleWith).
        Run.Stamp = _SaveData.NewRunStamp(RunBooking.LastBookedRunStamp());
        Run.Packed = packing;
        SaveRun();
    }

    void InitGameData(bool buttonClear)
    {
        _GameData.IsMove = false;
        _GameData.IsMoveFrieze = false;
        _GameData.IsKnockBack = false;
        _GameData.IsCompelUpdate = false;
        _GameData.IsEnemyFrieze = false;
        _GameData.IsDeth = false;
        _GameData.IsBoost = false;
        _GameData.IsRapidTime = false;
        _GameData.IsForceMove = false;
        _GameData.IsEject = false;
        _GameData.DispItemWindow = false;
        _GameData.DispAmmoWindow = false;
        _GameData.DispGameOverWindow = false;
        _GameData.DispCheckRetireWindow = false;
        _GameData.IsProhibitedInterruption = true;
        _GameData.DispStartWindow = true;
        if (buttonClear)
            _GameData.ClearAttackButton();
    }

    /// <summary>Writes the record, unless the run is over or is only a try-out with the account's own items.</summary>
    void SaveRun()
    {
        if (!_IsPaidOut && !IsTestTower)
            _TowerData.Save();
    }

    /// <summary>Keeps the item on disk until its ride is over, so that closing the window cannot lose both.</summary>
    void SaveBeforeRide()
    {
        if (_HasLeftFloor)
            return;
        SaveRun();
        _IsRideUnderWay = true;
    }

    /// <summary>Pays a cleared tower out. The file goes with the payout; the ending still reads the record.</summary>
    void PayOutClearedRun()
    {
        RunBooking.FinishRun(true);
        _IsPaidOut = true;
        _TowerData.Data = Run;
    }

    void GoHome()
    {
        RunBooking.FinishRun(false);
        ResetFlashes();
        StartSequence(SceneLoader.LoadScene(HubScene));
        _SaveData.Data.Inventory.Clear();
        DisposeItems.ForEach(subscription => subscription.Dispose());
        DisposeItems.Clear();
        GoHomeEvent.OnCompleted();
    }
}
