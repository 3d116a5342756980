/*
 * Checks that money and goods change by the right amounts when things are bought, carried, sold or
 * discarded, at home and in the tower. The tests press buttons by name through TestGame and
 * compare the account and the run with sums worked out from the item table. Some follow one fixed
 * path, among them a whole trip from purchase to retirement and a preview of the weapons on sale.
 * The random test has CsCheck generate lists of steps for Trade, which keeps a tally of its own
 * and compares it with the save data after each step.
 */
using CsCheck;
using static Vell.Constant;

namespace Vell.Tests;

public class ShopTests
{
    /// <summary>
    /// Looked up at each use, so no test holds on to an instance from before a relaunch.
    /// </summary>
    static SaveData Account => SaveData.GetInstance();

    /// <summary>
    /// Clicks and then waits 0.3 seconds, so that what the button sets off is over before the next
    /// input. This is not the Settle method of TestGame, which takes no button.
    /// </summary>
    static void Settle(TestGame game, string button)
    {
        game.Click(button);
        game.Wait(seconds: 0.3f);
    }

    [Fact]
    public void A_pack_is_bought_previewed_and_carried_up_and_the_tower_shop_sells_and_buys()
    {
        const EnumItemId Beam = EnumItemId.Beam;
        using var game = new TestGame();
        var (pack, price) = (Packs.SizeOf(Beam), ItemDatas.GetInstance()[Beam].Silver);
        SystemData.GetInstance().EndedTutorial = true;
        game.SwitchHelp(on: false);
        game.Open("Preparation");
        game.Click($"{Beam}");
        game.Click("Preview");
        // The preview fires real AttackBase objects, so finding one shows that it runs, and
        // finding none after closing shows that it was cleared.
        game.WaitUntil(() => game.FindAll<AttackBase>().Count > 0, seconds: 1);
        Settle(game, "PreviewWindow/Close");
        Assert.Empty(game.FindAll<AttackBase>());
        // The count starts at one, so a single press of Up makes this a purchase of two packs.
        game.Click("Up");
        game.Click("Buy");
        game.Pay(Coin.Silver);
        Settle(game, "ToStorage");
        game.Follow("HomeButton", MenuScenes.Hub);

        game.Follow("Storage", "Storage");
        // A click move takes one pack by default. The pack left over is then dragged, and as a
        // single one it needs no answer in a count window.
        game.Click($"Stored/{Beam}");
        game.Click("Move");
        Settle(game, "DragView");
        game.Drag($"Stored/{Beam}", "Carried");
        game.Follow("HomeButton", MenuScenes.Hub);
        game.EnterTower();
        game.WaitForFloor();
        // Two packs at the home price are gone from the 1000 silver the account began with, and
        // both packs came along into the tower.
        Assert.Equal((2 * pack, 1000 - 2 * price), (game.Run.CountOf(Beam), Account.Data.Silver));

        (game.Run.Silver, game.Run.InventoryTable[EnumItemId.SilverOre]) = (1000, 5);
        game.EnterShop();
        game.WaitUntil(() => game.CanClick("OreSale/Close"));
        // Read while the sale window is still open, since it is needed below to work out the
        // silver expected after the sale.
        var proceeds = game.Find<TowerShopBuySilverWindow>().ColSumPrice();
        Settle(game, "OreSale/Close");
        game.Click($"TowerShop/{Beam}");
        game.Pay(Coin.Silver);
        Settle(game, "Leave");
        Assert.Empty(game.FindAll<TowerShop>());

        game.Relaunch();
        // Three packs are the two carried up and the one bought here. The tower charges 1.17 times
        // the home price, cut to a whole number, so a price of 150 would come to 175.
        Assert.Equal(
            (3 * pack, 0, 1000 + proceeds - (int)(price * 1.17f)),
            (game.Run.CountOf(Beam), game.Run.CountOf(EnumItemId.SilverOre), game.Run.Silver)
        );

        // Both amounts are noted before the run is given up, because the payout is worked out from
        // them.
        var (silverAtHome, silverCarried) = (Account.Data.Silver, game.Run.Silver);
        game.Open(MainScene.Name);
        game.WaitForFloor();
        game.ClickThrough("QuitButton", "RetireWindow/OK");
        game.Hammer("GameOverWindow/Home");
        game.WaitForScene(MenuScenes.Hub);
        // Retiring brings home a quarter of the carried silver. The division drops the remainder,
        // so 1003 would pay out 250.
        Assert.Equal(silverAtHome + silverCarried / 4, Account.Data.Silver);
    }

    [Fact]
    public void A_purchase_with_gold_in_the_tower_survives_a_crash()
    {
        using var game = TestGame.OnFloor(10);
        Account.GainGoldDistribution(100);
        game.EnterShop();
        game.Click($"TowerShop/{EnumItemId.Beam}");
        game.Pay(Coin.Gold);

        // Relaunched straight after the payment, without leaving the shop, so the purchase must
        // already be saved. One pack takes 7 of the 100 gold granted.
        game.Relaunch();
        Assert.Equal((Packs.SizeOf(EnumItemId.Beam), 93), (game.Run.CountOf(EnumItemId.Beam), Account.Data.Gold));
    }

    [Fact]
    public void Nothing_is_sold_beyond_99_packs()
    {
        using var game = new TestGame();
        // The stock is filled to the limit beforehand, so neither Down nor Up may lead to a count
        // that opens the payment.
        Account.AddStorage(EnumItemId.Beam, 99 * Packs.SizeOf(EnumItemId.Beam));
        game.Open("Preparation");
        foreach (var button in (string[])[$"{EnumItemId.Beam}", "Down", "Up", "Buy"])
            Settle(game, button);
        Assert.False(game.IsShown("Payment"));
    }

