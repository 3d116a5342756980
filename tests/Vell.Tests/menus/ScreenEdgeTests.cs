namespace Vell.Tests;

/// <summary>What lies near the edges of the screen: the margin of 16 holds, and nothing peeks in.</summary>
public sealed class ScreenEdgeTests
{
    [Fact]
    public void The_rows_of_the_pad_set_up_keep_their_highlight_within_the_margin()
    {
        using var game = new TestGame(KeyConfigScene.Name);
        game.Step(5);
        var inside = new UiBox(Vector2.Zero, game.Game.Ui.CanvasSize).Grow(-Kit.Margin);

        foreach (var row in game.FindAll<KeyConfigItem>())
        {
            var highlight = row._SelectedImage!.Get<UiRect>()!.Bounds;
            Assert.Equal(highlight, highlight.Intersect(inside));
        }
    }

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
