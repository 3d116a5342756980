/*
 * Plays the tutorial from the title screen and checks it at chosen points. TutorialPilot.Journey
 * does the playing and yields the name of each step it reaches, so a test moves the game on by
 * enumerating it. PlayedUpTo stops at a named step and hands over the game there. The remaining
 * tests restart, retire, boost or fight from that point, and the last one plays the separate stage
 * to its end.
 */
using static Vell.Constant;

namespace Vell.Tests;

public class TutorialTowerTests
{
    [Fact]
    public void A_first_launch_plays_through_to_the_hub_and_the_second_goes_straight_there()
    {
        using var game = new TestGame(MenuScenes.Title);
        // The loop itself plays the game: asking for the next step carries it there, and the texts
        // are checked at each stop.
        foreach (var _ in TutorialPilot.Journey(game))
            game.CheckTexts();

        game.Relaunch();
        game.WaitForTitle();
        game.Follow("TapScreen", MenuScenes.Hub);
    }

    [Theory]
    [InlineData("briefing")]
    [InlineData("items")]
    [InlineData("movie-descent")]
    [InlineData("dream")]
    public void Closing_the_window_on_the_way_starts_the_lesson_afresh(string step)
    {
        using var game = PlayedUpTo(step);
        game.Restart();

        // Only the first two steps of the new journey are looked at, so the lesson must come up
        // almost at once. The boost cores handed out before the restart must be gone.
        Assert.Contains("lesson", TutorialPilot.Journey(game).Take(2));
        Assert.Equal(0, game.Run.CountOf(EnumItemId.BoostCore));
    }

    [Theory]
    [InlineData("lesson")]
    [InlineData("boss")]
    public void Retiring_leaves_the_tower_and_a_game_that_starts(string step)
    {
        using var game = PlayedUpTo(step);
        game.Tap(Key.Escape);
        game.WaitUntil(() => game.CanClick("RetireWindow/OK"));
        game.Click("RetireWindow/OK");
        game.WaitUntil(() => game.SceneName != MainScene.Name, seconds: 30);

        game.Restart();
        // First stops the new journey at its first step, which shows that the tutorial begins
        // again from the briefing.
        Assert.Equal("briefing", TutorialPilot.Journey(game).First());
    }

    [Fact]
    public void The_machine_begins_the_tutorial_at_its_full_hp()
    {
        using var game = PlayedUpTo("briefing");

        // The \1 demands the same number on both sides of the slash: HP:120 / 120 passes and
        // HP:100 / 120 does not.
        Assert.Matches(@"^HP:(\d+) / \1$", game.Texts.Single(text => text.StartsWith("HP:")));
    }

    [Fact]
    public void Enter_boosts_in_the_lesson()
    {
        using var game = PlayedUpTo("items");
        game.WaitUntil(() => game.CanClick("ItemWindow/Boost"), seconds: 15);
        game.Click("ItemWindow/Boost");
        game.WaitUntil(() => game.CanClick("BoostWindow/Use"));

        game.Tap(Key.Return);
        game.Settle();

        Assert.True(game.Flags.IsBoost);
    }