    [Fact]
    public void Every_weapon_can_be_previewed_and_closing_the_preview_clears_all_it_fired_at_once()
    {
        using var game = new TestGame();
        var system = SystemData.GetInstance();
        system.EndedTutorial = true;
        game.SwitchHelp(on: false);
        // Only ammunition with a silver price is taken. The query is lazy and runs again for the
        // loop below, so it must not depend on anything that unlocking changes.
        var weapons = ItemDatas.GetInstance().GetCategoryItems(EnumItemType.Ammunition).Where(row => row.Silver > 0);
        weapons.ToList().ForEach(weapon => system.AddUnlockWeapon(weapon.Id));
        game.Open("Preparation");
        foreach (var weapon in weapons)
        {
            game.Click($"{weapon.Id}");
            game.Click("Preview");
            game.Wait(seconds: 3);
            game.Click("PreviewWindow/Close");
            // One step is all the clearing gets, so shots that merely run out over time would fail
            // the check.
            game.Step();
            Assert.Empty(game.FindAll<AttackBase>());
            game.Tap(Key.Escape);
            game.Settle();
        }
    }

    /// <summary>
    /// Each sample is a list of twelve steps, made of an act from 0 to 5, one of two items and 1 to
    /// 3 packs. It runs on one thread because the samples work on the same singletons.
    /// </summary>
    [Fact]
    public void Whatever_is_bought_moved_or_discarded_money_and_goods_change_by_what_the_windows_said() =>
        Gen.Select(
                Gen.Int[0, 5],
                Gen.Bool.Select(isAmmo => isAmmo ? EnumItemId.Beam : EnumItemId.Napalm),
                Gen.Int[1, 3]
            )
            .Array[12]
            .Sample(Trade, iter: 12, threads: 1);

    /// <summary>
    /// Plays the steps on the screens and keeps stock and carried goods in packs alongside. A
    /// relaunch changes nothing in the tally, so the comparison after it tests what was saved.
    /// </summary>
    static void Trade((int Act, EnumItemId Id, int Packs)[] steps)
    {
        using var game = new TestGame();
        Account.GainGoldDistribution(20);
        var (silver, gold) = (Account.Data.Silver, Account.Data.Gold);
        Dictionary<EnumItemId, int> stock = [],
            carried = [];
        foreach (var (act, id, packs) in steps)
        {
            stock.TryAdd(id, 0);
            carried.TryAdd(id, 0);
            var item = ItemDatas.GetInstance()[id];
            // Acts 0 and 1 buy with silver and gold, 2 and 3 move goods up and back, 4 discards
            // and 5 relaunches. When a payment fails, the later branches don't match the act
            // either, so the tally stays as it was.
            if (act == 0 && Buy(id, packs, Coin.Silver, "ToStorage"))
                (silver, stock[id]) = (silver - packs * item.Silver, stock[id] + packs);
            else if (act == 1 && Buy(id, packs, Coin.Gold, "ToInventory"))
                (gold, carried[id]) = (gold - packs * item.Gold, carried[id] + packs);
            else if (act == 2)
                carried[id] += Drag(id, packs, stock, "Stored", "Carried");
            else if (act == 3)
                stock[id] += Drag(id, packs, carried, "Carried", "Stored");
            else if (act == 4)
                Drag(id, packs, carried, "Carried", "Trash");
            else if (act == 5)
                game.Relaunch();

            Assert.Equal((silver, gold), (Account.Data.Silver, Account.Data.Gold));
            // The tally counts packs while the save data counts units, hence the multiplication by
            // the pack size.
            Assert.Equal(
                (stock[id] * Packs.SizeOf(id), carried[id] * Packs.SizeOf(id)),
                (Account.Stock(id), Account.CountInInventory(id))
            );
            Assert.True(silver >= 0 && gold >= 0);
        }

        // Returns false when the payment does not go through, and then the caller must leave its
        // tally alone.
        bool Buy(EnumItemId id, int packs, Coin coin, string destination)
        {
            game.Open("Preparation");
            Settle(game, Packs.IsAmmunition(id) ? "AmmoTab" : "OtherTab");
            game.Click($"{id}");
            CountTo(packs);
            game.Click("Buy");
            if (!game.Pay(coin))
                return false;
            Settle(game, destination);
            return true;
        }

        // Takes the moved packs off the source and returns their number for the caller to add to
        // the other side. A drag to the trash ignores the result, so those packs leave the tally.
        int Drag(EnumItemId id, int packs, Dictionary<EnumItemId, int> source, string from, string to)
        {
            if (source[id] == 0)
                return 0;
            game.Open("Storage");
            Settle(game, "DragView");
            game.Drag($"{from}/{id}", to);
            // A single pack moves as soon as it is dropped. Only with more than one does a window
            // ask for the number.
            if (source[id] > 1)
            {
                CountTo(packs);
                game.Click("MoveWindow/OK");
            }
            // The window counts no further than the stock, so asking for 3 of 2 packs moves 2.
            var moved = Math.Min(packs, source[id]);
            source[id] -= moved;
            return moved;
        }

        // Counting starts at one, so 3 packs take two presses and 1 pack takes none.
        void CountTo(int packs)
        {
            for (var count = 1; count < packs; count++)
                game.Click("Up");
        }
    }
}
