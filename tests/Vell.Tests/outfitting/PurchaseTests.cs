using static Vell.Constant;

namespace Vell.Tests;

/// <summary>Every price in silver or gold is paid only together with what it buys, on disk, or not at all.</summary>
public sealed class PurchaseTests : IDisposable
{
    readonly MountedDisk _disk = new();
    readonly TestGame _game;

    public PurchaseTests() => _game = new TestGame(adjustHost: host => host with { DataFolder = _disk.Folder });

    public void Dispose()
    {
        _game.Dispose();
        _disk.Dispose();
    }

    /// <summary>Each place that takes money, and the money it takes.</summary>
    public enum Purchase
    {
        TowerShopSilver,
        TowerShopGold,
        Continue,
        StorageSilver,
        StorageGold,
        LevelSilver,
        LevelGold,
    }

    public static TheoryData<Purchase> EveryPurchase => [.. Enum.GetValues<Purchase>()];

    /// <summary>Each purchase, on a disk that is full or read-only by turns.</summary>
    public static TheoryData<Purchase, WriteFault> EveryPurchaseRefused()
    {
        var cases = new TheoryData<Purchase, WriteFault>();
        foreach (var purchase in Enum.GetValues<Purchase>())
            cases.Add(purchase, (int)purchase % 2 == 0 ? WriteFault.NoRoom : WriteFault.NoRight);
        return cases;
    }

    static SaveData.SavingData Account => SaveData.GetInstance().Data;

    /// <summary>
    /// Nothing tries a refused purchase again: the player reads that nothing was spent, why, and to buy it again once
    /// the disk can take it, and nowhere that the game will write it.
    /// </summary>
    [Theory]
    [MemberData(nameof(EveryPurchaseRefused))]
    public void A_purchase_that_cannot_be_saved_is_refused_and_takes_nothing(Purchase purchase, WriteFault fault)
    {
        var coin = GoTo(purchase);
        var before = Holdings(purchase);

        var end = fault == WriteFault.NoRoom ? _disk.Filled() : _disk.MadeReadOnly();
        Buy(purchase);
        Assert.True(_game.IsShown($"NotBought{coin}"));
        Assert.True(_game.Shows(LanguageManager.GetText($"Txt_NotBought_{fault}")));
        _game.Wait(1);
        Assert.False(_game.Shows(LanguageManager.GetText("Txt_WriteTrouble_Retry")));
        _game.CheckTexts();
        Assert.Equal(before, Holdings(purchase));

        end();
        _game.Relaunch();
        Assert.Equal(before, Holdings(purchase));
    }

    [Theory]
    [MemberData(nameof(EveryPurchase))]
    public void A_purchase_that_is_saved_is_paid_once_and_kept(Purchase purchase)
    {
        var coin = GoTo(purchase);
        var (price, before) = (Price(purchase), Holdings(purchase));

        Buy(purchase);
        Assert.False(_game.IsShown($"NotBought{coin}"));
        _game.Relaunch();
        Assert.Equal(Bought(before, coin, price), Holdings(purchase));
    }

    /// <summary>
    /// The run's record takes the purchase and the gold it owes in one write, and the account pays in the next: a
    /// crash between the two leaves the account as it was, and the next launch pays it once.
    /// </summary>
    [Theory]
    [InlineData(Purchase.TowerShopGold)]
    [InlineData(Purchase.Continue)]
    public void Gold_spent_in_a_run_is_paid_once_though_the_account_missed_its_write(Purchase purchase)
    {
        GoTo(purchase);
        var (price, before) = (Price(purchase), Holdings(purchase));
        var account = _game.Game.Files.PathOf(SaveData.FileName);
        var unpaid = File.ReadAllBytes(account);

        Buy(purchase);
        File.WriteAllBytes(account, unpaid);
        _game.Relaunch();
        Assert.Equal(Bought(before, Coin.Gold, price), Holdings(purchase));
        _game.Relaunch();
        Assert.Equal(Bought(before, Coin.Gold, price), Holdings(purchase));
    }

    /// <summary>
    /// One run spends gold while the account cannot be written, and waits at home for its booking; a second spends
    /// too, and the game crashes. Each run's gold is taken once, whether the account lands before the launch that
    /// books them or after it.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Gold_spent_by_two_runs_while_the_account_cannot_be_written_is_taken_once_from_each(bool isFreedLate)
    {
        const int SecondRunsFloor = 13;
        GoTo(Purchase.Continue);
        var unpin = _disk.Pin(SaveData.FileName);
        var spent = Price(Purchase.Continue);
        Buy(Purchase.Continue);
        _game.WaitForFloor();
        _game.CloseNotices("QuitButton");
        _game.TakeHome();
        _game.StartRun(new RunSetup { Floor = SecondRunsFloor });
        _game.ClickThrough("QuitButton", "RetireWindow/OK");
        _game.CloseNotices("GameOverWindow/Continue");
        spent += Price(Purchase.Continue);
        Buy(Purchase.Continue);

        _game.Relaunch();
        if (!isFreedLate)
            unpin();
        _game.TapTheTitle();
        _game.CloseNotices("ResumeWindow/No");
        _game.Click("ResumeWindow/No");
        _game.WaitForScene(MenuScenes.Hub);
        unpin();
        _game.Wait(seconds: 6);
        Assert.Equal(100 - spent, Books.Read(_disk.Folder).Account!.Gold);
    }

