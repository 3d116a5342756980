namespace Vell;

/// <summary>
/// Every price paid in silver or gold. The price leaves only together with what it buys, in a write that reaches the
/// disk, or not at all: a purchase whose write fails is refused, and memory stays as the disk has it. Nothing tries it
/// again, so the caller tells the player, in its own window, that nothing was spent and why.
/// </summary>
public static class Purchases
{
    /// <summary>Buys, with the account's money, something that the account keeps: storage or a machine's level.</summary>
    /// <param name="buy">Puts what is bought into the account.</param>
    /// <param name="what">What the gold log says of a purchase with gold.</param>
    /// <returns>Whether the account on disk holds the purchase; when it does not, neither does memory.</returns>
    public static bool ForAccount(Coin coin, int price, Action<SaveData> buy, FormattableString what)
    {
        var account = SaveData.GetInstance();
        var gold = account.Data.Gold;
        var landed = account.TryChange(
            () =>
            {
                if (coin == Coin.Gold)
                    account.Data.Gold -= price;
                else
                    account.Data.Silver -= price;
                buy(account);
            },
            isRefused: true
        );
        if (landed && coin == Coin.Gold)
            SaveData.LogGold(gold, account.Data.Gold, what);
        return landed;
    }

    /// <summary>
    /// Buys something for the run under way, with its silver or the account's gold. The record takes what is bought,
    /// and the gold it owes, in one write; the account then pays, and a launch after a crash pays what is still owed.
    /// </summary>
    /// <param name="buy">Puts what is bought into the record's data, and touches nothing else: it is made twice.</param>
    /// <returns>Whether the record on disk holds the purchase; when it does not, neither does memory.</returns>
    public static bool ForRun(Coin coin, int price, Action<CaptureTowerSaveData> buy, FormattableString what)
    {
        var tower = CaptureTowerData.GetInstance();
        if (coin == Coin.Silver)
            return tower.TryChange(run =>
            {
                run.Silver -= price;
                buy(run);
            });

        if (
            !tower.TryChange(
                run =>
                {
                    run.GoldSpent += price;
                    buy(run);
                },
                spent: what
            )
        )
            return false;
        if (tower.Run.Stamp == RunStamps.None)
            // A record from before the stamps cannot be told from a paid one later: it pays at once.
            SaveData.GetInstance().PayGold(price, what);
        return true;
    }
}
