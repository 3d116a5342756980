/*
 * Brings up single windows in a whole game, sends them keys and checks what becomes of the window,
 * the scene and the player's money. Stage leads the game to a window and ends in Up, which waits
 * until the window's button can be clicked, so a key tapped afterwards counts. Tests about keys
 * that come too early bring their window up themselves, or send a second one over a staged window,
 * because the key must go down before the window is ready. Save data is fetched after the game has
 * been made, and is set before the scene that depends on it opens.
 */
using static Vell.Constant;

namespace Vell.Tests;

/// <summary>
/// Enter presses the main button of every window, never one that spends, and Escape closes it or goes back one step:
/// also on the windows that only come with no gold, no silver or a run that cannot go on.
/// </summary>
public sealed class WindowKeyTests
{
    /// <summary>
    /// Stage has a case for each value but Ending, which its default stages. A new value without a
    /// case of its own would therefore be tested on the ending.
    /// </summary>
    public enum Window
    {
        GameOverWithoutGold,
        GameOverWithGold,
        TimedGameOverWithoutRetries,
        ShortGold,
        ShortSilver,
        BoughtPack,
        ResumeQuestion,
        FloorThatCouldNotBeBuilt,
        TutorialIntroduction,
        Ending,
        Rest,
        StickSettings,
        Retire,
    }

    /// <summary>
    /// Each value has its case in the switch of the test below; one without a case would have
    /// nothing but the money checked.
    /// </summary>
    public enum Outcome
    {
        /// <summary>The window goes and the screen under it stays.</summary>
        Closes,

        /// <summary>Nothing happens: the window is still up.</summary>
        Stays,
        GoesHome,
        GoesBackToTheGuides,
    }

    /// <summary>
    /// The two game-over windows differ in Enter. With no gold it leads home, but with gold it
    /// leaves the window up, so that a key never pays for going on. Escape leads home from both.
    /// </summary>
    [Theory]
    [InlineData(Window.GameOverWithoutGold, Key.Return, Outcome.GoesHome)]
    [InlineData(Window.GameOverWithoutGold, Key.Escape, Outcome.GoesHome)]
    [InlineData(Window.GameOverWithGold, Key.Return, Outcome.Stays)]
    [InlineData(Window.GameOverWithGold, Key.Escape, Outcome.GoesHome)]
    [InlineData(Window.TimedGameOverWithoutRetries, Key.Return, Outcome.GoesHome)]
    [InlineData(Window.ShortGold, Key.Return, Outcome.Closes)]
    [InlineData(Window.ShortSilver, Key.Return, Outcome.Closes)]
    [InlineData(Window.BoughtPack, Key.Escape, Outcome.Closes)]
    [InlineData(Window.ResumeQuestion, Key.Escape, Outcome.Closes)]
    [InlineData(Window.FloorThatCouldNotBeBuilt, Key.Escape, Outcome.GoesHome)]
    [InlineData(Window.TutorialIntroduction, Key.Escape, Outcome.GoesBackToTheGuides)]
    [InlineData(Window.Ending, Key.Escape, Outcome.GoesHome)]
    [InlineData(Window.Rest, Key.Escape, Outcome.Closes)]
    [InlineData(Window.StickSettings, Key.Return, Outcome.Closes)]
    [InlineData(Window.Retire, Key.Return, Outcome.Closes)]
    [InlineData(Window.Retire, Key.Escape, Outcome.Closes)]
    public void A_key_on_a_window_does_what_the_window_promises_and_spends_nothing(
        Window window,
        Key key,
        Outcome outcome
    )
    {
        // Only the window about a failed floor gets the broken map data; the others need floors
        // that can be built.
        using var game = new TestGame(adjustHost: host =>
            window == Window.FloorThatCouldNotBeBuilt ? Unbuildable(host) : host
        );
        var (shown, scene) = Stage(game, window);
        // Read after Stage, which sets the gold and silver and, for the bought pack, has already
        // paid. What is compared is thus the effect of the key alone.
        var account = SaveData.GetInstance().Data;
        var money = (account.Gold, account.Silver);

        game.Tap(key);

        switch (outcome)
        {
            case Outcome.Stays:
                // Settling first gives a window that is about to close the time to do so before it
                // is looked at.
                game.Settle();
                Assert.True(game.IsShown(shown));
                break;
            case Outcome.Closes:
                game.WaitUntil(() => !game.IsShown(shown), seconds: 1);
                game.Settle();
                // The window must go without a change of scene, or leaving the screen would pass
                // for closing.
                Assert.Equal(scene, game.SceneName);
                break;
            case Outcome.GoesHome:
                game.WaitForScene(MenuScenes.Hub);
                break;
            case Outcome.GoesBackToTheGuides:
                game.WaitForScene(MenuScenes.Tutorial);
                break;
        }
        Assert.Equal(money, (account.Gold, account.Silver));
    }

