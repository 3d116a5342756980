/*
 * Tests what the game puts before the player during a floor: boss warnings, help topics, messages,
 * the hp bar and the silver notice. The prompts are raised directly, by an event or a call,
 * instead of being played for. Two kinds of time matter here: Wait passes time while the world
 * stands still, and RunWorld moves the world as well.
 */
using static Vell.Constant;

namespace Vell.Tests;

public sealed class PromptTests
{
    [Fact]
    public void Every_boss_warning_offers_its_own_information()
    {
        using var game = TestGame.OnFloor();
        // Walks the enum by its values, so a boss added between these two is tested too.
        for (var boss = EnumEnemyId.FlameLizard_01; boss <= EnumEnemyId.Wyvern_02; boss++)
        {
            game.WarnOf(boss, floor: 50);
            game.ClickThrough("BossWarning/Info");
            Assert.True(game.Shows($"HP {EnemyMaster.GetInstance().GetHp(boss, 50):#,0}"));
            game.CheckTexts();
            game.ClickThrough("BossWarning/OK");
        }
    }

    [Fact]
    public void A_help_topic_comes_once_a_run_or_never_again_when_ticked()
    {
        using var game = TestGame.OnFloor();
        var switchedOff = SystemData.GetInstance().Data.InGameHelpTable;
        foreach (
            var (topic, ticks) in new[] { (EnumInGameHelpType.RoughFloor, true), (EnumInGameHelpType.MoveFloor, false) }
        )
        {
            // Cleared first, so that the topic is sure to appear once. The second trigger must
            // then stay silent, for a ticked topic and for one merely closed alike.
            switchedOff[topic] = false;
            CommonEvents.HelpEvents.TriggerEvent(topic);
            game.ClickThrough(ticks ? ["NeverAgain", "HelpWindow/OK"] : ["HelpWindow/OK"]);
            CommonEvents.HelpEvents.TriggerEvent(topic);

            Assert.False(game.Flags.DispInGameHelpWindow);
            Assert.Equal(ticks, switchedOff[topic]);
        }
    }

    [Fact]
    public void Messages_take_turns_and_wait_while_the_world_stands_still()
    {
        using var game = TestGame.OnFloor();
        game.ClearTheWay();
        var messages = game.Find<ChangeParameterMessage>();
        messages.AddMessage(EnumEnemyId.Slime_01, EnumItemId.Sonar);
        messages.AddMessage(EnumEnemyId.Slime_01, EnumParameterType.Hp, 2);
        var text = messages._MessageText!;
        var (first, start) = (text.Text, text.Rect.AnchoredPosition);

        game.Wait(2);
        Assert.Equal(start, text.Rect.AnchoredPosition);
        // After half a second of world time the first message rests at half its own size. Another
        // second brings on the second message, the one that names Hp.
        game.RunWorld(0.5f);
        Assert.Equal((first, text.Rect.Size / 2), (text.Text, text.Rect.AnchoredPosition));
        game.RunWorld(1);
        Assert.Contains("HP", text.Text);
    }

    [Fact]
    public void The_hp_bar_holds_a_loss_for_a_second_and_a_notice_fades_while_the_world_stands_still()
    {
        using var game = TestGame.OnFloor();
        var bar = game.Find<PlayerHpBar>();
        game.Run.Hp /= 2;
        game.Main.DamageEvent.OnNext(true);
        game.Main.AddSilver(1234);

        // The waits add up: at 0.9 seconds the trail still shows the full bar, and at 1.7 it has
        // come down to the halved hp and the silver notice is gone.
        game.Wait(0.2f);
        Assert.True(game.Shows("1,234"));
        game.Wait(0.7f);
        Assert.Equal(1, bar.TrailEdge, 0.01f);
        game.Wait(0.8f);
        Assert.Equal(0.5f, bar.TrailEdge, 0.01f);
        Assert.Empty(game.FindAll<GetSilverIcon>());
    }
}
