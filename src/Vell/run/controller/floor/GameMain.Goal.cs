namespace Vell;

// The goal: its pointer, and what follows when the machine reaches it.
public partial class GameMain
{
    public const string HubScene = "CharacterSelect";

    const string EndingScene = "Ending";
    const float WarpOutSeconds = 1.5f;

    bool _IsOpenGoal;
    bool _HasLeftFloor;
    float _FloorTimer;
    Vector3 _PortalPosition;

    bool IsGoalPointerShown
    {
        get => _PortalDirectionArrow.Owner.IsActiveSelf;
        set => _PortalDirectionArrow.Owner.SetActive(value);
    }

    public void OpenGoal(Vector3 position)
    {
        _IsOpenGoal = true;
        _PortalPosition = position;
        IsGoalPointerShown = true;
        ShowSerif();
        StartSequence(OpenPortalCoroutine());
    }

    public void CloseGoal()
    {
        _IsOpenGoal = false;
        IsGoalPointerShown = false;
    }

    /// <summary>The machine hides the pointer while it is near enough to see the goal itself.</summary>
    public void ChangeDispGoalObject(bool show)
    {
        if (_MapGenerator.IsTrapRoom)
            IsGoalPointerShown = false;
        else if (_IsOpenGoal)
            IsGoalPointerShown = show;
    }

    void TurnGoalPointer()
    {
        if (!IsGoalPointerShown)
            return;
        var toGoal = _PortalPosition - MachinePosition;
        // The camera leads and sits off the machine, so the pointer follows the machine on screen.
        if (Game.Current.Ui.Project(MachinePosition) is { } machine)
            _PortalDirectionArrow.Position = machine;
        _PortalDirectionArrow.Rotation = float.RadiansToDegrees(MathF.Atan2(toGoal.Z, toGoal.X)) - 90;
    }

    void ReachGoal()
    {
        // Two contacts in one step must not clear two floors, nor may the goal take a machine in the air. A wreck seen
        // first in the step ends the floor in a game over, and the goal that the wreck still touches takes nothing.
        if (IsPastTaking)
            return;

        _PlayerController.OffAimMode(true);
        LockButtons(true);
        if (IsTestTower)
        {
            _HasLeftFloor = true;
            StartSequence(TestTowerExitCoroutine());
            return;
        }
        LeaveFloor();
        StartSequence(FloorClearCoroutine());
    }

    void LeaveFloor()
    {
        _HasLeftFloor = true;
        CloseGoal();
        _MapClearEvent.OnNext(true);
    }

    Steps FloorClearCoroutine()
    {
        if (IsMainTower)
            RecordClearTime();
        _MapStartFlag = false;
        _GameData.IsEnemyFrieze = true;
        yield return Wait.For(WarpOut(_GoalParticle.Duration));

        if (Run.IsBoss && Run.Floor == _FloorRange.Max)
        {
            yield return Wait.For(TowreClearCoroutine());
            yield break;
        }
        if (IsTutorial)
        {
            LeaveTutorial();
            yield break;
        }

        _GameData.DispStartWindow = true;
        if (IsMainTower)
        {
            Run.IsInterval = true;
            SaveRun();
            yield return Wait.For(Rest());
        }
        yield return Wait.For(NextMapCoroutine());
    }

    void RecordClearTime()
    {
        var record = _SystemData.PlayRecord;
        double total = record.AverageClearTime * record.TotalFloorClearCount + _FloorTimer;
        record.TotalFloorClearCount++;
        record.AverageClearTime = total / record.TotalFloorClearCount;
        _SystemData.PlayRecord = record;
        _SystemData.Save();
        _FloorTimer = 0;
    }

    /// <summary>The machine vanishes in a column of light.</summary>
    Steps WarpOut(float seconds)
    {
        _GameData.IsMoveFrieze = true;
        _GoalParticle.Transform.Position = MachinePosition;
        yield return Wait.Frame;
        _PlayerObject?.SetActive(false);
        _GoalParticle.Play();
        yield return Wait.Seconds(seconds);
        _GoalParticle.Stop();
        _IsRideUnderWay = false;
    }

    Steps Rest()
    {
        _GameData.DispRestWindow = true;
        while (_GameData.DispRestWindow)
            yield return Wait.Frame;
    }

    Steps TowreClearCoroutine()
    {
        PayOutClearedRun();
        ResetFlashes();
        yield return Wait.For(SceneLoader.LoadScene(EndingScene));
    }
}
