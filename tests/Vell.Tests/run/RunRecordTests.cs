/*
 * Checks what a run takes from the account, when it is written to disk and what comes back after a
 * stop. Outfitted prepares an account with known items and levels, and opening the main scene then
 * starts or resumes a run. The largest test plays one whole Climb to learn on which frames the
 * record changes. It then repeats the climb, stops it around each of those frames and compares the
 * Holdings before and after. The repeats rely on a climb running the same way each time.
 */
namespace Vell.Tests;

public class RunRecordTests
{
    [Fact]
    public void A_new_run_takes_the_accounts_items_and_levels_and_is_on_disk_before_its_first_floor()
    {
        using var game = Outfitted(EnumTowerMode.Main);
        game.Open(MainScene.Name);
        // A crash straight after opening, with no floor awaited: whatever the run holds below must
        // already have been on disk.
        game.Relaunch();

        var run = game.Run;
        Assert.Equal((1, EnumMachineType.Tank), (run.Floor, run.Machine));
        Assert.Equal(MachineData.GetInstance().GetHP(EnumMachineType.Tank, 7), run.Hp);
        Assert.Equal((EnumItemId)502, run.EquipWeapon1);
        Assert.Equal(EnumItemId.Beam, run.EquipWeapon2);
        Assert.Equal([3, 20, RunInventory.Unlimited], run.InventoryTable.Values);
        // The items move into the run and are not copied, otherwise a crash could double them.
        Assert.Empty(SaveData.GetInstance().Data.Inventory);
    }

    [Fact]
    public void The_test_tower_borrows_the_items_and_leaves_no_run_behind()
    {
        using var game = Outfitted(EnumTowerMode.TestTower);
        game.Open(MainScene.Name);
        game.Main.GetItem(EnumItemId.Beam, null, 5);
        // Adding 5 to an unlimited count leaves it unlimited.
        Assert.Equal(RunInventory.Unlimited, game.Run.CountOf(EnumItemId.Beam));

        game.Restart();

        Assert.Null(CaptureTowerData.GetInstance().Data);
        // The account still has its 20 beams, because the test tower only lends them.
        Assert.Equal(20, SaveData.GetInstance().CountInInventory(EnumItemId.Beam));
    }

    [Theory]
    [InlineData(
        "<DebugLevelSave><LevelList><LevelTableRow><Type>Hp</Type><Level>42</Level></LevelTableRow></LevelList></DebugLevelSave>",
        42
    )]
    [InlineData("<DebugLevelSave><Level", 7)]
    public void A_developers_level_file_sets_the_levels_it_names_unless_it_is_damaged(string file, int hpLevel)
    {
        using var game = Outfitted(EnumTowerMode.Main);
        game.Game.Files.Replace(DebugLevelSave.FileName, file);

        game.Open(MainScene.Name);

        // The whole file names just Hp, which becomes 42 while Capacity keeps the account's 7. The
        // broken file is passed over, so Hp stays at 7 too.
        Assert.Equal(hpLevel, game.Run.LevelTable[EnumParameterType.Hp]);
        Assert.Equal(7, game.Run.LevelTable[EnumParameterType.Capacity]);
        Assert.Equal(game.Machine.MaxHp, game.Run.Hp);
    }

    [Fact]
    public void A_run_stopped_at_any_point_resumes_with_all_that_was_saved_and_nothing_twice()
    {
        var (saves, lastFrame) = SavesOfWholeClimb();
        // Each save is tried on the frame before it, where the older state must come back, and on
        // the frame itself. Three further points lie away from the saves.
        var stops = saves
            .SelectMany(frame => new[] { frame - 1, frame })
            .Concat([lastFrame / 5, lastFrame / 2, lastFrame]);

        Assert.True(saves.Count >= 3, "The climb should save at its start, at the rest and at the second floor.");
        // A save on frame 1 would give a stop at 0, which no climb can reach. Distinct spares
        // repeated stops, since each one costs two full climbs.
        foreach (int frame in stops.Where(frame => frame > 0).Distinct())
        {
            StopAndResume(frame, closesWindow: false);
            StopAndResume(frame, closesWindow: true);
        }
    }

    static (List<int> Saves, int LastFrame) SavesOfWholeClimb()
    {
        // No climb gets as far as this frame, so it plays to its end.
        using var climb = new Climb(stopAt: int.MaxValue);
        return (climb.SaveFrames, climb.Frame);
    }