    [Fact]
    public void A_pack_left_by_Escape_is_in_the_storage_and_a_resume_question_closed_by_it_asks_again()
    {
        const EnumItemId Beam = EnumItemId.Beam;
        using (var game = new TestGame())
        {
            Stage(game, Window.BoughtPack);
            game.Tap(Key.Escape);
            game.Settle();
            var account = SaveData.GetInstance();
            Assert.False(game.IsShown("BuyResult"));
            // The whole pack lies in the storage and nothing in the inventory, although the window
            // also offers to put it there.
            Assert.Equal((Packs.SizeOf(Beam), 0), (account.CountInStorage(Beam), account.CountInInventory(Beam)));
        }

        using (var game = new TestGame())
        {
            Stage(game, Window.ResumeQuestion);
            game.Tap(Key.Escape);
            game.Settle();
            Assert.False(game.IsShown("ResumeWindow"));
            // Enter on the title asks the question again. Yes then leads to floor 7, the one that
            // Stage saved, so Escape has not thrown the run away.
            game.Tap(Key.Return);
            game.WaitUntil(() => game.CanClick("ResumeWindow/Yes"));
            game.Follow("ResumeWindow/Yes", MainScene.Name);
            Assert.Equal(7, game.Run.Floor);
        }
    }

    /// <summary>How a key meets a window that comes up by itself: the game-over window, whose Enter and Escape lead home.</summary>
    public enum Timing
    {
        /// <summary>Held down from before the window came up, and let go once it is there.</summary>
        HeldFromBefore,

        /// <summary>Pressed in the first frame after the window was drawn, before the player can have seen it.</summary>
        AsItComesUp,
    }

    [Theory]
    [InlineData(Key.Return, Timing.HeldFromBefore)]
    [InlineData(Key.Escape, Timing.HeldFromBefore)]
    [InlineData(Key.Return, Timing.AsItComesUp)]
    [InlineData(Key.Escape, Timing.AsItComesUp)]
    public void A_key_pressed_before_a_window_came_up_presses_nothing_on_it_and_a_fresh_press_does(
        Key key,
        Timing timing
    )
    {
        using var game = new TestGame();
        // Without gold Enter leads home, so both keys have an effect that would show if they were
        // taken too early.
        SaveData.GetInstance().Data.Gold = 0;
        game.StartRun(new RunSetup { Floor = 11 });
        game.ClickThrough("QuitButton");
        game.PressMouse("RetireWindow/OK");
        game.ReleaseMouse();
        // The key goes down before the wait, so it is already held when the window appears.
        if (timing == Timing.HeldFromBefore)
            game.Input.Press(key);
        game.WaitUntil(() => game.CanClick("GameOverWindow/Home"));
        if (timing == Timing.HeldFromBefore)
        {
            // Ten frames with the key held and the window up, then the release: neither may press
            // a button.
            game.Step(10);
            game.Input.Release(key);
            game.Step();
        }
        else
        {
            // The wait returns as soon as the button can be clicked, so this press comes with no
            // frame in between.
            game.Input.Press(key);
            game.Step();
            game.Input.Release(key);
        }

        // A scene change takes time, so the game settles before the checks; a key that was taken
        // after all would show here.
        game.Settle();
        Assert.True(game.IsShown("GameOverWindow"));
        Assert.Equal(MainScene.Name, game.SceneName);

        // The same key works once it is pressed afresh, so the window was only ignoring the early
        // press.
        game.Tap(key);
        game.WaitForScene(MenuScenes.Hub);
    }

