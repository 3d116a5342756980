using static Vell.Constant;

namespace Vell.Tools;

/// <summary>Plays from the title through a tower. It reads the scene as it likes, but acts only by keys and pointer.</summary>
public sealed class Autopilot(TestGame game, Mission mission)
{
    const int FramesWithoutProgress = 2 * 60 * Time.FramesPerSecond;

    /// <summary>A wreck sinks and burns for some seconds before the game-over window opens; this is ample for that.</summary>
    const float SecondsForAWreckToShow = 10;

    /// <summary>The game-over window holds its buttons back for a moment; this is ample for that.</summary>
    const float SecondsForTheWindowToSettle = 30;

    readonly Hands _hands = new(game.Input);
    FieldPilot? _field;
    (int Floor, int Errands, int Damage) _progress;
    int _progressFrame;
    int _longestStand;
    int _continues;
    bool _hasGivenUp;

    /// <summary>Called before each of the pilot's moves on the field, for whoever measures or pictures the run.</summary>
    public Action? Watcher { get; init; }

    /// <summary>How long the flight has gone without getting the floor done any further.</summary>
    public int FramesStanding => Time.FrameCount - _progressFrame;

    /// <summary>How long the flight may go without getting the floor done any further before it counts as stalled.</summary>
    public int Patience { get; init; } = FramesWithoutProgress;

    public Mission Mission => mission;

    /// <summary>The floor that the flight stands on, or stood on last; where it ended if it failed.</summary>
    public int Floor { get; private set; } = mission.FromFloor;

    public static Flight Fly(Mission mission)
    {
        using var game = GameFor(mission);
        return new Autopilot(game, mission).Fly();
    }

    /// <summary>A game at the title, which the mission's seed drives.</summary>
    public static TestGame GameFor(Mission mission) => new(MenuScenes.Title, host => host with { Seed = mission.Seed });

    public Flight Fly()
    {
        if (mission.Tower == Tower.Tutorial)
        {
            TutorialPilot.Play(game);
            return new Flight(true, "finished the tutorial", TowerFloors.First, 0, 0, 0, Time.FrameCount, 0);
        }

        Depart();
        var (main, maps, run) = (game.Main, game.Maps, game.Run);
        var steward = new Steward(game, _hands);
        _progressFrame = Time.FrameCount;
        while (game.SceneName == MainScene.Name)
        {
            Floor = run.Floor;
            if (main.IsFloorUnderWay && run.Floor >= mission.ToFloor && mission.ToFloor < TowerFloors.Last)
                return Report(true, "arrived");
            if (game.Flags.DispGameOverWindow && !TryContinue(steward))
                return GoHome(_hasGivenUp ? "gave up to the boss" : "game over");

            if (!steward.Attend())
                PlayFrame(main, maps);
            if (main.GetPlayer() is { IsWrecked: true })
                AwaitGameOver(main);
            else if (!IsGettingSomewhere(run))
                GiveUp();
        }
        if (game.SceneName == "Ending")
        {
            game.WaitUntil(() => game.CanClick("Home"), seconds: 120);
            game.Click("Home");
        }
        game.WaitForScene(MenuScenes.Hub);
        return Report(true, mission.Tower == Tower.Main ? "saw the ending" : "came home");

        Flight Report(bool hasArrived, string ending) =>
            new(hasArrived, ending, run.Floor, run.Score, run.Silver, _continues, Time.FrameCount, _longestStand);

        Flight GoHome(string ending)
        {
            game.Follow("GameOverWindow/Home", MenuScenes.Hub);
            return Report(mission.Tower != Tower.Main, ending);
        }
    }

