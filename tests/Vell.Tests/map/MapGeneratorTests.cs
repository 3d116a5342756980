/*
 * Drives the map generator inside a running game: building, queueing, deleting and resetting maps,
 * and reporting what goes wrong. Most tests start a run through TestGame, call game.Maps and
 * compare the scene with the ShownGrid it was built from. Building takes many steps, so tests wait
 * for a state or finish a coroutine before they look. The failure tests swap content before the
 * game starts and then read the error window, the saved picture or the log.
 */
using static Vell.DefinedMapObjects;

namespace Vell.Tests;

public sealed class MapGeneratorTests
{
    const string StageTable = "Parameters/MapData/StageParameter";

    [Theory]
    [InlineData(EnumQualitySetting.Low)]
    [InlineData(EnumQualitySetting.High)]
    public void A_built_floor_is_solid_and_coloured_as_its_plan_says(EnumQualitySetting quality)
    {
        using var game = new TestGame();
        var system = SystemData.GetInstance();
        // The quality has to be set before the run starts, because the floor is built with the
        // setting in force at that time.
        system.Settings = system.Settings with { Quality = quality };
        game.StartRun(new RunSetup { Floor = 21 });
        var grid = game.Maps.ShownGrid!;

        foreach (
            var (cell, kind) in grid.Filled()
                .Where(filled => filled.Kind.IsFixedWall() || filled.Kind == EnumObjectType.Floor01)
        )
        {
            var tags = Physics.OverlapSphere(cell.ToWorld(), 0.1f).Select(collider => collider.Owner.Tag).ToList();
            // A wall cell needs a floor collider too, so the Floor tag is expected for both kinds
            // and only the Wall tag tells them apart.
            Assert.Contains(Tags.Floor, tags);
            Assert.Equal(kind.IsFixedWall(), tags.Contains(Tags.Wall));
        }
        Assert.Equal(EnumObjectType.StartPosition, grid.At(MapGrid.CellAt(game.Machine.Transform.Position)));
        // On low quality the walls end up as a single object, on high quality each fixed wall cell
        // keeps its own.
        Assert.Equal(
            quality == EnumQualitySetting.Low ? 1 : grid.Filled().Count(filled => filled.Kind.IsFixedWall()),
            game.Floor.WallObjects.Length
        );
        // Floor 21 takes its colour from the entry at index 2.
        Assert.Equal(
            new FloorColors().Table[2].EmissionHdr.HdrColor,
            game.Floor.FloorObjects[0].Require<MeshRenderer>().SharedMaterial.EmissionColor
        );
        Assert.False(game.Floor.Goal!.IsActive);
    }

    [Fact]
    public void Asking_for_a_level_under_construction_waits_for_it_and_deleting_one_stops_its_build()
    {
        using var game = TestGame.OnFloor(1);
        var maps = game.Maps;
        maps.MapGenerate(7);
        maps.MapGenerate(8);
        // At this point level 7 is being arranged and level 8 still waits. Deleting 7 now has to
        // stop a build that is under way, not just drop a request.
        game.WaitUntil(() => maps.Sequence == MapGenerator.EnumGenerateSequence.Arrangement);

        maps.MapDelete(7);
        game.Finish(maps.MapGenerateCoroutine(8));

        Assert.False(maps.IsBuilding);
        // Level 2 is not asked for here: the run on floor 1 had it built already. Level 7 must
        // leave no object behind.
        Assert.Equal(["Level0001", "Level0002", "Level0008"], maps.Owner.Children.Select(map => map.Name));
        var start = maps.GetStartPos(8);
        Assert.Equal(EnumObjectType.StartPosition, maps.ShownGrid!.At(MapGrid.CellAt(start)));
        Assert.NotEmpty(maps.GetWallColliderList("Level0008"));
    }

    [Theory]
    [InlineData(EnumTowerMode.Minutes)]
    [InlineData(EnumTowerMode.TestTower)]
    public void Random_cells_come_from_the_map_that_is_shown(EnumTowerMode mode)
    {
        using var game = TestGame.InRun(new RunSetup { Mode = mode });

        var point = game.Maps.GetMapPoint(EnumObjectType.StartPosition)!.Value;

        // A map point holds the row in X and the column in Y, so the two are swapped to compare it
        // with a cell.
        Assert.Equal(MapGrid.CellAt(game.Machine.Transform.Position), new Int2((int)point.Y, (int)point.X));
        Assert.Null(game.Maps.GetMapPoint(EnumObjectType.BossPosition));
        // No assertion follows: the reset only has to get through in these modes without throwing.
        game.Maps.MapReset(1);
    }

