/*
 * Tests the rest between two floors: the operator's advice, the use of items and weapons, the
 * bonus for a video, and whether the texts fit. Most of it starts with ClearFloor, which brings up
 * the rest window, and RestWindow/Next leads on to the next floor. RewardedVideo is shared through
 * GetInstance, so the video test sets its Supply to choose how the next video turns out.
 */
using static Vell.Constant;

namespace Vell.Tests;

public sealed class RestWindowTests
{
    /// <summary>
    /// The cases fix an order of urgency. Floor 17 speaks of the Ad even at low hp and overloaded;
    /// then hp below 0.15 gives Hp15, 0.15 itself already Hp50, and at half hp a heavy load comes
    /// before a plain tip.
    /// </summary>
    [Theory]
    [InlineData(17, 0.1f, true, "Ad")]
    [InlineData(1, 0.14f, true, "Hp15")]
    [InlineData(1, 0.15f, true, "Hp50")]
    [InlineData(1, 0.5f, true, "WeightOver")]
    [InlineData(1, 0.5f, false, "Tips")]
    public void The_operator_speaks_of_the_most_pressing_matter(int floor, float hp, bool isOverloaded, string topic)
    {
        using var game = new TestGame();
        Assert.StartsWith($"Txt_Interval_Operator_{topic}", RestAdvice.KeyFor(floor, hp, isOverloaded));
    }

    [Fact]
    public void A_rest_repairs_levels_up_and_swaps_weapons_before_the_next_floor()
    {
        using var game = WindowPlay.Carrying(
            (EnumItemId.GAS_Full, 1),
            (EnumItemId.LevelUp, 2),
            (EnumItemId.Beam, 9),
            (EnumItemId.Onyx, 9)
        );
        game.Run.Hp = 50;
        game.ClearFloor();

        game.ClickThrough("RestWindow/GAS_Full", "UseWindow/Use");
        Assert.Equal(game.Machine.MaxHp, game.Run.Hp);
        game.ClickThrough("RestWindow/LevelUp", "LevelUpWindow/Auto", "LevelUpWindow/OK");
        // The single repair item and both level-ups are used up, and their buttons must go with
        // them.
        Assert.False(game.IsShown("RestWindow/GAS_Full") || game.IsShown("RestWindow/LevelUp"));

        game.ClickThrough("AmmoTab");
        game.DragAndSettle("RestWindow/Onyx", "RestWindow/Slot2");
        Assert.True(game.IsShown("RestWindow/Beam"));
        // A double click on Next may climb just one floor, so the run stands on 2 afterwards.
        game.Hammer("RestWindow/Next");
        game.WaitForFloor();

        Assert.Equal((2, EnumItemId.Onyx), (game.Run.Floor, game.Run.EquipWeapon2));
        Assert.Empty(game.Run.RewardItems);
    }

    [Fact]
    public void Only_a_finished_video_earns_the_bonus_and_only_once_even_after_a_restart()
    {
        using var game = TestGame.OnFloor(7);
        game.ClearFloor();
        var video = RewardedVideo.GetInstance();
        game.ClickThrough("ShortcutNotice/Close", "RestWindow/Video", "Bonus1", "Video/Skip");

        // A skipped video, one that is not ready and one that fails are tried in turn. None of
        // them may add a FloorUp, and the retry window has to come back after the last two.
        video.Supply = VideoSupply.NotReady;
        game.ClickThrough("Bonus1", "VideoRetry/OK");
        video.Supply = VideoSupply.Failing;
        game.ClickThrough("VideoRetry/OK");
        game.WaitUntil(() => game.CanClick("VideoRetry/OK"));
        Assert.Equal(0, game.Run.CountOf(EnumItemId.FloorUp));

        video.Supply = VideoSupply.Ready;
        // Even a double click on the retry must give a single bonus, which the count of FloorUp
        // shows further down.
        game.Hammer("VideoRetry/OK");
        game.Wait(VideoInterlude.Seconds);
        game.WaitUntil(() => game.CanClick("BonusNotice/Close"));
        game.Tap(Key.Return);
        game.Settle();
        Assert.False(game.IsShown("BonusNotice"));
        Assert.False(game.CanClick("Preview1") || game.CanClick("RestWindow/Video"));

        // Loads the tower save again and reopens the scene, as after a restart. The rest must
        // resume with the bonus kept and the video no longer on offer.
        CaptureTowerData.GetInstance().Load();
        game.Open(MainScene.Name);
        game.WaitUntil(() => game.CanClick("RestWindow/Next"));
        Assert.Equal(1, game.Run.CountOf(EnumItemId.FloorUp));
        Assert.False(game.IsShown("Preview1") || game.CanClick("RestWindow/Video"));
    }

    [Theory]
    [InlineData(EnumLanguageSetting.Jp)]
    [InlineData(EnumLanguageSetting.En)]
    public void Every_tip_and_item_description_fits_its_box(EnumLanguageSetting language)
    {
        using var game = TestGame.OnFloor();
        var system = SystemData.GetInstance();
        system.Settings = system.Settings with { Language = language };
        game.ClearFloor();
        game.Wait(10);

        var speech = game.Find<OperatorSpeech>()._SerifText;
        foreach (int tip in Enumerable.Range(1, RestAdvice.Tips))
        {
            speech.Text = LanguageManager.GetText(RestAdvice.TipKey(tip));
            game.Step();
            game.CheckTexts();
        }

        // The window is closed at this point, so it has to be looked up among the inactive ones
        // and switched on before it can show an item.
        var description = game.FindAll<CheckItemUseWindow>(includeInactive: true)[0];
        description.Owner.SetActive(true);
        game.Settle();
        foreach (var item in ItemDatas.GetInstance().Info.Datas)
        {
            description.DispWindow(item.Id, null);
            game.Step();
            game.CheckTexts();
        }
    }
}
