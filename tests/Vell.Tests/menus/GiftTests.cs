/*
 * Takes gifts that the game learns of from the test services, and checks what reaches the account.
 * The constructor signs in and notes the balance before the hub is entered, so that Gained holds
 * only what came in afterwards. The tests then vary the restart, the clock, the replies or the
 * files on disk; the last two leave the hub out and call the gift window and Gifts directly.
 */
using static Vell.Constant;

namespace Vell.Tests;

public sealed class GiftTests : IDisposable
{
    readonly TestServices _services = new();
    readonly TestGame _game;
    readonly (long Silver, long Gold) _before;

    public GiftTests()
    {
        _game = new TestGame(MenuScenes.Title, _services.Connect);
        _game.SignIn();
        // Must be read before EnterHub and TakeGifts, or the gifts would be part of the starting
        // balance.
        _before = (Account.Silver, Account.Gold);
    }

    static SaveData.SavingData Account => SaveData.GetInstance().Data;

    (long Silver, long Gold) Gained => (Account.Silver - _before.Silver, Account.Gold - _before.Gold);

    public void Dispose()
    {
        _game.Dispose();
        _services.Dispose();
    }

    [Fact]
    public void Each_gift_is_granted_once_also_across_a_restart()
    {
        _game.EnterHub();
        Assert.Equal(2, _game.TakeGifts());

        _game.Relaunch();
        _game.EnterHub();

        // The restart offers nothing more, so the gain stays at one gift of 1000 silver and one of
        // 30 gold.
        Assert.Equal(0, _game.TakeGifts());
        Assert.True(_game.Flags.IsCheckedOfficialTweet);
        Assert.Equal((1000, 30), Gained);
    }

    [Fact]
    public void A_gift_is_granted_once_though_the_table_of_taken_posts_is_blocked_or_lost()
    {
        // A folder where the table's next copy would be written is set aside, and the table is written.
        var table = Path.Combine(_game.DataFolder, "ReceiveTweetTable.xml");
        Directory.CreateDirectory(table + ".writing");
        _game.EnterHub();
        Assert.Equal(2, _game.TakeGifts());
        Assert.True(File.Exists(table) && Directory.Exists(table + ".writing.damaged"));

        // The account holds its gifts itself, so that the table's loss, with its previous copy, grants none again.
        File.Delete(table);
        File.Delete(table + ".previous");
        _game.Relaunch();
        _game.EnterHub();
        Assert.Equal(0, _game.TakeGifts());
        Assert.Equal((1000, 30), Gained);
    }

    [Theory]
    [InlineData(23.9, -8, 1000)]
    [InlineData(23.9, 9, 1000)]
    [InlineData(24.1, 0, 0)]
    public void A_gift_for_all_lasts_a_day_in_every_time_zone(double hoursLater, int zone, int silver)
    {
        // ToOffset keeps the instant and changes only the local reading, so 23.9 hours later still
        // grants the silver at -8 and at +9, while 24.1 hours later grants none. The 30 gold comes
        // in each case.
        _game.Clock.Set(_game.Clock.Now.AddHours(hoursLater).ToOffset(TimeSpan.FromHours(zone)));
        _game.EnterHub();
        _game.TakeGifts();

        Assert.Equal((silver, 30), Gained);
    }

    [Theory]
    [InlineData("friends/list", "<html>")]
    [InlineData("user_timeline", "{}")]
    [InlineData("user_timeline", """[{"id":5,"id_str":"5","text":"","created_at":"soon"}]""")]
    public void A_reply_that_cannot_be_read_costs_only_its_own_gift(string path, string reply)
    {
        // Set before the hub is entered, so that the first matching request already meets the bad
        // reply. Null leaves a request to the usual answer, which is how the gold still arrives.
        _services.Intercept = request =>
            request.RequestUri!.AbsolutePath.Contains(path) ? new() { Content = new StringContent(reply) } : null;
        _game.EnterHub();
        _game.TakeGifts();

        Assert.Equal((0, 30), Gained);
        // The hub must stay usable after the unreadable reply.
        Assert.True(_game.CanClick("TowerSelect"));
    }

    [Theory]
    [InlineData(EnumItemId.Gold, 1500, "1,500 gold")]
    [InlineData(EnumItemId.MachineGun, 2, "Rattler 2 × 300 rounds")]
    [InlineData(EnumItemId.GAS_Small, 3, "Repair Gas S 3 pc")]
    public void The_gift_window_names_money_packs_of_rounds_and_pieces(EnumItemId id, int count, string line)
    {
        var system = SystemData.GetInstance();
        system.Settings = system.Settings with { Language = EnumLanguageSetting.En };
        var window = OfficialTweetWindow.Build();
        // The count means packs for ammunition: 2 of MachineGun read as 2 × 300 rounds, while gold
        // is a plain sum and gas is counted in pieces.
        window.InitData("post", id, count);
        Assert.Equal(line, window._ItemText.Text);
    }

    [Fact]
    public void A_gift_that_would_take_away_overflow_or_name_nothing_is_refused()
    {
        Assert.False(Gifts.TryGrant(EnumItemId.Silver, -500));
        Assert.False(Gifts.TryGrant(EnumItemId.Silver, int.MaxValue));
        // Half of int.MaxValue fits an int as a number of packs, but no longer once it is
        // multiplied by three or more rounds a pack.
        Assert.False(Gifts.TryGrant(EnumItemId.Beam, int.MaxValue / 2));
        // C# lets any number be cast to an enum, so an id without a name can get this far.
        Assert.False(Gifts.TryGrant((EnumItemId)777, 1));
        // A refusal must leave the money untouched, not partly changed.
        Assert.Equal((0, 0), Gained);
    }
}
