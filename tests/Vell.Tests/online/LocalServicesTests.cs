/*
 * Checks how the local services keep their data when the file, its journal, the folder or the disk
 * gives trouble, and whom their tokens and user names let in. Most tests start the services on a
 * database in a scratch folder, sign a player in through a headless game, and then look into the
 * folder or count rows once the services have ended. The full-disk test instead runs the program
 * as a process of its own on a small disk and talks to it over the address it prints. In each case
 * the services must go on working, not merely report the trouble.
 */
using System.Text.RegularExpressions;
using Microsoft.Data.Sqlite;
using static Vell.Constant;

namespace Vell.Tests;

/// <summary>The local services' own keeping: their database, the tokens of sign-ins and the backend's users.</summary>
public sealed class LocalServicesTests
{
    [Fact]
    public void A_damaged_database_is_kept_aside_with_its_journal_and_the_services_begin_anew()
    {
        using var folder = new ScratchFolder();
        var path = Path.Combine(folder.Path, "services.db");
        ServicesDatabase.MakeSpoilt(path);
        byte[] staleJournal = [.. Enumerable.Repeat((byte)0x5a, 4096)];
        File.WriteAllBytes(path + "-wal", staleJournal);

        // SignInOnline starts the services on the spoilt file and needs a full sign-in to succeed,
        // so the new database is proved usable as well as the report.
        Assert.Contains("is damaged", SignInOnline(path));
        // The kept journal files match the same pattern, so they are filtered out to leave the
        // database itself.
        var kept = Assert.Single(
            Directory.GetFiles(folder.Path, "services.db.damaged-*"),
            name => !name.EndsWith("-wal") && !name.EndsWith("-shm")
        );
        // The journal must go aside under the same kept name and unchanged. Left in place, it
        // would lie beside a new database that it does not belong to.
        Assert.Equal(staleJournal, File.ReadAllBytes(kept + "-wal"));
        Assert.Equal(1, ServicesDatabase.CountRows(path, "tokens"));
    }

    [Theory]
    [InlineData("")]
    [InlineData("-wal")]
    public void A_folder_standing_where_the_database_or_its_journal_belongs_is_kept_aside_and_the_services_start(
        string ending
    )
    {
        using var folder = new ScratchFolder();
        var path = Path.Combine(folder.Path, "services.db");
        // For the journal case a sound database has to exist first; starting and ending the
        // services once makes it.
        if (ending != "")
            new TestServices(path).Dispose();
        var inTheWay = Directory.CreateDirectory(path + ending).FullName;
        File.WriteAllText(Path.Combine(inTheWay, "note.txt"), "mine");

        Assert.Contains("folder", SignInOnline(path));
        var kept = Assert.Single(Directory.GetDirectories(folder.Path, "services.db.damaged-*"));
        Assert.EndsWith(ending, kept);
        Assert.Equal("mine", File.ReadAllText(Path.Combine(kept, "note.txt")));
        // Only the folder may be moved. In the journal case this shows that the sound database
        // beside it stayed where it was.
        Assert.Empty(Directory.GetFiles(folder.Path, "services.db.damaged-*"));
        Assert.Equal(1, ServicesDatabase.CountRows(path, "tokens"));
    }

    [Fact]
    public void On_a_full_disk_the_services_say_why_they_keep_nothing_take_scores_again_once_there_is_room_and_end_well()
    {
        using var disk = new SmallDisk(megabytes: 1, folder => RealGame.Command("--serve", "0", "--data", folder));
        var address = ServingAddress(disk);
        using var game = new TestGame(adjustHost: host => TestServices.ConnectTo(address, host));

        Assert.True(SendScore(game, 100));
        disk.Fill();
        Assert.False(SendScore(game, 200));
        disk.GiveRoomBack();
        // The same process must take scores again once there is room; it is not restarted in
        // between.
        Assert.True(SendScore(game, 300));

        Assert.Contains(disk.Complaints, line => line.Contains("full"));
        Assert.Contains(game.LogEntries, entry => entry.Message.Contains("507:") && entry.Message.Contains("no room"));
        List<Dictionary<string, string>>? rows = null;
        game.Complete(NCMBUtil.GetScoreRanking(EnumTowerMode.Main, (_, found) => rows = found));
        // The score of 200 was refused on the full disk and must not turn up later, so the list
        // holds 300 and 100, best first.
        Assert.Equal(["300", "100"], rows!.Select(row => row["Score"]));

        // The log's last lines cannot be written either.
        disk.Fill();
        Assert.False(SendScore(game, 400));
        // Exit code 0 is expected even though the disk is still full when the program ends.
        Assert.Equal(0, disk.End());
    }

