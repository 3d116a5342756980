/*
 * Checks what the cockpit shows and says: the pace of world time, warnings by HP, the pilot's and
 * officer's lines, in-game help and the notice of overload. Tests set the state on the run or the
 * machine, let time pass, and read the widgets or texts. Spoken lines are compared with texts
 * looked up through LanguageManager, so no wording is repeated here. World time is measured apart
 * from the time waited, because the world stands still while the player does nothing.
 */
namespace Vell.Tests;

public class HudTests
{
    [Fact]
    public void World_time_stands_until_the_player_acts_and_doubles_while_shift_is_held()
    {
        using var game = TestGame.OnFloor(1);
        game.ClearTheWay();

        Assert.Equal(0, WorldSecondsOf(() => game.Wait(1)));
        // One second of holding shift yields two seconds of world time.
        Assert.Equal(2, WorldSecondsOf(() => game.Hold(Key.LeftShift, 1)), tolerance: 0.1);
        Assert.Equal(0, WorldSecondsOf(() => game.Wait(1)), tolerance: 0.05);
    }

    [Fact]
    public void Shift_runs_time_fast_under_the_rest_window_too_and_its_help_is_no_longer_offered()
    {
        using var game = TestGame.OnFloor(1);
        var help = SystemData.GetInstance().Data.InGameHelpTable;
        game.ClearFloor();
        game.Wait(3);
        // Reset to false, so that the true found at the end can only come from what happens after
        // this.
        help[EnumInGameHelpType.NoUseXSpeed] = false;

        Assert.Equal(0, WorldSecondsOf(() => game.Wait(1)));
        Assert.Equal(2, WorldSecondsOf(() => game.Hold(Key.LeftShift, 1)), tolerance: 0.1);
        Assert.True(game.Flags.DispRestWindow);
        Assert.True(help[EnumInGameHelpType.NoUseXSpeed]);
    }

    /// <summary>
    /// Takes the difference between two readings of the world clock, so the time that passed before
    /// the call does not matter.
    /// </summary>
    static double WorldSecondsOf(Action play)
    {
        double before = Time.World.Seconds;
        play();
        return Time.World.Seconds - before;
    }

    /// <summary>
    /// The rates lie on either side of the limits: 0.21 and 0.19 fall into different bands, and so
    /// do 0.41 and 0.21.
    /// </summary>
    [Theory]
    [InlineData(0.41f, 0, "Green")]
    [InlineData(0.21f, 1, "Orange")]
    [InlineData(0.19f, 2, "Red")]
    public void The_cockpit_answers_to_the_machines_hp(float rate, int band, string mood)
    {
        using var game = TestGame.OnFloor(1);
        var (main, type) = (game.Main, Enum.Parse<GameMain.EnumSerifType>(mood));
        var lines = Enumerable
            .Range(1, GameMain.SerifCount(type))
            .Select(line => LanguageManager.GetText(GameMain.SerifKey(type, line)));

        game.Run.Hp = game.Machine.MaxHp * rate;
        game.Wait(0.1f);
        // This line is kept so that the one read ten seconds later can be required to differ from
        // it while belonging to the same mood.
        string first = main._SerifText.Text;
        game.Wait(10);

        Assert.Same(main._FaceImages[band], main._FaceImageArea.Sprite);
        // The warning sounds in the two lower bands and is silent in band 0.
        Assert.Equal(band > 0, main._WarningAudio.IsPlaying);
        Assert.Equal(band, game.Shown("Lamp").Require<BlinkImage>().BlinkIndex);
        Assert.Contains(first, lines);
        Assert.Contains(main._SerifText.Text, lines.Except([first]));
    }

