/*
 * Chooses entry 43 in the viewer's dropdown and waits until building has ended, so that the
 * picture does not catch a half-built piece.
 */
namespace Vell.Tools;

/// <summary>The map viewer with a piece in it.</summary>
public sealed class MapViewerShot : Shot
{
    const int BusyPiece = 43;

    public override void Take(Studio studio)
    {
        var game = studio.NewGame(MapViewerScene.Name);
        game.WaitForScene(MapViewerScene.Name);
        var viewer = game.Find<MapViewer>();
        viewer.MapDropdown.Value = BusyPiece;
        game.WaitUntil(() => !viewer.IsBuilding);
        game.CheckTexts();
        studio.Save(game);
    }
}