    static void StopAndResume(int frame, bool closesWindow)
    {
        using var climb = new Climb(frame);
        var game = climb.Game;
        // Closing the window saves the run as it stands, while a crash falls back to the last
        // save. This has to be read before the game starts again.
        var expected = closesWindow ? Holdings.Of(game.Run) : climb.LastSaved;
        if (closesWindow)
            game.Restart();
        else
            game.Relaunch();

        game.Open(MainScene.Name);
        if (expected.IsResting)
        {
            Assert.True(game.Flags.DispRestWindow);
            game.Flags.DispRestWindow = false;
            // A run saved at rest comes back to the rest window, and leaving it leads one floor
            // up: resting on floor 1 becomes floor 2, not resting.
            expected = expected with { IsResting = false, Floor = expected.Floor + 1 };
        }
        game.WaitForFloor();

        // The frame is in both tuples just so that a failure names the stop it happened at.
        Assert.Equal((frame, expected), (frame, Holdings.Of(game.Run)));
        Assert.Empty(SaveData.GetInstance().Data.Inventory);
    }

    /// <summary>
    /// The mode and the account have to be in place before the main scene opens, as the run is
    /// built from them there. The account is saved so that it outlives a relaunch.
    /// </summary>
    static TestGame Outfitted(EnumTowerMode mode)
    {
        var game = new TestGame();
        game.Flags.TowerMode = mode;
        game.SwitchHelp(on: false);
        SystemData.GetInstance().PlayingMachine = EnumMachineType.Tank;
        var account = SaveData.GetInstance();
        account.Data.Inventory = [new(EnumItemId.Beam, 20), new(EnumItemId.GAS_Small, 3)];
        account.Data.MachineDatas[2] = account.Data.MachineDatas[2].WithLevel(EnumParameterType.All, 7);
        account.Save();
        return game;
    }

    readonly record struct Holdings(int Floor, bool IsResting, int Gas, int Silver, int Kills)
    {
        public static Holdings Of(CaptureTowerSaveData run) =>
            new(
                run.Floor,
                run.IsInterval,
                run.CountOf(EnumItemId.GAS_Small),
                run.Silver,
                run.DestroyEnemyTable.Values.Sum()
            );
    }

    /// <summary>Two floors with some loot on each, played as far as a given frame.</summary>
    sealed class Climb : IDisposable
    {
        /// <summary>
        /// The record's bytes when last seen. Being empty at first, it makes the first record found
        /// count as a save.
        /// </summary>
        byte[] _file = [];

        public Climb(int stopAt)
        {
            // Game is set up by its initializer before this body runs, so the frames counted begin
            // with the opening of the main scene.
            Game.Stepped += Watch;
            try
            {
                Game.Open(MainScene.Name);
                Game.WaitForFloor();
                Loot();
                Game.NextFloor();
                Loot();
            }
            catch (OperationCanceledException) { }
            // The resumed game steps on after the climb, and those frames must neither be counted
            // nor stop it.
            Game.Stepped -= Watch;

            // Throwing from inside the step breaks off the play wherever it is. The save is noted
            // first, so one made on the stop frame still counts.
            void Watch()
            {
                Frame++;
                NoteSave();
                if (Frame == stopAt)
                    throw new OperationCanceledException();
            }
        }

        public TestGame Game { get; } = Outfitted(EnumTowerMode.Main);
        public int Frame { get; private set; }
        public List<int> SaveFrames { get; } = [];
        public Holdings LastSaved { get; private set; }

        public void Dispose() => Game.Dispose();

        void Loot()
        {
            Game.Main.GetItem(EnumItemId.GAS_Small, null);
            Game.Main.AddSilver(100);
            Game.Main.AddDestroy(EnumEnemyId.Slime_01);
            // Leaves some frames after the loot, so a stop can fall where the run holds more than
            // its last save.
            Game.Step(5);
        }

        /// <summary>
        /// A save is recognised by changed bytes, so writing the same content again goes unnoticed.
        /// The record must exist from the first counted frame, or the read throws.
        /// </summary>
        void NoteSave()
        {
            var file = File.ReadAllBytes(CaptureTowerData.GetInstance().Path);
            if (file.SequenceEqual(_file))
                return;
            _file = file;
            SaveFrames.Add(Frame);
            LastSaved = Holdings.Of(Game.Run);
        }
    }
}
