/*
 * Photographs maps from overhead by way of SaveFromAbove, which swaps the game's cameras and
 * canvases for the map viewer's eye. Overview opens a run from a setup and waits for its map; the
 * loop over trap rooms instead starts a run on altered content and generates the room itself. A
 * new game is made for each picture.
 */
namespace Vell.Tools;

/// <summary>Each fixed map, whole, and a generated floor of either tower.</summary>
public sealed class MapFixedShot : Shot
{
    public override bool HasText => false;

    public override void Take(Studio studio)
    {
        Overview(studio, "level", new RunSetup { Floor = 47 });
        Overview(studio, "time-attack", new RunSetup { Mode = EnumTowerMode.Minutes });
        Overview(studio, "guard", new RunSetup { Floor = 95 });
        Overview(studio, "boss", new RunSetup { Floor = 30, IsBoss = true });
        Overview(studio, "tutorial", new RunSetup { Mode = EnumTowerMode.Tutorial });
        Overview(studio, "test-tower", new RunSetup { Mode = EnumTowerMode.TestTower });

        for (var number = 1; number <= MapFiles.TrapRoomCount; number++)
        {
            var game = studio.NewGame(adjustHost: host => host with { Content = WithOnlyTrapRoom(number) });
            game.StartRun(new RunSetup { Floor = 16 });
            game.Finish(game.Maps.TrapRoomGenerateCoroutine(16));
            game.Maps.ActiveMapObject!.SetActive(false);
            game.PlaceMachine(game.Maps.GetTrapRoomStartPosition(1));
            SaveFromAbove(studio, game, $"trap-room-{number}");
        }
    }

    /// <summary>
    /// Gives each trap room path the text of the chosen room, so that whichever one is picked looks
    /// the same. For number 2, the paths of 1, 2, 3 and the rest all hold room 2. The text is read
    /// from Shipped, not from the content being built up.
    /// </summary>
    static ContentFolder WithOnlyTrapRoom(int number) =>
        Enumerable
            .Range(1, MapFiles.TrapRoomCount)
            .Aggregate(
                ContentFolder.Shipped,
                (content, other) => content.With(PathOf(other), ContentFolder.Shipped.Text(PathOf(number))!)
            );

    static string PathOf(int trapRoom) => MapFiles.PathOf(MapFiles.TrapRoom(trapRoom));

    static void Overview(Studio studio, string label, RunSetup setup)
    {
        var game = studio.NewGame();
        game.OpenRun(setup);
        // The map may come some frames after the run is opened, and framing needs its grid.
        game.WaitUntil(() => game.Maps.ActiveMapObject != null);
        SaveFromAbove(studio, game, label);
    }

    static void SaveFromAbove(Studio studio, TestGame game, string label)
    {
        game.FindAll<UiCanvas>().ForEach(canvas => canvas.Owner.SetActive(false));
        // The cameras go off before the eye is added; the other way round, this loop would reach
        // the eye's camera too.
        game.FindAll<Camera>().ForEach(camera => camera.Enabled = false);
        MapViewer.Frame(game.Add(MapViewerScene.Eye()).Transform, game.Maps.ShownGrid!);
        game.Step();
        studio.Save(game, label);
    }
}
