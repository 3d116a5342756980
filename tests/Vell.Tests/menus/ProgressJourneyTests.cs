/*
 * Plays one long journey: a run, its payout, a purchase, a restart, the archive and a second run.
 * The test keeps its own tally in purse and compares it with the account after the payout and
 * again after the restart, so the steps depend on their order. Kills and Hp of the first run are
 * kept aside for the checks at the end.
 */
using static Vell.Constant;

namespace Vell.Tests;

public sealed class ProgressJourneyTests
{
    const int FirstKillsReward = 300;
    const int LaidSilver = 400;

    static SaveData.SavingData Account => SaveData.GetInstance().Data;

    [Fact]
    public void A_run_pays_for_a_level_that_strengthens_the_next_and_all_of_it_survives_a_restart()
    {
        using var game = new TestGame(VellGame.StartScene);
        game.SwitchHelp(on: false);
        var purse = Account.Silver;
        Assert.True(new Autopilot(game, new Mission { ToFloor = 4 }).Fly().HasArrived);
        var (run, firstHp) = (game.Run, MachineData.GetInstance().GetHP(EnumMachineType.Normal, 1));
        // Last throws on an empty table, so the flight must have destroyed at least one enemy.
        var (enemy, kills) = run.DestroyEnemyTable.Last();
        var allKills = run.DestroyEnemyTable.Values.Sum();

        // Drops are luck and the autopilot makes no detour for them, so some silver is laid in the machine's way.
        game.Input.ReleaseAll();
        game.RemoveEnemies();
        game.ClearTheWay();
        game.SpawnSilver(LaidSilver);
        game.Hold(Key.W, seconds: 2);
        // Only a lower bound, since the run may have picked up silver of its own before.
        Assert.InRange(run.Silver, LaidSilver, int.MaxValue);
        game.ClickThrough("QuitButton", "RetireWindow/OK");
        game.Hammer("GameOverWindow/Home");

        game.WaitForScene(MenuScenes.Hub);
        game.Dismiss("RewardsWindow", "OK");
        // A retired run pays a quarter of its silver in whole numbers, so 402 would give 100; the
        // kills' reward comes on top.
        purse += run.Silver / 4 + FirstKillsReward;
        Assert.Equal(purse, Account.Silver);

        game.Follow("Enhance", MenuScenes.Enhancement);
        game.ClickThrough("Hp", "PaySilver");
        game.Hammer("CheckSilver/Yes");
        game.Dismiss("HpWindow");
        // The price of going from level 1 to 2, the only purchase made.
        purse -= MachineData.GetInstance().GetNextSilver(EnumMachineType.Normal, 1, EnumParameterType.Hp);

        // No warning to the game, so only what was saved along the way can come back.
        game.Relaunch();
        game.EnterHub();
        // The reward was taken before the restart and must not be offered a second time.
        Assert.False(game.IsShown("RewardsWindow"));
        Assert.Equal(purse, Account.Silver);

        game.Follow("Archive", MenuScenes.Archive);
        game.Follow("Enemies", MenuScenes.EnemyArchive);
        game.OpenArchivePage(enemy);
        Assert.True(game.Shows(LanguageManager.GetText("Txt_DestroyCount", kills)));
        game.Tap(Key.Escape);
        game.Follow("BackButton", MenuScenes.Archive);
        game.Follow("Achievements", MenuScenes.Record);
        // This status adds up the kills of all enemies, while the page above shows those of one.
        Assert.Equal($"{allKills}/10", game.TextOf("Subdue/Status"));
        Assert.Equal("1/3", game.TextOf("MainTowerChallenge/Status"));
        game.Follow("BackButton", MenuScenes.Archive);
        game.Follow("Statistics", MenuScenes.PlayRecord);
        var lines = game.Find<PlayRecord>()._RecordText.Text;
        Assert.Contains(LanguageManager.GetText("Txt_PlayRecord_02", 1), lines);
        // The 4 matches the floor that the autopilot was sent to.
        Assert.Contains(LanguageManager.GetText("Txt_PlayRecord_07", 4), lines);

        game.Follow("HomeButton", MenuScenes.Hub);
        game.EnterTower();
        game.WaitForFloor();
        // The new run starts with more than the Hp of level 1, so the bought level survived the
        // restart and reaches the machine.
        Assert.True(game.Run.Hp > firstHp);
    }
}
