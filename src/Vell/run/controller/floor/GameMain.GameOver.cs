namespace Vell;

// A failed run, and the continue.
public partial class GameMain
{
    AudioClip? _BeforeGameOverBgm;

    /// <summary>Ends the run in the way of its tower: after a wreck, a retire, an ejector or the end of the clock.</summary>
    public void GameOver()
    {
        if (IsTestTower)
            CommonEvents.MapEvents.TriggerGoalEvent();
        else if (IsTutorial)
            LeaveTutorial();
        else
        {
            _BeforeGameOverBgm = _BgmManager.GetPlayClip();
            _GameData.DispGameOverWindow = true;
            // A launch after a crash on this window books the run as its home button would, and offers no resume.
            Run.IsEnded = true;
            SaveRun();
        }
        _WarningAudio.Stop();
        _CountDownAudio.Stop();
    }

    /// <summary>Continues from the start of the same floor at full HP, once the record holds the continue.</summary>
    public void ReStart() => StartSequence(MapRestartCoroutine());

    /// <summary>
    /// What a bought continue puts into the record before the floor is shown again: a run under way at full HP, which
    /// a launch after a crash resumes from the start of its floor.
    /// </summary>
    public void GoOn(CaptureTowerSaveData run)
    {
        run.IsEnded = false;
        run.IsContinue = true;
        run.IsEjected = false;
        run.Hp = _PlayerBase?.MaxHp ?? run.Hp;
    }

    Steps MapRestartCoroutine()
    {
        _MapStartFlag = false;
        Run.IsEnded = false;
        Run.IsContinue = true;
        Run.IsEjected = false;
        _MapReStartEvent.OnNext(Run.Floor);
        UseRepair(EnumItemId.GAS_Full);
        if (IsTimeAttack)
        {
            yield return Wait.For(MinutesMapArrangeSilverCoroutine(Run.Floor));
            Run.Timer = TimeAttack.Limit;
        }

        var start = ShowFloorAgain();
        _MapGenerator.DeleteTrapRoom();
        HideMachineAt(start);
        if (_GameData.IsBoost)
            EndBoost();
        InitGameData(buttonClear: false);
        _GameData.IsMoveFrieze = true;

        _BgmManager.Play(_BeforeGameOverBgm, true);
        _BeforeGameOverBgm = null;
        SaveRun();
        LockButtons(false);
        yield return Wait.For(CloseStartWindow());
    }

    Vector3 ShowFloorAgain() =>
        Run.TowerMode switch
        {
            EnumTowerMode.Minutes => _MapGenerator.GetMinutesMapStartPosition(Run.Floor),
            EnumTowerMode.Main when Run.IsBoss => _MapGenerator.GetStartPosBossMap(Run.Floor),
            EnumTowerMode.Main => _MapGenerator.GetStartPos(Run.Floor),
            _ => Vector3.Zero,
        };
}