    [Theory]
    [InlineData(60, true)]
    [InlineData(100, false)]
    public void A_boss_guards_an_open_goal_except_on_the_last_floor(int floor, bool hasGoal)
    {
        using var game = TestGame.OnFloor(1);
        var isDone = false;

        game.Maps.BossMapGenerate(floor, () => isDone = true);
        game.WaitUntil(() => isDone);

        // The goal's own flag is read, so an inactive parent would not change the answer.
        Assert.Equal(hasGoal, game.Find<BossFloorManager>().Goal!.IsActiveSelf);
        game.Maps.BossMapDelete();
        Assert.Empty(game.Maps.GetWallColliderList("BossMap"));
    }

    /// <summary>
    /// A null text removes the file and any other text replaces it. The third value is a piece of
    /// the message that has to survive the way through the window and the QR code.
    /// </summary>
    [Theory]
    [InlineData("Map/DataFile/Map002", null, "MapFile Load Error:Map002")]
    [InlineData("Map/DataFile/Map002", "Floor01", "No side has a free pair of openings")]
    [InlineData(StageTable, null, "is missing")]
    [InlineData(StageTable, "<StageParameter><List/></StageParameter>", "no row for floor 1")]
    [InlineData("Parameters/MapData/FloorColor", "<FloorColor><List/></FloorColor>", "no row for floor 1")]
    [InlineData("Parameters/MapData/SmallMapParameter", "<oops", "SmallMapParameter")]
    public void Damaged_content_ends_in_the_error_window_whose_saved_code_tells_why(
        string path,
        string? text,
        string reason
    )
    {
        var content = text == null ? ContentFolder.Shipped.Without(path) : ContentFolder.Shipped.With(path, text);
        using var game = new TestGame(adjustHost: host => host with { Content = content });
        game.OpenRun(new RunSetup());
        // The run is only opened, not played, since it can never reach a floor: the build must end
        // in HasFailed first.
        game.WaitUntil(() => game.Maps.HasFailed);

        game.WaitUntil(() => game.CanClick("SaveQrButton"));
        game.Click("SaveQrButton");

        // Single also checks that the click saved exactly one picture. The message is read back
        // from its pixels, not from the window.
        var picture = Texture.Decode(File.ReadAllBytes(Directory.GetFiles(game.DataFolder, "*.png").Single()))!;
        Assert.Contains(reason, QRCodeHelper.Read(picture));
        Assert.True(game.CanClick("GoHomeButton"));
    }

    [Fact]
    public void A_level_that_was_never_built_is_reported_and_a_failed_save_is_logged()
    {
        using var game = TestGame.OnFloor(1);

        // Asking for the start of a level that does not exist gives the zero vector and fills the
        // error window instead of throwing.
        Assert.Equal(Vector3.Zero, game.Maps.GetStartPos(9));
        // A folder that already has the name of the picture makes the save fail. The name counts
        // seconds, so the click has to fall within the same second of game time.
        Directory.CreateDirectory(Path.Combine(game.DataFolder, $"{Time.LocalNow:yyyyMMddHHmmss}.png"));
        game.Find<MapGenerateErrorWindow>().SaveQrButton.Click();
        game.Step(10);

        Assert.Equal("Level0001", game.Maps.ActiveMapObject!.Name);
        Assert.StartsWith(
            "Function : GetStartPos\n Floor : 9\n Map List\n  Name:Level0001\n",
            game.Find<MapGenerateErrorWindow>().ErrorMsg
        );
        Assert.Contains(game.LogEntries, entry => entry.Message.Contains("could not be saved"));
    }

    [Fact]
    public void A_missing_template_or_a_third_start_costs_only_its_own_cell()
    {
        var content = ContentFolder.Shipped.Without("Map/Other/TrapRoomItemFloor");
        // The same row goes into each trap room file, so it does not matter which room is chosen.
        for (var number = 1; number <= MapFiles.TrapRoomCount; number++)
            content = content.With(
                MapFiles.PathOf(MapFiles.TrapRoom(number)),
                "TrapRoomStart,TrapRoomItemFloor,TrapRoomStart,TrapRoomStart,TrapRoomGoal"
            );
        using var game = new TestGame(adjustHost: host => host with { Content = content });
        game.StartRun(new RunSetup());

        game.Finish(game.Maps.TrapRoomGenerateCoroutine(16));

        Assert.False(game.Maps.HasFailed);
        // Starts are numbered from 0 in reading order. Number 1 is the one at column 2, and the
        // surplus one at column 3 must neither replace it nor stop the build.
        Assert.Equal(new Vector3(2, 0, 0), game.Maps.GetTrapRoomStartPosition(1));
        Assert.NotNull(game.Maps.TrapRoomObject!.Find("TrapRoomGoal"));
        Assert.Contains(game.LogEntries, entry => entry.Message == "Null Object:TrapRoomItemFloor");
    }
}