    [Fact]
    public void A_key_down_for_home_as_the_notice_of_a_failed_save_comes_up_presses_neither_and_the_notice_waits_to_be_read()
    {
        using var game = new TestGame();
        Stage(game, Window.GameOverWithoutGold);
        // The key goes down on the game-over window and is let go only after the notice has come
        // up over it. The release must press neither Home nor Close.
        game.Input.Press(Key.Return);
        game.Step();
        // The failure is reported by hand, which brings up the notice without a write that really
        // fails.
        WriteTrouble.GetInstance().Failed(CaptureTowerData.FileName, WriteFault.NoRoom, "The disk is full.");
        game.Step(5);
        game.Input.Release(Key.Return);
        game.Settle();
        Assert.True(game.IsShown("WriteTroubleWindow"));
        Assert.Equal(MainScene.Name, game.SceneName);

        // The notice is shown but its button cannot be clicked yet, so this Enter is lost.
        game.Tap(Key.Return);
        game.Settle();
        Assert.True(game.IsShown("WriteTroubleWindow"));

        game.WaitUntil(() => game.CanClick("WriteTroubleWindow/Close"));
        // Now the same key closes the notice. It must not go through to the window below, so the
        // scene stays, and it takes another Enter to go home.
        game.Tap(Key.Return);
        game.WaitUntil(() => !game.IsShown("WriteTroubleWindow"));
        Assert.Equal(MainScene.Name, game.SceneName);
        game.Tap(Key.Return);
        game.WaitForScene(MenuScenes.Hub);
    }

    /// <summary>Windows that come up by themselves, while the player's hands are busy elsewhere.</summary>
    public enum Unasked
    {
        GameOver,
        Rest,
        BossWarning,
        FloorHint,
    }

    [Theory]
    [InlineData(Unasked.GameOver, "GameOverWindow/Home")]
    [InlineData(Unasked.Rest, "RestWindow/Next")]
    [InlineData(Unasked.BossWarning, "BossWarning/OK")]
    [InlineData(Unasked.FloorHint, "HelpWindow/OK")]
    public void A_window_that_comes_by_itself_takes_no_key_until_it_has_been_up_a_moment(Unasked window, string button)
    {
        using var game = new TestGame();
        SaveData.GetInstance().Data.Gold = 0;
        game.StartRun(new RunSetup { Floor = 5 });
        switch (window)
        {
            case Unasked.GameOver:
                game.Main.GameOver();
                break;
            case Unasked.Rest:
                game.EnterGoal();
                break;
            case Unasked.BossWarning:
                // The window is switched on directly, which spares the way to a boss floor.
                game.Main._BossFloorWarnintWindow.Owner.SetActive(true);
                break;
            // Stands for the floor hint. The window is hidden until the flag is set, so it is
            // searched for among inactive objects and given its content first.
            default:
                game.FindAll<InGameHelpWindow>(includeInactive: true)[0].InitData(EnumInGameHelpType.GetBoostCore);
                game.Flags.DispInGameHelpWindow = true;
                break;
        }
        // Waits for the button to be shown, not to be clickable: the Escape below has to fall into
        // the time between the two.
        game.WaitUntil(() => game.IsShown(button));

        game.Tap(Key.Escape);
        game.Settle();
        Assert.True(game.IsShown(button));

        // Once the button can be clicked, the same key makes the window go.
        game.WaitUntil(() => game.CanClick(button));
        game.Tap(Key.Escape);
        game.WaitUntil(() => !game.IsShown(button));
    }

    /// <summary>
    /// Returns a copy of the host in which one map parameter is text that cannot be parsed, so that
    /// building a floor fails.
    /// </summary>
    static GameHost Unbuildable(GameHost host) =>
        host with
        {
            Content = ContentFolder.Shipped.With("Parameters/MapData/SmallMapParameter", "<oops"),
        };