    void Depart()
    {
        var account = SaveData.GetInstance();
        var index = (int)mission.Machine;
        account.Data.MachineDatas[index] = account
            .Data.MachineDatas[index]
            .WithLevel(EnumParameterType.All, mission.Levels);
        account.Data.Gold = mission.Continues * GameOverWindow.ColContinueGold(TowerFloors.Last);
        game.EnterHub();
        if (mission.FromFloor > TowerFloors.First)
        {
            game.OpenRun(
                new RunSetup
                {
                    Machine = mission.Machine,
                    Floor = mission.FromFloor,
                    Levels = mission.Levels,
                    ShowsHelp = true,
                }
            );
            return;
        }

        for (var turns = 0; turns < index; turns++)
        {
            game.Click("NextMachine");
            game.Wait(seconds: 1);
        }
        if (mission.Tower == Tower.Test)
            game.Follow("TestTower", MainScene.Name);
        else
            game.EnterTower(
                mission.Tower == Tower.Main ? DungeonSelect.EnumSelectTower.Main : DungeonSelect.EnumSelectTower.Minutes
            );
    }

    void PlayFrame(GameMain main, MapGenerator maps)
    {
        var map = maps.TrapRoomObject ?? maps.ActiveMapObject;
        if (
            !main.IsFloorUnderWay
            || game.Flags.IsPlayerMoveStop
            || map is not { IsActive: true }
            || main.GetPlayer() is not { IsWrecked: false } machine
        )
        {
            _hands.LetGo();
            _field = null;
        }
        else
        {
            if (_field?.Floor.Owner != map)
                _field = FieldPilot.For(map.Require<FloorManager>(), maps.ShownGrid!, machine, _hands);
            Watcher?.Invoke();
            _field.Act();
        }
        game.Step();
    }

    /// <summary>Nothing the pilot does counts while the game is about to say how the run goes on.</summary>
    void AwaitGameOver(GameMain main) =>
        game.WaitUntil(
            () => game.Flags.DispGameOverWindow || main.GetPlayer() is not { IsWrecked: true },
            SecondsForAWreckToShow,
            "the game-over window after a wreck"
        );

    bool TryContinue(Steward steward)
    {
        _hands.LetGo();
        // A help that was due, such as one about a blinding shot, may still open over the window.
        for (var frames = 0; !game.CanClick("GameOverWindow/Home"); frames++)
        {
            if (frames > SecondsForTheWindowToSettle * Time.FramesPerSecond)
                throw game.Failure(
                    $"The game-over window took more than {SecondsForTheWindowToSettle} s to offer Home"
                );
            if (!steward.Attend())
                game.Step();
        }
        if (_hasGivenUp || _continues == mission.Continues || !game.CanClick("GameOverWindow/Continue"))
            return false;
        _continues++;
        game.Dismiss("GameOverWindow", "Continue");
        (_progress, _field) = (default, null);
        return true;
    }

    /// <summary>A machine too weak for its boss retires, as a player would: a boss that heals or summons faster than it
    /// falls would otherwise hold it for as long as its fuel lasts. Trying the floor again would not make it stronger.</summary>
    void GiveUp()
    {
        _hasGivenUp = true;
        _hands.LetGo();
        game.ClickThrough("QuitButton", "RetireWindow/OK");
    }

    // Only what gets the floor done counts. Score would not do: a generator that is never reached feeds kills for ever.
    // Nor would repairs: a machine held in place under fire spends them all and gets nowhere.
    bool IsGettingSomewhere(CaptureTowerSaveData run)
    {
        var progress = (
            run.Floor,
            _field?.ErrandsDone ?? _progress.Errands,
            _field?.DamageToErrand ?? _progress.Damage
        );
        if (progress != _progress)
            (_progress, _progressFrame) = (progress, Time.FrameCount);
        _longestStand = Math.Max(_longestStand, FramesStanding);
        if (FramesStanding <= Patience)
            return true;
        if (_field is { IsInBossFight: true })
            return false;
        throw game.Failure(
            $"No progress for {TimeSpan.FromSeconds(Patience / Time.FramesPerSecond):m\\:ss} on floor {run.Floor}, {_field?.ToString() ?? "off the field"}; windows: "
                + string.Join(", ", game.FindAll<ActivateWindow>().Select(window => window.Owner.Name))
        );
    }
}