    [Theory]
    [InlineData("shut", true)]
    [InlineData("open", false)]
    [InlineData("boss", false)]
    public void The_pilot_tells_how_to_open_the_goal_only_while_that_is_still_to_do(string goal, bool told)
    {
        const int LinesHeard = 20;
        using var game =
            goal == "boss" ? TestGame.InRun(new RunSetup { Floor = 10, IsBoss = true }) : TestGame.OnFloor(1);
        if (goal == "open")
        {
            game.RemoveEnemies();
            game.Floor.OpenGoal();
        }
        var hints = new[] { 2, 3 }
            .Select(line => LanguageManager.GetText(GameMain.SerifKey(GameMain.EnumSerifType.Green, line)))
            .ToArray();

        var heard = new HashSet<string>();
        for (int line = 0; line < LinesHeard; line++)
        {
            game.Wait(10);
            heard.Add(game.Main._SerifText.Text);
        }

        // The set gathers twenty samples taken ten seconds apart. One hint among them satisfies
        // the first case, while the other two need all twenty to be free of hints.
        Assert.Equal(told, heard.Overlaps(hints));
    }

    [Theory]
    [InlineData(14, false, true)]
    [InlineData(15, false, false)]
    [InlineData(10, true, false)]
    public void Help_with_fliers_brings_an_anti_air_gun_but_not_on_a_guard_or_boss_floor(
        int floor,
        bool isBoss,
        bool isShown
    )
    {
        using var game = TestGame.InRun(new RunSetup { Floor = floor, IsBoss = isBoss });
        // The entry is set to false first, as one already marked true stands for help no longer
        // offered.
        SystemData.GetInstance().Data.InGameHelpTable[EnumInGameHelpType.AeroEnemy] = false;

        CommonEvents.HelpEvents.TriggerEvent(EnumInGameHelpType.AeroEnemy);

        Assert.Equal(isShown, game.Flags.DispInGameHelpWindow);
        // Where the help appears, it brings 30 rounds and puts the gun into the second weapon
        // slot. Elsewhere both stay empty.
        Assert.Equal(isShown ? 30 : 0, game.Run.CountOf(EnumItemId.PlungingFire));
        Assert.Equal(isShown ? EnumItemId.PlungingFire : EnumItemId.None, game.Run.EquipWeapon2);
    }

    [Theory]
    [InlineData(1.0f, null)]
    [InlineData(1.15f, "重量オーバー！")]
    [InlineData(1.3f, "重量オーバー！！！")]
    public void Too_much_load_is_called_out(float share, string? notice)
    {
        using var game = TestGame.OnFloor(1);
        float weight = ItemDatas.GetInstance()[EnumItemId.MachineGun].Weight;

        // Turns a share of the capacity into a number of rounds. With a capacity of 100, a weight
        // of 10 and a share of 1.15, 11.5 is cut to 11, and one less gives 10.
        game.Main.GetItem(EnumItemId.MachineGun, null, (int)(game.Machine.Capacity * share / weight) - 1);
        game.Step();

        // The prefix matches both notices, so the wrong degree is caught too. No match gives null,
        // as the first case expects, and two notices at once would throw.
        Assert.Equal(notice, game.Texts.SingleOrDefault(text => text.StartsWith("重量オーバー")));
    }

    [Fact]
    public void Every_line_of_the_pilot_and_the_officer_fits_its_panel_in_both_languages()
    {
        using var game = TestGame.OnFloor(1);
        var (main, system) = (game.Main, SystemData.GetInstance());
        // Only keys are paired with panels here, not texts, so the same pairs serve for both
        // languages.
        var pilot = Enum.GetValues<GameMain.EnumSerifType>()
            .SelectMany(mood =>
                Enumerable
                    .Range(1, GameMain.SerifCount(mood))
                    .Select(line => (main._SerifText, GameMain.SerifKey(mood, line)))
            );
        var officer = Enumerable
            .Range(1, GameMain.OfficerLines)
            .Select(line => (main._TutorialOfferText, GameMain.OfficerLineKey(line)));
        main._TutorialOnUi.SetActive(true);
        game.Step();

        foreach (var language in new[] { EnumLanguageSetting.Jp, EnumLanguageSetting.En })
        {
            system.Settings = system.Settings with { Language = language };
            foreach (var (panel, key) in pilot.Concat(officer))
            {
                // The text is looked up after the language has been set, which is what makes one
                // key give two texts.
                panel.Text = LanguageManager.GetText(key);
                // The text is passed as the message, so a failure names the line that does not
                // fit.
                Assert.False(panel.Overflows || panel.MissingGlyphs != "", panel.Text);
            }
        }
    }
}