    /// <returns>The window, up and ready for keys, and the scene that it lies in.</returns>
    static (string Window, string Scene) Stage(TestGame game, Window window)
    {
        var account = SaveData.GetInstance().Data;
        switch (window)
        {
            case Window.GameOverWithoutGold or Window.GameOverWithGold:
                // The amount is set before the run starts and decides which of the two forms of
                // the window comes up.
                account.Gold = window == Window.GameOverWithGold ? 1000 : 0;
                game.StartRun(new RunSetup { Floor = 11 });
                return GameOver(game);
            case Window.TimedGameOverWithoutRetries:
                game.StartRun(new RunSetup { Mode = EnumTowerMode.Minutes });
                new LoginData().SetLastLogin(Time.LocalNow.Date, 2);
                return GameOver(game);
            case Window.ShortGold or Window.ShortSilver:
                (account.Gold, account.Silver) = (0, 0);
                var coin = window == Window.ShortGold ? Coin.Gold : Coin.Silver;
                game.Open(MenuScenes.Enhancement);
                game.ClickThrough("Hp", $"Pay{coin}");
                return Up(game, $"Short{coin}", "Cancel");
            case Window.BoughtPack:
                SystemData.GetInstance().EndedTutorial = true;
                game.SwitchHelp(on: false);
                game.Open(MenuScenes.Preparation);
                game.Click($"{EnumItemId.Beam}");
                game.Click("Buy");
                game.Pay(Coin.Silver);
                return Up(game, "BuyResult", "ToInventory");
            case Window.ResumeQuestion:
                SystemData.GetInstance().EndedTutorial = true;
                // The run is saved before the restart, so that the title finds it and asks whether
                // to resume.
                game.SaveRun(floor: 7);
                game.Restart();
                game.Open(MenuScenes.Title);
                game.WaitForTitle();
                game.Click("TapScreen");
                return Up(game, "ResumeWindow", "Yes");
            case Window.FloorThatCouldNotBeBuilt:
                // Waits for the map builder to report failure, as no floor will be ready to play.
                game.OpenRun(new RunSetup());
                game.WaitUntil(() => game.Maps.HasFailed);
                return Up(game, nameof(MapGenerateErrorWindow), "GoHomeButton");
            case Window.TutorialIntroduction:
                SystemData.GetInstance().EndedTutorial = true;
                game.Open(MenuScenes.Tutorial);
                game.Follow("TutorialTower", MainScene.Name);
                return Up(game, "Tutorial", "OK");
            case Window.Rest:
                game.StartRun(new RunSetup { Floor = 6 });
                game.ClearFloor();
                return Up(game, "RestWindow", "Next", seconds: 20);
            case Window.Retire:
                game.StartRun(new RunSetup());
                game.ClickThrough("QuitButton");
                return Up(game, "RetireWindow", "Cancel");
            case Window.StickSettings:
                game.Open(KeyConfigScene.Name);
                game.ClickThrough("SetLeft");
                return Up(game, "StickSettingsWindow", "Close");
            // Stages the ending. Its tower data is replaced and saved before the scene opens, and
            // Home may take up to 60 s to come.
            default:
                var tower = CaptureTowerData.GetInstance();
                tower.Data = new CaptureTowerSaveData { TowerMode = EnumTowerMode.Main, Score = 1_000 };
                tower.Save();
                game.Open("Ending");
                return Up(game, "Screen", "Home", seconds: 60);
        }
    }

    /// <summary>
    /// Reaches the game-over window by giving up the run, which works for each mode and floor
    /// staged here.
    /// </summary>
    static (string, string) GameOver(TestGame game)
    {
        game.ClickThrough("QuitButton", "RetireWindow/OK");
        return Up(game, "GameOverWindow", "Home");
    }

    /// <summary>
    /// Waits until the button can be clicked, failing after the given seconds, and then steps two
    /// frames more, since a key in the very first frame is ignored. The scene is read last, when
    /// the way to the window is complete.
    /// </summary>
    static (string, string) Up(TestGame game, string window, string button, float seconds = 10)
    {
        game.WaitUntil(() => game.CanClick($"{window}/{button}"), seconds);
        game.Step(2);
        return (window, game.SceneName);
    }
}
