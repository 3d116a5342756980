/*
 * Checks how a run or a floor ends: by wreck, goal, bumper, retreat, running clock or last boss,
 * and what each leaves in the bank. Most tests start on a chosen floor, set off the ending through
 * the game's own events or windows, and wait for the next floor or the hub. Where two endings fall
 * in one step, both orders are tried, and the first must decide alone. AssertHomeWithoutRun closes
 * the runs that lead home: it restarts the game, so that the balance and the missing run are read
 * from saved data.
 */
namespace Vell.Tests;

public class RunEndTests
{
    /// <summary>Longer than a wreck takes to bring up the game over, and the goal the rest window.</summary>
    const float SecondsPastAWreck = 5;

    [Fact]
    public void A_key_chosen_in_the_item_window_takes_the_elevator()
    {
        using var game = TestGame.InRun(new RunSetup { Items = [new(EnumItemId.EVKey21, 1)] });

        game.Tap(Key.E);
        game.Click("ItemWindow/EVKey21");
        game.Click("UseWindow/Use");
        game.WaitForFloor();

        Assert.True(game.Shows("FLOOR:20"));
        Assert.Equal(0, game.Run.CountOf(EnumItemId.EVKey21));
    }

    [Fact]
    public void A_wreck_continues_from_the_start_of_its_floor_whole_and_without_its_boost()
    {
        using var game = TestGame.InRun(new RunSetup { Floor = 3, Items = [new(EnumItemId.BoostCore, 60)] });
        // Pays for the continue chosen below.
        SaveData.GetInstance().Data.Gold = 100;
        // Noted before anything moves, since the continue has to bring back this very place and
        // this same clip.
        var (start, music) = (game.Machine.Transform.Position, game.Find<BgmManager>().GetPlayClip());
        game.ClearTheWay();
        game.Tap(Key.E);
        game.Click("ItemWindow/Boost");
        game.Click("BoostWindow/Use");
        game.WaitUntil(() => !game.Flags.DispItemWindow);
        // Shows that the boost really started; without this the last assertion could pass with no
        // boost ever used.
        Assert.True(game.Main._BoostTimeText.Owner.IsActive);

        game.Machine.Damage(game.Machine.MaxHp * 10, attack: true);
        game.WaitUntil(() => game.Flags.DispGameOverWindow);
        game.Click("GameOverWindow/Continue");
        game.WaitUntil(() => !game.Flags.DispGameOverWindow);
        game.WaitForFloor();

        Assert.Equal((3, true, game.Machine.MaxHp), (game.Run.Floor, game.Run.IsContinue, game.Run.Hp));
        Assert.Equal(0, Vector3.Distance(start, game.Machine.Transform.Position), tolerance: 0.1);
        Assert.Same(music, game.Find<BgmManager>().GetPlayClip());
        Assert.False(game.Flags.IsBoost || game.Main._BoostTimeText.Owner.IsActive);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_wreck_and_the_goal_in_one_step_end_the_floor_as_the_first_of_them_says(bool goalFirst)
    {
        using var game = TestGame.OnFloor(3);
        SaveData.GetInstance().Data.Gold = 100;
        game.ClearTheWay();
        // Ten times the full HP, so the hit wrecks the machine whatever its level.
        void Wreck() => game.Machine.Damage(game.Machine.MaxHp * 10, attack: true);

        // Both contacts of one physics step, in the order in which the step deals with them.
        if (goalFirst)
        {
            CommonEvents.MapEvents.TriggerGoalEvent();
            Wreck();
        }
        else
        {
            Wreck();
            CommonEvents.MapEvents.TriggerGoalEvent();
        }
        // A fixed wait instead of waiting for a window, because the test must also see that the
        // other window stays away.
        game.Wait(SecondsPastAWreck);

        Assert.Equal((goalFirst, !goalFirst), (game.Flags.DispRestWindow, game.Flags.DispGameOverWindow));
        Assert.Equal(!goalFirst, game.Machine.IsWrecked);
        // A floor counts as cleared when the goal came first; a wreck before the goal earns
        // nothing.
        Assert.Equal(goalFirst ? 1 : 0, SystemData.GetInstance().PlayRecord.TotalFloorClearCount);
        if (goalFirst)
        {
            // The hit that follows the goal in the same step must not cost any HP.
            Assert.Equal(game.Machine.MaxHp, game.Run.Hp);
            // Lowering the flag stands for closing the rest window and lets the run go on to floor
            // 4.
            game.Flags.DispRestWindow = false;
            game.WaitForFloor();
            Assert.Equal(4, game.Run.Floor);
        }
        else
        {
            game.Click("GameOverWindow/Continue");
            game.WaitForFloor();
            Assert.Equal((3, game.Machine.MaxHp), (game.Run.Floor, game.Run.Hp));
        }
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_wreck_and_a_bumper_in_one_step_end_the_floor_as_the_first_of_them_says(bool bumperFirst)
    {
        using var game = TestGame.OnFloor(3);
        SaveData.GetInstance().Data.Gold = 100;
        game.ClearTheWay();
        void Wreck() => game.Machine.Damage(game.Machine.MaxHp * 10, attack: true);
        // The bumper's move is fixed to Up instead of drawn by odds, so the expected floor is
        // certain: 3 becomes 4.
        void Bump() => game.Main.HitTrap(() => GameMain.EnumBumperMove.Up);

        // Both contacts of one physics step, in the order in which the step deals with them.
        if (bumperFirst)
        {
            Bump();
            Wreck();
        }
        else
        {
            Wreck();
            Bump();
        }
        game.Wait(SecondsPastAWreck);

        // With the bumper first, the later hit neither wrecks the machine nor brings up the game
        // over.
        Assert.Equal((!bumperFirst, !bumperFirst), (game.Flags.DispGameOverWindow, game.Machine.IsWrecked));
        if (!bumperFirst)
            game.Click("GameOverWindow/Continue");
        game.WaitForFloor();
        Assert.Equal((bumperFirst ? 4 : 3, game.Machine.MaxHp), (game.Run.Floor, game.Run.Hp));
        // Checked again on the new floor, in case the ignored wreck shows itself late.
        Assert.False(game.Flags.DispGameOverWindow);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_goal_and_a_bumper_in_one_step_take_the_machine_up_one_floor_as_the_first_of_them_says(
        bool goalFirst
    )
    {
        using var game = TestGame.OnFloor(3);
        game.ClearTheWay();
        void Bump() => game.Main.HitTrap(() => GameMain.EnumBumperMove.Up);

        if (goalFirst)
        {
            CommonEvents.MapEvents.TriggerGoalEvent();
            Bump();
        }
        else
        {
            Bump();
            CommonEvents.MapEvents.TriggerGoalEvent();
        }
        game.Wait(SecondsPastAWreck);
        Assert.Equal(goalFirst, game.Flags.DispRestWindow);
        // Sends the goal case on its way. With the bumper first the flag is already down and this
        // changes nothing.
        game.Flags.DispRestWindow = false;
        game.WaitForFloor();

        // Floor 4 in both orders: were both contacts obeyed, the machine would reach floor 5. Only
        // the goal counts as a clear.
        Assert.Equal(4, game.Run.Floor);
        Assert.Equal(goalFirst ? 1 : 0, SystemData.GetInstance().PlayRecord.TotalFloorClearCount);
    }

    [Fact]
    public void Retiring_banks_a_quarter_of_the_silver()
    {
        using var game = TestGame.OnFloor(2);
        int before = Banked;
        game.Main.AddSilver(1000);

        Retire(game);
        game.Click("GameOverWindow/Home");

        // A quarter of 1000 silver is 250.
        AssertHomeWithoutRun(game, before + 250);
    }

    [Fact]
    public void A_time_attack_ends_with_its_clock_and_banks_all_its_silver()
    {
        using var game = TestGame.InRun(new RunSetup { Mode = EnumTowerMode.Minutes });
        int before = Banked;
        game.NextFloor();
        var silver = game.Floor.Owner.GetAllInChildren<SilverObject>();
        Assert.Equal((2, TimeAttack.QuantityPlaceSilver), (game.Run.Floor, silver.Count));
        Assert.All(silver, pickup => Assert.InRange(pickup.Silver, 25, 75));
        game.Main.AddSilver(1000);
        // Read from the run instead of taken as 1000, so silver from any other source is part of
        // the expected sum.
        int earned = game.Run.Silver;

        // The clock drops the fraction of each frame's 16.7 ms, so three minutes last 187.5 s.
        game.Wait(186);
        // At 60 frames a second with 16 ms counted for each, 186 s take 178.56 s off the clock. At
        // most 1.44 s remain, which last 1.5 s, so the 2 s allowed below are enough.
        Assert.True(game.Main._CountDownAudio.IsPlaying);
        game.WaitUntil(() => game.Flags.DispGameOverWindow, seconds: 2);
        Assert.Equal("TIME:00:00:000", game.Main.Readouts._TimerText.Text);
        game.Click("GameOverWindow/Home");

        AssertHomeWithoutRun(game, before + earned);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_test_tower_is_left_by_its_portal_or_by_retiring(bool retires)
    {
        using var game = TestGame.InRun(new RunSetup { Mode = EnumTowerMode.TestTower });
        int before = Banked;
        Assert.False(game.Shows("HP:"));

        if (retires)
            Retire(game);
        else
        {
            // The machine is set down beside the portal and driven into it, so that the contact
            // comes from its own movement.
            game.PlaceMachine(game.Find<GoalObject>().Transform.Position + Vector3.Forward * 1.5f);
            game.Hold(Key.S, seconds: 1);
        }

        // The balance must be unchanged: the test tower pays nothing whichever way it is left.
        AssertHomeWithoutRun(game, before);
    }

    [Fact]
    public void The_tutorials_goal_leads_out_of_the_tower()
    {
        using var game = TestGame.InRun(new RunSetup { Mode = EnumTowerMode.Tutorial });

        game.EnterGoal();

        game.WaitForScene("DreamEnding");
        Assert.Null(CaptureTowerData.GetInstance().Data);
    }

    [Fact]
    public void The_last_boss_cannot_be_skipped_by_a_continue_and_the_tower_pays_once()
    {
        using var game = TestGame.InRun(new RunSetup { Floor = TowerFloors.Last, IsBoss = true });
        int before = Banked;
        var floor = (BossFloorManager)game.Floor;
        game.Click("BossWarning/OK");
        game.Wait(0.3f);
        // The goal is closed when the floor restarts and has to be closed afterwards too, or a
        // continue would open a way past the boss.
        floor.GoalActive = false;
        game.Main.ReStart();
        game.WaitForFloor();
        Assert.False(floor.Goal!.IsActive);

        game.Click("BossWarning/OK");
        game.Main.AddSilver(1000);
        game.Main.UseFloorUp();
        // The wait ends as soon as the silver is banked, and the restart follows at once. A run
        // still on record at that moment could be paid again.
        game.WaitUntil(() => Banked > before);
        game.Restart();

        Assert.Null(CaptureTowerData.GetInstance().Data);
        // Finishing the tower pays the full 1000, not the quarter that a retreat pays.
        Assert.Equal(before + 1000, Banked);
    }

    [Fact]
    public void The_resume_prompt_takes_only_its_first_answer()
    {
        using var game = TestGame.OnFloor(2);
        int before = Banked;
        game.Main.AddSilver(1000);
        game.Restart();
        // The prompt is built and added directly, so the test keeps hold of it and can press its
        // buttons after it has been answered.
        game.Add(Kit.Screen(CheckDungeonReStartWindow.Build().As(out var prompt)));
        prompt.Owner.SetActive(true);

        game.Click("ResumeWindow/No");
        // Both presses come after No was taken. A second No could pay another 250, and a Yes could
        // bring back a run that is already given up.
        prompt._NoButton.Click();
        prompt._YesButton.Click();

        AssertHomeWithoutRun(game, before + 250);
    }

    static int Banked => SaveData.GetInstance().Data.Silver;

    static void Retire(TestGame game)
    {
        game.Tap(Key.Escape);
        game.Click("RetireWindow/OK");
    }

    /// <summary>
    /// Waits for the hub, then restarts before looking, so a payment or a deletion that was not
    /// saved makes the test fail.
    /// </summary>
    static void AssertHomeWithoutRun(TestGame game, int silver)
    {
        game.WaitForScene(GameMain.HubScene);
        game.Restart();
        Assert.Null(CaptureTowerData.GetInstance().Data);
        Assert.Equal(silver, Banked);
    }
}
