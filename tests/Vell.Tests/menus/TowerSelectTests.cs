/*
 * Checks what entering a tower from the selection screen costs: the daily time-attack entry, and
 * the packed items and keys that leave the storage. Each test has its own TestGame, opens the
 * tower selection, presses Go and either skips the departure scene or breaks it off. The
 * time-attack tests relaunch the game before each visit, so what they see there must have been
 * read back from the login file. The storage tests share Pack, which sets known amounts to count
 * from.
 */
using static Vell.Constant;
using static Vell.DungeonSelect;

namespace Vell.Tests;

public sealed class TowerSelectTests : IDisposable
{
    // Far from UTC, so that a rule which used the wrong midnight would show.
    static readonly DateTimeOffset Evening = new(2026, 6, 15, 23, 50, 0, TimeSpan.FromHours(9));

    readonly TestGame _game = new();

    public void Dispose() => _game.Dispose();

    [Fact]
    public void Time_attack_gives_one_entry_a_day_and_one_for_a_video_across_midnight_and_restarts()
    {
        // The evening is 23:50 at UTC+9, which is 14:50 UTC. Ten minutes later the local date
        // changes while the UTC date does not.
        _game.Clock.Set(Evening);
        GoToTimeAttackAfterRestart();
        _game.Follow("Skip", MainScene.Name);

        GoToTimeAttackAfterRestart();
        Assert.True(_game.IsShown("UsedToday"));
        _game.ClickThrough("MinutesWindow/Video", "Video/Skip");
        Assert.Equal(1, new LoginData().FileData.InvadedCount);
        _game.Click("MinutesWindow/Video");
        _game.WaitForScene(MainScene.Name);
        Assert.Equal(EnumTowerMode.Minutes, _game.Flags.TowerMode);

        // Third visit of the day: the free entry and the video entry are both spent, so the window
        // offers no video.
        GoToTimeAttackAfterRestart();
        Assert.False(_game.IsShown("MinutesWindow/Video"));
        _game.ClickThrough("MinutesWindow/Cancel");

        _game.Clock.Set(Evening.AddMinutes(10));
        // The step lets the open screen notice the new day without a relaunch.
        _game.Step();
        Assert.False(_game.IsShown("UsedToday"));
        _game.Click("Go");
        _game.Follow("Skip", MainScene.Name);
        // The count is 1 and not 2, so the new day began its own count.
        Assert.Equal(1, new LoginData().FileData.InvadedCount);

        // Turning the clock back to the evening before must not hand out another entry: the window
        // comes up again, without a video.
        _game.Clock.Set(Evening);
        GoToTimeAttackAfterRestart();
        Assert.True(_game.IsShown("MinutesWindow"));
        Assert.False(_game.IsShown("MinutesWindow/Video"));
    }

    [Fact]
    public void A_damaged_login_file_counts_as_a_fresh_one()
    {
        File.WriteAllText(new LoginData().Path, "<LoginData><LastLog");

        GoToTimeAttackAfterRestart();

        _game.WaitForScene(MainScene.Name);
    }

    [Theory]
    [InlineData(EnumSelectTower.Main, 0)]
    [InlineData(EnumSelectTower.Minutes, 1)]
    public void Packed_items_leave_the_storage_once_and_keys_only_for_the_main_tower(
        EnumSelectTower tower,
        int keysLeft
    )
    {
        var account = Pack();
        // Sonar is packed without being added to the storage here. The count expected at the end
        // is 0, so taking it out must not leave -1.
        account.SetInventory(EnumItemId.Sonar, 1);
        _game.Open(MenuScenes.TowerSelect);
        _game.ChooseTower(tower);
        _game.Click("Go");
        _game.Wait(seconds: 1);

        // Many fast clicks on Skip must take the items once: 5 stored less 2 packed leaves 3,
        // where a second taking would leave 1.
        _game.Hammer("Skip");

        _game.WaitForScene(MainScene.Name);
        Assert.Equal(3, account.CountInStorage(EnumItemId.GAS_Medium));
        Assert.Equal(keysLeft, account.CountInStorage(EnumItemId.EVKey11));
        Assert.Equal(0, account.CountInStorage(EnumItemId.Sonar));
    }

    [Fact]
    public void Going_home_during_the_departure_takes_nothing()
    {
        var account = Pack();
        _game.Open(MenuScenes.TowerSelect);
        _game.Click("Go");
        _game.Wait(seconds: 1);
        // Fetched before the home button is pressed, so that the scene can still be ended
        // afterwards. Its end must then neither start the run nor take the items.
        var departure = _game.Find<CutScenePlayer>();

        _game.Click("HomeButton");
        departure.Stop();

        _game.WaitForScene(MenuScenes.Hub);
        Assert.Equal(5, account.CountInStorage(EnumItemId.GAS_Medium));
    }

    static SaveData Pack()
    {
        var account = SaveData.GetInstance();
        // Tops the storage up to exactly five whatever it held: with 2 there, 3 are added.
        account.AddStorage(EnumItemId.GAS_Medium, 5 - account.CountInStorage(EnumItemId.GAS_Medium));
        account.AddStorage(EnumItemId.EVKey11, 1);
        account.SetInventory(EnumItemId.GAS_Medium, 2);
        account.SetInventory(EnumItemId.EVKey11, 1);
        return account;
    }

    void GoToTimeAttackAfterRestart()
    {
        _game.Relaunch();
        _game.Open(MenuScenes.TowerSelect);
        _game.ChooseTower(EnumSelectTower.Minutes);
        _game.ClickThrough("Go");
    }
}