    [Fact]
    public void The_practice_clock_stands_while_a_window_is_open_and_the_end_of_the_lesson_cuts_it_to_ten_seconds()
    {
        using var game = PlayedUpTo("lesson");
        var clock = game.Main._TutorialTimeText;
        var start = SecondsOn(clock);
        game.Wait(1);
        var running = SecondsOn(clock);
        Assert.InRange(start - running, 0.9, 1.1);

        game.Tap(Key.E);
        game.Wait(1);
        Assert.True(game.IsShown("ItemWindow"));
        // A full second passes with the item window open, yet the clock may lose no more than 0.2,
        // which allows for the moment before the window stops it.
        Assert.InRange(running - SecondsOn(clock), 0, 0.2);
        game.Tap(Key.Escape);
        game.WaitUntil(() => !game.IsShown("ItemWindow"));

        // Clicks through the lines of the lesson until none is left; that is what cuts the clock
        // to ten seconds.
        while (game.IsShown("NextLine"))
        {
            game.Click("NextLine");
            game.Step(2);
        }
        Assert.InRange(SecondsOn(clock), 9.5, 10);
        Assert.Equal(0, game.Run.CountOf(EnumItemId.BoostCore));
        // Eleven seconds are enough for the ten that are left. When the clock reaches 0 the run
        // receives 20 boost cores, as many as one boost takes.
        game.WaitUntil(() => game.Main.TutorialSerifIndex == GameMain.LineOpenItems, seconds: 11);
        Assert.Equal((0, 20), (SecondsOn(clock), game.Run.CountOf(EnumItemId.BoostCore)));

        static double SecondsOn(UiText clock)
        {
            // Reads minutes, seconds and thousandths: 1:05.250 becomes 60 + 5 + 0.25 = 65.25.
            var time = System.Text.RegularExpressions.Regex.Match(clock.Text, @"(\d+):(\d\d)\.(\d\d\d)").Groups;
            return int.Parse(time[1].Value) * 60 + int.Parse(time[2].Value) + int.Parse(time[3].Value) / 1000.0;
        }
    }

    [Fact]
    public void Generators_keep_five_drones_each_and_the_target_shrugs_off_shots_without_a_boost()
    {
        using var game = PlayedUpTo("lesson");
        // Without the allies, the number of drones depends on the two generators alone. Eight
        // seconds let both fill their slots.
        game.Floor.Owner.GetAllInChildren<TutorialAlly>().ForEach(ally => ally.Owner.Destroy());
        game.RunWorld(8);
        Assert.Equal(2 * TutorialGenerator.Slots, game.Floor.Owner.GetAllInChildren<TutorialEnemy>().Count);

        game.Maps.TutorialManager!.StopGenerate();
        game.Maps.TutorialManager.ActivateBoostTarget();
        var target = game.Find<TutorialBoostTarget>();
        // Puts the machine three units behind the target, so that the shots fired while Space is
        // held go towards it. The counter must be subscribed before the firing starts.
        game.PlaceMachine(target.Transform.Position + 3 * Vector3.Back, 0);
        var hits = 0;
        using var counting = target.HitFunctionEnd.Subscribe(_ => hits++);
        game.Hold(Key.Space, 3);
        Assert.Equal(0, hits);
        Assert.Empty(game.Floor.Owner.GetAllInChildren<TutorialEnemy>());
    }

    [Fact]
    public void The_boss_brings_its_assists_after_five_seconds()
    {
        using var game = PlayedUpTo("boss");
        // The machine has to stand within half a unit of a point four units behind the boss.
        var boss = game.Maps.TutorialBoss!.Transform.Position;
        Assert.InRange(Vector3.Distance(boss + 4 * Vector3.Back, game.Machine.Transform.Position), 0, 0.5f);
        Assert.Equal(LanguageManager.GetText("Txt_Tutorial_Pilot01"), game.Main._TutorialOfferText.Text);
        // After 4 seconds the boss is the sole enemy; the further 1.2 pass the five-second mark.
        game.RunWorld(4);
        Assert.Single(game.Floor.Owner.GetAllInChildren<EnemyBase>());
        game.RunWorld(1.2f);
        Assert.True(game.Floor.Owner.GetAllInChildren<EnemyBase>().Count > 1);
    }

    [Fact]
    public void The_separate_stage_runs_to_its_end_and_saves_that()
    {
        using var game = new TestGame(TutorialStageScene.Name);
        foreach (var _ in TutorialPilot.StageJourney(game))
            game.CheckTexts();

        // Relaunched first, so the flag comes from what was saved and not from the stage just
        // played.
        game.Relaunch();
        Assert.True(SystemData.GetInstance().EndedTutorial);
    }

    /// <summary>
    /// Enumerates the journey no further than the wanted step, which leaves the game standing
    /// there. A step that is never reached makes First throw. The caller owns the game and has to
    /// dispose it.
    /// </summary>
    static TestGame PlayedUpTo(string step)
    {
        var game = new TestGame(MenuScenes.Title);
        Assert.Equal(step, TutorialPilot.Journey(game).First(reached => reached == step));
        return game;
    }
}
