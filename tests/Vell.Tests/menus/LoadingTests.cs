/*
 * Checks that the tip of the loading screen is out of sight at first and scrolls in within three
 * seconds, by looking for glyph quads near the bottom of the draw list.
 */
namespace Vell.Tests;

public sealed class LoadingTests
{
    [Fact]
    public void The_loading_tip_waits_wholly_beyond_the_right_edge_and_then_scrolls_in()
    {
        using var game = new TestGame(MenuScenes.Load);
        game.Step(3);
        Assert.Empty(TipLetters(game));

        game.Wait(3);
        Assert.NotEmpty(TipLetters(game));
    }

    /// <summary>The letters drawn along the bottom of the screen.</summary>
    static UiQuad[] TipLetters(TestGame game)
    {
        var list = new UiDrawList();
        game.Game.Ui.Draw(list);
        return [.. list.Quads.ToArray().Where(quad => quad.Glyph is not null && quad.A.Position.Y < 100)];
    }
}