    [Fact]
    public void Signing_in_again_on_the_same_device_replaces_the_token_instead_of_adding_one()
    {
        // Also in a file from before tokens were kept with their device.
        using var folder = new ScratchFolder();
        var path = Path.Combine(folder.Path, "services.db");
        using (var database = ServicesDatabase.Open(path))
        using (
            var earlier = new SqliteCommand(
                "CREATE TABLE tokens (token TEXT PRIMARY KEY, secret TEXT NOT NULL, account INTEGER NOT NULL)",
                database
            )
        )
            earlier.ExecuteNonQuery();

        using var services = new TestServices(path);
        using var game = new TestGame(adjustHost: services.Connect);
        game.Game.MakeCurrent();
        var tokens = new List<string>();
        for (var i = 0; i < 3; i++)
        {
            SignInKit.SignOut();
            game.SignIn();
            tokens.Add(TwitterClient.AccessToken);
        }

        // Three sign-ins give three different tokens, yet one row remains: each new token takes
        // the place of the one before.
        Assert.Equal(3, tokens.Distinct().Count());
        Assert.Equal(1, ServicesDatabase.CountRows(path, "tokens"));
        // The first token was replaced and must be refused, while the last one still works. This
        // shows that the row left is the newest.
        TwitterClient.AccessToken = tokens[0];
        Assert.False(AsksProfile(game));
        TwitterClient.AccessToken = tokens[^1];
        Assert.True(AsksProfile(game));
    }

    [Fact]
    public void A_backend_user_is_logged_in_by_its_social_account_and_never_by_its_name_alone()
    {
        using var services = new TestServices();
        using var game = new TestGame(MenuScenes.Title, services.Connect);
        game.SignIn();
        var name = game.Game.Preferences.Get(NCMBUserName);
        var credentials = new BackendCredentials(
            TwitterClient.UserId,
            TwitterClient.UserName,
            SignInKit.ConsumerKey,
            SignInKit.ConsumerSecret,
            TwitterClient.AccessToken,
            TwitterClient.AccessTokenSecret
        );
        // The first log-in goes by the social account's credentials and gives the user whom the
        // later steps are compared with.
        BackendUser? owner = null;
        game.Complete(Backend.LogIn(credentials, (user, _) => owner = user));

        var stranger = "";
        // Takes the user's name if the log-in succeeds and the error if not, so the check for 401
        // fails with the name in view should a name alone ever be enough.
        game.Complete(Backend.LogIn(name, "", (user, error) => stranger = user?.userName ?? error));
        Assert.StartsWith("401:", stranger);
        BackendUser? linked = null;
        // Linking the account to the user that already owns it must give back that same user, not
        // an error or a second one.
        game.Complete(Backend.Link(owner!, credentials, (user, _) => linked = user));
        Assert.Equal(name, linked?.userName);

        // A launch whose kit has forgotten its sign-in signs in anew and reaches the hub as the same user.
        SignInKit.SignOut();
        game.Relaunch();
        game.EnterHub();
        Assert.Equal(name, game.Game.Preferences.Get(NCMBUserName));
        Assert.True(AsksProfile(game));
    }

    /// <summary>Has a player sign in through services on the file. Returns the one thing that the services told of.</summary>
    static string SignInOnline(string path)
    {
        // Both are disposed of when the method returns, the player first, so callers look at the
        // folder and count rows with no services running.
        using var services = new TestServices(path);
        using var player = new TestGame(MenuScenes.Title, services.Connect);
        player.EnterHub();
        player.SignIn();
        Assert.False(player.Flags.IsOfflineMode);
        // Fails on no report as well as on two, so one cause of trouble must lead to exactly one
        // message.
        return Assert.Single(services.Reports);
    }

    /// <summary>The address that the program serves at, once it says so.</summary>
    static string ServingAddress(SmallDisk disk)
    {
        // ReadLine waits for the program's first line and gives null if the output ends before one
        // comes. The pattern leaves the sentence's full stop out of the address.
        if (
            disk.Program.StandardOutput.ReadLine() is { } line
            && Regex.Match(line, @"Serving at (\S+)\.") is { Success: true } said
        )
            return said.Groups[1].Value;
        // Waits for the end so that the exception can carry the complaints of a program that has
        // finished.
        disk.Program.WaitForExit();
        throw new PlayFailedException($"The services did not start: {string.Join('\n', disk.Complaints)}");
    }

    /// <summary>
    /// Sends always floor 1 and the same date, so the scores of a test differ in their points
    /// alone.
    /// </summary>
    static bool SendScore(TestGame game, int score)
    {
        var isSent = false;
        game.Complete(NCMBUtil.SendMainTowerScore(1, score, new DateTime(2026, 1, 1), sent => isSent = sent));
        return isSent;
    }

    static bool AsksProfile(TestGame game)
    {
        // Stays false unless the callback reports success, so a refused token and an absent answer
        // both count as no.
        var answered = false;
        game.Complete(TwitterClient.GetUserProfile(TwitterClient.UserId, (success, _) => answered = success));
        return answered;
    }
}
