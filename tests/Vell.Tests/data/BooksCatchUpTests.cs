using static Vell.Constant;

namespace Vell.Tests;

/// <summary>
/// What a lost write leaves out of one book, the others hold: the next launch brings that book up to them, so that no
/// book keeps the loss for good.
/// </summary>
public sealed class BooksCatchUpTests : IDisposable
{
    const EnumItemId Packed = EnumItemId.Beam;
    const int Stored = 20;
    const int PackedCount = 12;
    const int LaterRuns = 2;

    readonly MountedDisk _disk = new();
    readonly TestServices _services = new();
    readonly TestGame _game;

    public BooksCatchUpTests() =>
        _game = new TestGame(adjustHost: host => _services.Connect(host) with { DataFolder = _disk.Folder });

    public void Dispose()
    {
        _game.Dispose();
        _services.Dispose();
        _disk.Dispose();
    }

    string PathOf(string file) => Path.Combine(_disk.Folder, file.TrimStart('/'));

    /// <summary>
    /// The account is read from the copy before the write that banked a packed run: that run's silver is lost, as one
    /// write back allows, but the account neither keeps what it handed the run, which the other books hold as ended,
    /// nor a gap in its banked runs that every later run would lengthen.
    /// </summary>
    [Theory]
    [InlineData(Damage.Removed)]
    [InlineData(Damage.Garbage)]
    public void An_account_read_from_its_copy_after_a_run_was_banked_holds_that_run_as_ended(Damage damage)
    {
        _game.SwitchHelp(false);
        _game.Open(MenuScenes.Title);
        _game.EnterHub();
        var account = SaveData.GetInstance();
        account.AddStorage(Packed, Stored);
        account.AddInventory(Packed, PackedCount);
        account.Save();
        var silver = account.Data.Silver;
        _game.EnterTower();
        _game.WaitForFloor();
        _game.Main.AddSilver(400);
        _game.TakeHome();

        Spoiler.Spoil(PathOf(SaveData.FileName), damage);
        _game.Relaunch();
        _game.Open(MenuScenes.Title);
        _game.WaitForTitle();
        _game.Dismiss("SaveDamageWindow");
        _game.EnterHub();
        Assert.Empty(Books.Read(_disk.Folder).Account!.Handovers);
        for (var run = 0; run < LaterRuns; run++)
        {
            _game.EnterTower();
            _game.WaitForFloor();
            _game.TakeHome();
        }

        var books = Books.Read(_disk.Folder);
        Assert.Equal($"{1 + LaterRuns}", books.Account!.BankedRunStamp);
        Assert.Empty(books.Account.Handovers);
        Assert.Equal((silver, Stored - PackedCount), (books.Account.Silver, books.Stored(Packed)));
    }

    /// <summary>
    /// A friend's assist is taken, and the game is killed after the account's write of its mark and before the table
    /// of taken posts is written. The account's mark guards the assist; the next launch writes the table's row too.
    /// </summary>
    [Fact]
    public void The_table_of_taken_posts_catches_up_with_an_assist_that_the_account_marks()
    {
        using var bob = new TestGame(adjustHost: _services.Connect);
        _game.SignIn();
        bob.SignIn();
        _game.BefriendLastPilot();
        bob.StartRun(new RunSetup { Items = [new(Packed, PackedCount)] });
        bob.PostItem(Packed);
        _game.StartRun(new RunSetup());
        _game.OpenAssists();
        TweetNumberSave.GetInstance().Save();
        var free = _disk.Pin(TweetNumberSave.Name);
        _game.Click("FriendsPost");
        _game.Click("ReceiveAssist/OK");
        _game.Relaunch();
        free();
        Assert.Single(Books.Read(_disk.Folder).AssistsTaken);
        Assert.Empty(Books.Read(_disk.Folder).AssistsInTable);

        _game.Open(MenuScenes.Title);
        _game.WaitForTitle();
        var books = Books.Read(_disk.Folder);
        Assert.Equal(books.AssistsTaken, books.AssistsInTable);
    }
}
