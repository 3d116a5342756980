/*
 * Walks the shop by scripted clicks and pictures the stops along the way, once from the home scene
 * and once inside a run. Each Take is one continuous session in which a click relies on the window
 * that the step before it opened or closed, so steps can't be moved or dropped singly.
 */
using static Vell.Constant;

namespace Vell.Tools;

/// <summary>The shop at home, through one purchase.</summary>
public sealed class PreparationShot : Shot
{
    public override void Take(Studio studio)
    {
        var game = studio.NewGame("Preparation");
        studio.SaveAfterClick(game, "AmmoTab", "ammo");
        studio.SaveAfterClick(game, $"{EnumItemId.MIRV}", "locked");
        studio.SaveAfterClick(game, "LockedWeapon/Close");
        studio.SaveAfterClick(game, $"{EnumItemId.WayGun}", "info");
        // The click and the picture are split here, so that the preview can play for 1.3 seconds
        // first.
        game.Click("Preview");
        game.Wait(1.3f);
        studio.SaveChecked(game, "preview");
        studio.SaveAfterClick(game, "PreviewWindow/Close");
        studio.SaveAfterClick(game, "Buy", "payment");
        studio.SaveAfterClick(game, "PaySilver", "confirm");
        studio.SaveAfterClick(game, "ConfirmSilver/Yes", "result");
        studio.SaveAfterClick(game, "ToStorage");
        studio.SaveAfterClick(game, "OtherTab", "items");
        studio.SaveAfterClick(game, $"{EnumItemId.Napalm}", "item-info");
    }
}

/// <summary>The shop in the tower.</summary>
public sealed class TowerShopShot : Shot
{
    public override void Take(Studio studio)
    {
        var game = studio.NewGame();
        game.StartRun(new RunSetup { Floor = 12, Items = [new(EnumItemId.SilverOre, 6)] });
        game.EnterShop();
        game.WaitUntil(() => game.CanClick("OreSale/Close"));
        studio.SaveChecked(game, "ore");
        studio.SaveAfterClick(game, "OreSale/Close", "shelves");
        studio.SaveAfterClick(game, $"TowerShop/{EnumItemId.Beam}", "info");
        studio.SaveAfterClick(game, "PayGold", "short");
        studio.SaveAfterClick(game, "ShortGold/Cancel");
        // A purchase that can't be written is staged by hand: the failure is reported directly,
        // then the window's _Gold is refused, with no click to buy.
        WriteTrouble
            .GetInstance()
            .Failed(CaptureTowerData.FileName, WriteFault.NoRoom, "The disk is full.", isRefused: true);
        game.Find<TowerShopInfoWindow>()._Gold.Refuse();
        game.Wait(1);
        studio.SaveChecked(game, "not-bought");
    }
}
