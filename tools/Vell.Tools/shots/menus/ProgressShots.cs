/*
 * Photographs achievements, upgrades and gifts at the stages a player meets them. RecordsShot
 * books finished runs, then opens the scene whose reward window should appear; EnhancementShot
 * compares a new game with a well-played one; GiftShot signs in against test services before
 * entering the hub. In each, the records or sign-in must be in place before the scene opens.
 */
using static Vell.Constant;

namespace Vell.Tools;

/// <summary>The achievements, and the two windows that hand out their rewards.</summary>
public sealed class RecordsShot : Shot
{
    public override void Take(Studio studio)
    {
        var game = studio.NewGame(MenuScenes.Record);
        game.Settle();
        studio.SaveChecked(game, "fresh");

        // Ten enemies of one kind are booked before the hub opens, so that a reward is waiting
        // there.
        game.BookRun(new() { TowerMode = EnumTowerMode.Main, DestroyEnemyTable = { [EnumEnemyId.Spidee] = 10 } });
        game.Open(MenuScenes.Hub);
        game.WaitUntil(() => game.CanClick("RewardsWindow/OK"));
        studio.SaveChecked(game, "reward");

        game.BookRun(BossRun());
        game.Open(MenuScenes.Record);
        game.WaitUntil(() => game.CanClick("AchievementWindow/Close"));
        studio.SaveChecked(game, "confirm");

        // A second game with no runs booked, so the boss run's rewards appear in the hub without
        // those the first game has already been through.
        var other = studio.NewGame();
        other.BookRun(BossRun());
        other.Open(MenuScenes.Hub);
        other.WaitUntil(() => other.CanClick("RewardsWindow/OK"));
        studio.SaveChecked(other, "rewards");

        other.MakeWellPlayed();
        other.Open(MenuScenes.Record);
        other.Wait(20);
        studio.SaveChecked(other, "played");
        studio.SaveAfterClick(other, "DestroyBoss/Reward", "icon");
    }

    /// <summary>
    /// Builds a new record at each call, so the two games that book it do not share one table.
    /// </summary>
    static CaptureTowerSaveData BossRun() =>
        new()
        {
            TowerMode = EnumTowerMode.Main,
            Floor = 14,
            Score = 120_000,
            DestroyEnemyTable = { [EnumEnemyId.FlameLizard_01] = 1, [EnumEnemyId.Generator] = 300 },
        };
}

/// <summary>Enhancement, from a purchase that cannot be paid to the top level.</summary>
public sealed class EnhancementShot : Shot
{
    public override void Take(Studio studio)
    {
        var game = studio.NewGame(MenuScenes.Enhancement);
        game.Settle();
        studio.SaveChecked(game, "fresh");
        // The new game has not been through MakeWellPlayed yet, so this purchase is tried without
        // the means to pay.
        game.ClickThrough("Hp");
        studio.SaveAfterClick(game, "PayGold", "short");

        game.MakeWellPlayed();
        game.Open(MenuScenes.Enhancement);
        studio.SaveAfterClick(game, "Display", "values");
        studio.SaveAfterClick(game, "Hp", "top");
        // The Hp window is closed before the next upgrade is clicked, since it would otherwise
        // still be open over the list.
        game.Dismiss("HpWindow");
        studio.SaveAfterClick(game, "ResistBeam", "next");
        studio.SaveAfterClick(game, "PayGold", "pay");
    }
}

/// <summary>The gifts of the official account, as a signed-in player finds them in the hub.</summary>
public sealed class GiftShot : Shot
{
    public override void Take(Studio studio)
    {
        using var services = new TestServices();
        var game = studio.NewGame(MenuScenes.Title, services.Connect);
        game.WaitForTitle();
        game.SignIn();
        game.Open(MenuScenes.Hub);
        // A single step, so that the picture catches the hub while it is still checking for gifts.
        game.Step();
        studio.SaveChecked(game, "checking");
        // The gifts come one after the other in the order of these labels; dismissing one window
        // makes way for the next, which is waited for at the top of the loop.
        foreach (var label in (string[])["for-all", "personal"])
        {
            game.WaitUntil(() => game.CanClick("GiftWindow/Close"));
            studio.SaveChecked(game, label);
            game.Dismiss("GiftWindow");
        }
    }
}
