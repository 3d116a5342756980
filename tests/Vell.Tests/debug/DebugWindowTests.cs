/*
 * Drives the developer window and its overlays in a headless game and checks what they do to the
 * run in play. Most tests start with InRun, which begins a debug run from a given setup and opens
 * one tab. They then fill fields through Enter, click buttons by name, and read the outcome from
 * the run, the scene or the shown texts.
 */
namespace Vell.Tests;

public class DebugWindowTests
{
    [Fact]
    public void A_player_meets_none_of_it()
    {
        // The game starts without StartDebugRun, and that is the point: the same F2 brings up the
        // overlays in a debug run.
        using var game = TestGame.OnFloor();
        game.Tap(Key.F1);
        game.Tap(Key.F2);

        Assert.False(game.Flags.DispDebugModeWindow);
        Assert.Null(game.Main.Owner.Scene!.Find<DebugWindow>());
        Assert.Null(game.Main.Owner.Scene!.Find<DebugFpsDisp>());
    }

    [Fact]
    public void The_window_names_the_map_and_moves_only_to_floors_that_exist()
    {
        using var game = InRun(new RunSetup { Floor = 3 }, "Floor");
        // The pattern wants at least one name and a comma after each, the last included: "MAP
        // ID:a,b," passes, "MAP ID:" does not.
        Assert.Matches(@"^MAP ID:([^,]+,)+$", game.TextOf("MapId"));

        // Two numbers outside the floors and a word that is no number: each must leave the window
        // open and the floor running.
        foreach (var refused in new[] { "0", "101", "up" })
        {
            Enter(game, "FloorInput", refused);
            game.Click("MoveFloor");
            Assert.True(game.Flags.DispDebugModeWindow && game.Main.IsFloorUnderWay);
        }
        Enter(game, "FloorInput", "42");
        game.Click("MoveFloor");

        // The floor number is awaited first, so that the next wait cannot be met by floor 3, which
        // is in play when the button is clicked.
        game.WaitUntil(() => game.Run.Floor == 42);
        game.WaitForFloor();
        Assert.False(game.IsShown("DebugWindow"));
    }

    [Fact]
    public void The_mine_button_reveals_a_mine_of_the_floor_in_play()
    {
        using var game = InRun(new RunSetup { Floor = 3 }, "Floor");
        Enter(game, "FloorInput", "64");
        game.Click("MoveFloor");
        game.WaitUntil(() => game.Run.Floor == 64);
        game.WaitForFloor();
        var mines = game.Maps.ActiveMapObject!.GetAllInChildren<Mine>();

        // Moving to floor 64 closed the window, so its tab has to be opened again.
        game.OpenDebugTab("Floor");
        game.Click("ShowMine");
        game.Click("ShowMine");

        // Two clicks and still exactly one visible mine: the second click must not reveal another.
        Assert.Single(mines, mine => mine._MeshRenderer.Enabled);
    }

    [Fact]
    public void The_commands_gather_the_enemies_and_clear_the_floor()
    {
        using var game = InRun(new RunSetup { Floor = 3 }, "Floor");
        var enemies = game.Main.Owner.Scene!.FindAll<EnemyBase>();
        // Assert.All passes on an empty list, so the later check of positions needs this one.
        Assert.NotEmpty(enemies);

        game.Click("GatherEnemies");
        game.Click("GatherGenerators");
        Assert.All(enemies, enemy => Assert.Equal(game.Machine.Transform.Position, enemy.Transform.Position));

        game.Click("AutoClear");
        game.WaitUntil(() => !game.Main.IsFloorUnderWay);
        Assert.True(game.Run.Score > 0);
    }

    /// <summary>
    /// A step that would leave levels 1 to 100 is refused whole, not cut short. The double step is
    /// 5: 95 + 5 = 100 is taken, while 96 + 5 = 101 stays at 96 and 5 - 5 = 0 stays at 5.
    /// </summary>
    [Theory]
    [InlineData(1, "Plus", 2)]
    [InlineData(1, "Minus", 1)]
    [InlineData(5, "MinusDouble", 5)]
    [InlineData(95, "PlusDouble", 100)]
    [InlineData(96, "PlusDouble", 96)]
    public void A_level_step_is_refused_where_it_would_leave_the_table(int level, string button, int expected)
    {
        using var game = InRun(new RunSetup { Levels = level }, "Levels");
        game.Click($"HpLevel/{button}");
        game.Step();

        Assert.Equal($"Level:{expected}", game.TextOf("HpLevel/Level"));
        Assert.Equal(MachineData.GetInstance().GetHP(game.Run.Machine, expected), game.Machine.MaxHp);
    }

    [Fact]
    public void The_inventory_editor_sets_counts_but_removes_nothing()
    {
        using var game = InRun(new RunSetup { Items = [new(EnumItemId.GAS_Small, 3)] }, "Inventory");
        Enter(game, "GAS_Small/Count", "0");
        Enter(game, "Beam/Count", "77");
        Enter(game, "Sonar/Count", "4");
        game.Click("Apply");

        // The 0 typed for an item already held leaves its 3, while the counts of the other two are
        // taken as typed.
        Assert.Equal(
            [3, 77, 4],
            new[] { EnumItemId.GAS_Small, EnumItemId.Beam, EnumItemId.Sonar }.Select(game.Run.CountOf)
        );
    }

    [Fact]
    public void The_overlays_count_enemies_copy_the_log_and_forget_old_frames()
    {
        using var game = new TestGame();
        game.StartDebugRun(new RunSetup());
        game.ClearTheWay();
        game.Spawn(EnumEnemyId.Slime_01, cellsAhead: 3);
        // Switched off at once, so the overlay must count one enemy where two were spawned.
        game.Spawn(EnumEnemyId.Slime_01, cellsAhead: 2).Owner.SetActive(false);
        game.Tap(Key.F2);
        Log.Warning("Low fuel");
        game.Step(2);
        Assert.Equal("Enemy:1", game.TextOf("EnemyCount"));
        Assert.Equal("Fps:01", game.TextOf("WorldRate"));
        Assert.Contains("\nLow fuel\n", game.Find<DebugLog>().message.Text);

        var rates = game.Find<DebugFpsDisp>();
        rates.Record(0.5f);
        rates.Record(0);
        // Runs 999 times, so with the 0.5 there are 1000 usable times: 1 / 0.5 = 2 is the lowest
        // rate and 1 / 0.125 = 8 the highest. The zero must not show up as an endless rate. One
        // more frame pushes the 0.5 out, and the minimum rises to 8.
        for (var frame = 1; frame < 1000; frame++)
            rates.Record(0.125f);
        Assert.Equal(("Min Fps:02.00000", "Max Fps:08.00000"), (rates._MinText.Text, rates._MaxText.Text));
        rates.Record(0.125f);
        Assert.Equal("Min Fps:08.00000", rates._MinText.Text);
    }

    /// <summary>Types into a field in place of what it holds.</summary>
    internal static void Enter(TestGame game, string field, string text)
    {
        game.Shown(field).Require<UiField>().Text = "";
        game.TypeInto(field, text);
    }

    /// <summary>
    /// The run has to be under way before the tab is opened. The caller owns the returned game and
    /// disposes it.
    /// </summary>
    static TestGame InRun(RunSetup setup, string tab)
    {
        var game = new TestGame();
        game.StartDebugRun(setup);
        game.OpenDebugTab(tab);
        return game;
    }
}
