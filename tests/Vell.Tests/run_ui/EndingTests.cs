/*
 * Plays the two closing scenes through a TestGame: "Ending", opened over a tower save prepared
 * beforehand, and "DreamEnding", whose text is typed out page by page. The tests move time on with
 * Wait and WaitUntil and use the Home and Next buttons as signs that the credits or a page are
 * done.
 */
using static Vell.Constant;

namespace Vell.Tests;

public sealed class EndingTests
{
    [Fact]
    public void The_credits_roll_to_their_end_before_the_way_home_opens()
    {
        using var game = new TestGame();
        var tower = CaptureTowerData.GetInstance();
        tower.Data = new CaptureTowerSaveData { TowerMode = EnumTowerMode.Main, Score = 1_234_567 };
        tower.Save();
        game.Open("Ending");

        game.Wait(39);
        Assert.True(game.Shows("スコア：1,234,567"));
        Assert.False(game.CanClick("Home") || game.IsShown("Post"));
        // Loads afresh, so that the null below speaks for the stored save and not just for the
        // copy in memory. It is gone while the credits still roll.
        tower.Load();
        Assert.Null(tower.Data);

        game.Wait(2);
        Assert.NotNull(Texture.Decode(CaptureManager.Read(CaptureManager.ScoreCapture)!));
        game.Click("Home");
        game.WaitForScene(GameMain.HubScene);
    }

    [Fact]
    public void Enter_types_a_page_of_the_dream_faster_and_then_turns_it()
    {
        using var game = new TestGame("DreamEnding");
        game.WaitForScene("DreamEnding");
        var page = game.Find<DreamEnding>()._SerifText;
        game.WaitUntil(() => page.Text.Length > 0);

        game.Tap(Key.Return);
        Assert.False(game.IsShown("Next"));
        game.WaitUntil(() => game.CanClick("Next"), seconds: 2, "the whole page, five times as fast");

        var typed = page.Text;
        game.Tap(Key.Return);
        game.Step();
        Assert.False(game.IsShown("Next"));
        Assert.NotEqual(typed, page.Text);
    }

    [Fact]
    public void The_dream_is_typed_faster_after_a_click_and_ends_in_the_hub()
    {
        using var game = new TestGame("DreamEnding");
        game.WaitUntil(() => game.CanClick("Next"));

        game.Click("Next");
        game.Wait(2);
        Assert.False(game.IsShown("Next"));
        game.WaitUntil(() => game.CanClick("Next"));

        game.Click("Next");
        game.ClickAt(new Vector2(640, 400));
        game.Wait(2);
        // Both clicks of Hammer land on the same spot, and the page that follows must still come
        // up with a Next of its own.
        game.Hammer("Next");

        game.WaitUntil(() => game.CanClick("Next"));
        game.Click("Next");
        game.WaitForScene(GameMain.HubScene);
    }
}
