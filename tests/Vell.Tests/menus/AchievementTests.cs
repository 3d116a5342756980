/*
 * Checks what a finished run leaves behind: the silver that is kept, the rewards that are handed
 * out and the records that show progress. BookRun enters the result of a run, then opening the hub
 * or the record scene brings up what has been earned. The game's clock is moved by a day where a
 * second reward of the same kind has to wait.
 */
using static Vell.Constant;

namespace Vell.Tests;

public sealed class AchievementTests
{
    const string Records = "Parameters/Archive/RecordData";

    static CaptureTowerSaveData RunWith(EnumEnemyId enemy, int kills) =>
        new() { TowerMode = EnumTowerMode.Main, DestroyEnemyTable = { [enemy] = kills } };

    /// <summary>
    /// Starts a game whose record table has one text replaced wherever it occurs. The angle
    /// brackets in the arguments make sure that only a whole XML value matches.
    /// </summary>
    static TestGame WithRecords(string was, string now) =>
        new(adjustHost: host =>
            host with
            {
                Content = host.Content.With(Records, host.Content.Text(Records)!.Replace(was, now)),
            }
        );

    /// <summary>
    /// A quarter is rounded down: 1003 / 4 gives 250. Clearing, ejecting or playing in Minutes mode
    /// keeps all of it, and the test tower pays nothing.
    /// </summary>
    [Theory]
    [InlineData(EnumTowerMode.Main, false, false, 250)]
    [InlineData(EnumTowerMode.Main, false, true, 1003)]
    [InlineData(EnumTowerMode.Main, true, false, 1003)]
    [InlineData(EnumTowerMode.Minutes, false, false, 1003)]
    [InlineData(EnumTowerMode.TestTower, false, false, 0)]
    public void A_fall_in_the_main_tower_keeps_a_quarter_of_the_silver(
        EnumTowerMode mode,
        bool clear,
        bool ejected,
        int kept
    )
    {
        using var game = new TestGame();
        var before = SaveData.GetInstance().Data.Silver;
        // Has to be set before the run is booked, because the booking decides how much is kept.
        game.Flags.IsEject = ejected;

        game.BookRun(new() { TowerMode = mode, Silver = 1003 }, clear);

        Assert.Equal(before + kept, SaveData.GetInstance().Data.Silver);
    }

    [Fact]
    public void The_second_reward_of_a_kind_waits_a_day_and_unlocks_its_weapon()
    {
        using var game = new TestGame();
        // 300 kills are enough for two steps at once, but the first visit to the hub hands out
        // only one reward.
        game.BookRun(RunWith(EnumEnemyId.Spidee, 300));
        game.Open(MenuScenes.Hub);
        game.Dismiss("RewardsWindow", "OK");

        game.Open(MenuScenes.Hub);
        game.Settle();
        Assert.False(game.IsShown("RewardsWindow"));
        Assert.False(SystemData.GetInstance().CheckUnlockWeapon(EnumItemId.WayBeam));

        game.Clock.Set(game.Clock.Now.AddDays(1));
        game.Open(MenuScenes.Hub);
        game.Dismiss("RewardsWindow", "OK");
        // The relaunch comes before the checks, so the unlocked weapon and its stock must have
        // been saved.
        game.Relaunch();
        Assert.True(SystemData.GetInstance().CheckUnlockWeapon(EnumItemId.WayBeam));
        Assert.Equal(
            WeaponDatas.GetInstance()[EnumItemId.WayBeam].DefaultAmmount,
            SaveData.GetInstance().CountInStorage(EnumItemId.WayBeam)
        );
    }

    [Fact]
    public void The_records_confirm_a_step_without_a_reward_so_that_the_next_comes_on_show()
    {
        using var game = WithRecords(">Sonar<", ">None<");
        game.BookRun(RunWith(EnumEnemyId.Generator, 10));
        game.Open(MenuScenes.Hub);
        game.Dismiss("RewardsWindow", "OK");

        game.Open(MenuScenes.Record);
        game.Dismiss("AchievementWindow");
        game.Clock.Set(game.Clock.Now.AddDays(1));
        game.Open(MenuScenes.Record);

        // The step at 10 is confirmed although it has no reward, so the record now counts towards
        // the next goal of 100.
        Assert.Equal("10/100", game.TextOf("DestroyGenerator/Status"));
    }

    [Fact]
    public void The_records_name_each_waiting_reward_in_turn_and_leave_out_a_kind_without_steps()
    {
        // Moves the steps of SoundTrack to another kind, which leaves SoundTrack without any.
        using var game = WithRecords(">SoundTrack<", ">ResultTweet<");
        game.BookRun(RunWith(EnumEnemyId.Generator, 10));

        game.Open(MenuScenes.Record);
        game.Dismiss("AchievementWindow");
        // The window must open a second time by itself, now for the next waiting reward.
        game.WaitUntil(() => game.CanClick("AchievementWindow/Close"));

        game.CheckTexts();
        Assert.True(game.Shows(LanguageManager.GetText("Txt_ItemName_Sonar")));
        Assert.DoesNotContain(Achievements.GetDispAchievements(), row => row.Type == EnumRecordType.SoundTrack);
    }
}
