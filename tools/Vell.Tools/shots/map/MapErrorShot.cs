/*
 * Puts the bare text Floor01 in place of map piece 2 before the game is created, then opens a run
 * on that content and photographs what SaveQrButton brings up.
 */
namespace Vell.Tools;

/// <summary>The window that a damaged map piece ends in.</summary>
public sealed class MapErrorShot : Shot
{
    public override void Take(Studio studio)
    {
        var content = ContentFolder.Shipped.With(MapFiles.PathOf(MapFiles.Piece(2)), "Floor01");
        var game = studio.NewGame(adjustHost: host => host with { Content = content });
        game.OpenRun(new RunSetup());
        game.Click("SaveQrButton");
        game.Wait(0.5f);
        studio.SaveChecked(game);
    }
}
