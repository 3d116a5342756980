using static Vell.Constant;

namespace Vell.Tools;

// Staging a run: starting it anywhere, and getting from floor to floor without playing for it.
public sealed partial class TestGame
{
    public GameMain Main => Find<GameMain>();
    public MapGenerator Maps => Find<MapGenerator>();
    public PlayerBase Machine => Main.GetPlayer() ?? throw Failure("There is no machine");
    public GameData Flags => InThisGame(GameData.GetInstance);
    public CaptureTowerSaveData Run => InThisGame(CaptureTowerData.GetInstance).Run;

    /// <summary>The manager of the map under the machine, which may be a trap room.</summary>
    public FloorManager Floor =>
        (Maps.TrapRoomObject ?? Maps.ActiveMapObject ?? throw Failure("No map is shown")).Require<FloorManager>();

    /// <summary>A main-tower run of the normal machine whose floor has just begun.</summary>
    public static TestGame OnFloor(int floor = TowerFloors.First, int seed = 1) =>
        InRun(new RunSetup { Floor = floor }, seed);

    public static TestGame InRun(RunSetup setup, int seed = 1)
    {
        var game = new TestGame(adjustHost: host => host with { Seed = seed });
        game.StartRun(setup);
        return game;
    }

    /// <summary>Starts a run and steps until its floor has begun. On a boss floor the warning is then open.</summary>
    public void StartRun(RunSetup setup)
    {
        OpenRun(setup);
        if (setup.Mode is EnumTowerMode.Tutorial or EnumTowerMode.TestTower)
            Click("MapStartWindow/OK");
        WaitForFloor();
    }

    /// <summary>Opens the scene of a run at its first frame, with the start window up.</summary>
    public void OpenRun(RunSetup setup)
    {
        PrepareRun(setup);
        Open(MainScene.Name);
    }

    /// <summary>Sets the data from which the scene of a run starts.</summary>
    public void PrepareRun(RunSetup setup)
    {
        Flags.TowerMode = setup.Mode;
        var system = SystemData.GetInstance();
        system.PlayingMachine = setup.Machine;
        system.EndedTutorial |= setup.Mode != EnumTowerMode.Tutorial;
        SwitchHelp(setup.ShowsHelp);

        var run = NewRun.Create(setup.Mode, setup.Machine, _ => setup.Levels, setup.Items);
        (run.Floor, run.IsBoss) = (setup.Floor, setup.IsBoss);
        run.Stamp = SaveData.GetInstance().NewRunStamp(RunBooking.LastBookedRunStamp());
        CaptureTowerData.GetInstance().Data = run;
    }

    /// <summary>Switches every help topic on or off, for this launch and the next.</summary>
    public void SwitchHelp(bool on)
    {
        var system = InThisGame(SystemData.GetInstance);
        foreach (var topic in Enum.GetValues<EnumInGameHelpType>())
            system.Data.InGameHelpTable[topic] = !on;
        system.Save();
    }

    public void WaitForFloor()
    {
        var main = Main;
        WaitUntil(() => main.IsFloorUnderWay, what: "the floor to begin");
        Step();
    }

    /// <summary>Lets world time run although the player does nothing.</summary>
    public void RunWorld(float seconds)
    {
        double end = InThisGame(() => Time.Unscaled.Seconds) + seconds;
        RunWorldUntil(() => Time.Unscaled.Seconds >= end, seconds + 1);
    }

    /// <inheritdoc cref="RunWorld"/>
    public void RunWorldUntil(
        Func<bool> condition,
        float seconds = 30,
        [System.Runtime.CompilerServices.CallerArgumentExpression(nameof(condition))] string what = ""
    )
    {
        var flags = Flags;
        WaitUntil(() => !(flags.IsCompelUpdate = !condition()), seconds, what);
    }

    /// <summary>Opens the goal and puts the machine into it. It is taken when world time next runs.</summary>
    public void OfferGoal()
    {
        var floor = Floor;
        floor.OpenGoal();
        PlaceMachine(floor.Goal!.Transform.Position);
    }

    /// <summary>Puts the machine into the opened goal, and runs the world until it is taken.</summary>
    public void EnterGoal()
    {
        var main = Main;
        OfferGoal();
        RunWorldUntil(() => !main.IsFloorUnderWay, what: "the goal to take the machine");
    }

    /// <summary>Ends a floor of the main tower, and steps until the rest window is up.</summary>
    public void ClearFloor()
    {
        EnterGoal();
        WaitUntil(() => Flags.DispRestWindow);
        Step();
    }

    /// <summary>Ends the floor, skips the rest if there is one, and steps until the next floor has begun.</summary>
    public void NextFloor()
    {
        if (Run.TowerMode == EnumTowerMode.Main)
            ClearFloor();
        else
            EnterGoal();
        Flags.DispRestWindow = false;
        WaitForFloor();
    }

    T InThisGame<T>(Func<T> read)
    {
        Game.MakeCurrent();
        return read();
    }
}