    [Fact]
    public void A_run_recorded_before_the_stamps_pays_its_gold_at_once()
    {
        GoTo(Purchase.TowerShopGold);
        var (price, before) = (Price(Purchase.TowerShopGold), Holdings(Purchase.TowerShopGold));
        _game.Run.Stamp = RunStamps.None;

        Buy(Purchase.TowerShopGold);
        _game.Relaunch();
        Assert.Equal(Bought(before, Coin.Gold, price), Holdings(Purchase.TowerShopGold));
    }

    /// <summary>Money and goods as the game holds them: gold, the silver that pays, and what is bought.</summary>
    record Held(int Gold, int Silver, int Goods);

    static Held Bought(Held before, Coin coin, int price) =>
        before with
        {
            Gold = before.Gold - (coin == Coin.Gold ? price : 0),
            Silver = before.Silver - (coin == Coin.Silver ? price : 0),
            Goods = before.Goods + 1,
        };

    static Held Holdings(Purchase purchase)
    {
        var run = CaptureTowerData.GetInstance().Data;
        var inRun = purchase is Purchase.TowerShopSilver or Purchase.TowerShopGold or Purchase.Continue;
        var goods = purchase switch
        {
            Purchase.TowerShopSilver or Purchase.TowerShopGold => Packs.In(
                EnumItemId.Beam,
                run?.CountOf(EnumItemId.Beam) ?? 0
            ),
            Purchase.Continue => run is { IsEnded: false, IsContinue: true } ? 1 : 0,
            Purchase.StorageSilver or Purchase.StorageGold => Packs.In(
                EnumItemId.Beam,
                SaveData.GetInstance().CountInStorage(EnumItemId.Beam)
            ),
            _ => MachineLevels.Of(EnumMachineType.Normal, EnumParameterType.Hp),
        };
        return new(Account.Gold, inRun ? run?.Silver ?? 0 : Account.Silver, goods);
    }

    int Price(Purchase purchase) =>
        purchase switch
        {
            Purchase.TowerShopSilver => _game.Find<TowerShopInfoWindow>()._Silver.Price,
            Purchase.TowerShopGold => _game.Find<TowerShopInfoWindow>()._Gold.Price,
            Purchase.Continue => GameOverWindow.ColContinueGold(CaptureTowerData.GetInstance().Run.Floor),
            Purchase.StorageSilver => ItemDatas.GetInstance()[EnumItemId.Beam].Silver,
            Purchase.StorageGold => ItemDatas.GetInstance()[EnumItemId.Beam].Gold,
            Purchase.LevelSilver => MachineData
                .GetInstance()
                .GetNextSilver(EnumMachineType.Normal, 1, EnumParameterType.Hp),
            _ => MachineData.GetInstance().GetNextGold(EnumMachineType.Normal, 1, EnumParameterType.Hp),
        };

    /// <summary>Brings the player before the purchase, with money enough for it, and gives the money it takes.</summary>
    Coin GoTo(Purchase purchase)
    {
        var account = SaveData.GetInstance();
        account.Data.Gold = 100;
        account.Data.Silver = 100_000;
        account.Save();
        SystemData.GetInstance().EndedTutorial = true;
        _game.SwitchHelp(on: false);
        switch (purchase)
        {
            case Purchase.TowerShopSilver or Purchase.TowerShopGold:
                _game.StartRun(new RunSetup { Floor = 10 });
                _game.Run.Silver = 10_000;
                CaptureTowerData.GetInstance().Save();
                _game.EnterShop();
                _game.Click($"TowerShop/{EnumItemId.Beam}");
                break;
            case Purchase.Continue:
                _game.StartRun(new RunSetup { Floor = 3 });
                _game.ClickThrough("QuitButton", "RetireWindow/OK");
                _game.WaitUntil(() => _game.CanClick("GameOverWindow/Continue"));
                break;
            case Purchase.StorageSilver or Purchase.StorageGold:
                _game.Open("Preparation");
                _game.Click($"{EnumItemId.Beam}");
                _game.Click("Buy");
                break;
            default:
                SystemData.GetInstance().PlayingMachine = EnumMachineType.Normal;
                _game.Open(MenuScenes.Enhancement);
                _game.Click("Hp");
                break;
        }
        return CoinOf(purchase);
    }

    static Coin CoinOf(Purchase purchase) =>
        purchase is Purchase.TowerShopSilver or Purchase.StorageSilver or Purchase.LevelSilver
            ? Coin.Silver
            : Coin.Gold;

    void Buy(Purchase purchase)
    {
        var coin = CoinOf(purchase);
        switch (purchase)
        {
            case Purchase.Continue:
                _game.Click("GameOverWindow/Continue");
                _game.Settle();
                break;
            case Purchase.LevelSilver or Purchase.LevelGold:
                _game.ClickThrough($"Pay{coin}", $"Check{coin}/Yes");
                _game.Settle();
                break;
            default:
                Assert.True(_game.Pay(coin));
                break;
        }
    }
}
