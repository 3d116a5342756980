/*
 * Walks from the hub into its menus and back, starts the test tower, and turns the machine
 * carousel by drag, click and key. The tests click what a player would click and then compare the
 * scene, the storage or the PlayingMachine in SystemData. The expected machines follow from the
 * carousel's order, a ring of Normal, Tachikoma, Tank and Hover.
 */
using static Vell.Constant;

namespace Vell.Tests;

public sealed class HubTests
{
    /// <summary>
    /// Each button of the hub with the scene it must lead to; a wrong pair fails in Follow.
    /// </summary>
    static readonly (string Button, string Scene)[] Menus =
    [
        ("Enhance", MenuScenes.Enhancement),
        ("Preparation", MenuScenes.Preparation),
        ("Storage", MenuScenes.Storage),
        ("Archive", MenuScenes.Archive),
        ("Tutorial", MenuScenes.Tutorial),
        ("Ranking", MenuScenes.Ranking),
        ("Settings", MenuScenes.Settings),
        ("TowerSelect", MenuScenes.TowerSelect),
    ];

    [Theory]
    [InlineData(true, EnumLanguageSetting.En)]
    [InlineData(false, EnumLanguageSetting.Jp)]
    public void Every_menu_is_entered_and_left_again(bool isOnline, EnumLanguageSetting language)
    {
        // Without services the game gets no host to connect to; using accepts null and then
        // disposes nothing.
        using var services = isOnline ? new TestServices() : null;
        using var game = new TestGame(MenuScenes.Title, services is null ? null : services.Connect);
        SystemData.GetInstance().Settings = SystemData.GetInstance().Settings with { Language = language };
        if (isOnline)
            game.SignIn();
        game.EnterHub();
        // Both gifts come from the services, so an offline game offers none.
        Assert.Equal(isOnline ? 2 : 0, game.TakeGifts());
        Assert.Equal(!isOnline, game.Flags.IsOfflineMode);

        foreach (var (button, scene) in Menus)
        {
            game.Follow(button, scene);
            // The button can be clicked only once the scene is ready, so the texts are not checked
            // too early.
            game.WaitUntil(() => game.CanClick("HomeButton"));
            game.CheckTexts();
            game.Follow("HomeButton", MenuScenes.Hub);
        }
    }

    [Fact]
    public void The_test_tower_unpacks_keys_and_takes_nothing_from_the_storage()
    {
        using var game = new TestGame();
        game.MakeWellPlayed();
        var account = SaveData.GetInstance();
        account.SetInventory(EnumItemId.EVKey11, 1);
        // Read before the run starts, to be compared with what the storage holds after it.
        var stock = account.CountInStorage(EnumItemId.GAS_Medium);
        game.Open(MenuScenes.Hub);

        game.Follow("TestTower", MainScene.Name);

        Assert.Equal(EnumTowerMode.TestTower, game.Run.TowerMode);
        // The key laid in the inventory has been unpacked at the start of the run and is no longer
        // carried as an item.
        Assert.Equal(0, account.CountInInventory(EnumItemId.EVKey11));
        Assert.Equal(stock, account.CountInStorage(EnumItemId.GAS_Medium));
    }

    [Fact]
    public void Escape_on_the_test_towers_introduction_leads_back_to_the_hub()
    {
        using var game = new TestGame();
        game.Open(MenuScenes.Hub);
        game.Follow("TestTower", MainScene.Name);
        game.WaitUntil(() => game.CanClick("TestTower/OK"));

        game.Tap(Key.Escape);

        game.WaitForScene(MenuScenes.Hub);
        // Leaving at the introduction must not keep data of a tower that was never played.
        Assert.Null(CaptureTowerData.GetInstance().Data);
    }

    [Theory]
    [InlineData(4, EnumMachineType.Tachikoma)]
    [InlineData(-1, EnumMachineType.Hover)]
    [InlineData(0, EnumMachineType.Hover)]
    public void The_carousel_follows_the_way_of_the_shortest_swipe_and_only_a_still_click_goes_by_its_half(
        float right,
        EnumMachineType chosen
    )
    {
        using var game = new TestGame();
        var system = SystemData.GetInstance();
        system.PlayingMachine = EnumMachineType.Tank;
        game.Open(MenuScenes.Hub);

        // From Tank, 4 to the right brings the previous machine, Tachikoma, and a single unit to
        // the left the next one, Hover. With 0 the pointer has no direction, so the half of the
        // carousel that was clicked decides, here the one for Hover.
        game.DragBy("Carousel", right, up: 0);
        game.Settle();

        Assert.Equal(chosen, system.PlayingMachine);
    }

    [Fact]
    public void The_carousel_wraps_both_ways_and_no_picture_turns_inside_out()
    {
        using var game = new TestGame();
        game.Open(MenuScenes.Hub);
        var (system, pictures) = (SystemData.GetInstance(), game.Find<CharacterSelectObject>().MachineImageList);
        // Hooked up before the first turn and run on each step, so that a width below zero in the
        // middle of a turn is caught too, not just at rest.
        game.Stepped += () => Assert.All(pictures, picture => Assert.True(picture.SizeDelta.X >= 0));

        // Going back from Normal, the first machine, wraps to Hover, the last; the drag to the
        // left then wraps forward to Normal.
        game.ClickThrough("PreviousMachine");
        Assert.Equal(EnumMachineType.Hover, system.PlayingMachine);
        game.DragBy("Carousel", right: -100, up: 0);
        game.Settle();
        Assert.Equal(EnumMachineType.Normal, system.PlayingMachine);
        // Two steps on from Normal pass Tachikoma and end on Tank, whose picture must come to rest
        // exactly in the middle, at X 0.
        game.Press(Key.RightArrow, Key.RightArrow);

        Assert.Equal(LanguageManager.GetText("Txt_MachineName_Tank"), game.TextOf("CallSign"));
        Assert.Equal(0, pictures[(int)EnumMachineType.Tank].AnchoredPosition.X);
    }
}
