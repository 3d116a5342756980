/*
 * Covers what the game takes from the machine around it: settings and preferences on disk, the
 * network, the system's way of opening files, and its own shutdown. The tests drive a whole game
 * through GameDriver, and Restart makes it read again the files that a test has written.
 */
using System.Net;
using System.Net.Sockets;
using MimeKit;

namespace Vell.Engine.Tests;

public class PlatformTests
{
    /// <summary>
    /// Cut-off JSON and an array where an object belongs both fall back to a timeout of 5 with one
    /// logged error, while the player's file stays as it was.
    /// </summary>
    [Theory]
    [InlineData("""{ "Network": { "TimeoutSeconds": 9 } }""", "9", 0)]
    [InlineData("""{ "Network": { "Time""", "5", 1)]
    [InlineData("[1]", "5", 1)]
    public void The_players_settings_win_unless_they_are_damaged(string file, string timeout, int errors)
    {
        using var game = new GameDriver();
        game.Game.Files.Replace(GameSettings.FileName, file);
        game.Restart();

        Assert.Equal(timeout, game.Game.Settings[HttpGateway.TimeoutSetting]);
        Assert.Equal(errors, game.LogEntries.Count(entry => entry.Type == LogType.Error));
        Assert.Equal(file, game.Game.Files.ReadText(GameSettings.FileName));
    }

    [Fact]
    public void Preferences_survive_a_restart_and_a_damaged_file_is_kept_aside()
    {
        using var game = new GameDriver();
        game.Game.Preferences.Set("name", "ヴェル");
        game.Restart();
        Assert.Equal("ヴェル", game.Game.Preferences.Get("name"));

        game.Game.Files.Replace("preferences.json", "{oops");
        game.Restart();
        Assert.Equal("none", game.Game.Preferences.Get("name", "none"));
        // The damaged text must survive under another name, as the game starts again with empty
        // preferences and "none" is returned for the missing key.
        Assert.Equal("{oops", game.Game.Files.ReadText("preferences.json.damaged"));
    }

    [Fact]
    public void A_game_disposed_twice_ends_once()
    {
        var game = new GameDriver();
        game.Step();
        game.Dispose();
        game.Dispose();
    }

    [Fact]
    public void A_silent_server_and_a_foreign_address_each_end_as_one_failure()
    {
        // Port 0 lets the system pick a free port. The listener lets clients connect but never
        // answers, so the 0.2 second timeout has to end the call.
        using var silent = new TcpListener(IPAddress.Loopback, 0);
        silent.Start();
        using var game = new GameDriver(adjustHost: host =>
            host with
            {
                Network = () => new SocketsHttpHandler { UseProxy = false },
                Settings = new Dictionary<string, string> { [HttpGateway.TimeoutSetting] = "0.2" },
            }
        );

        HttpCall[] calls =
        [
            game.Game.Http.Get($"http://{silent.LocalEndpoint}/"),
            game.Game.Http.Get("file:///etc/passwd"),
        ];
        // A single step must be enough to deliver both replies, the timeout as well as the address
        // refused for its scheme.
        game.Step();

        Assert.Equal(["No answer came in time.", "Not a web address."], calls.Select(call => call.Reply.Error));
    }

    [Fact]
    public void A_mail_is_a_draft_with_its_attachment_that_the_system_is_asked_to_open()
    {
        using var game = new GameDriver();
        game.Game.Files.Replace("report.bin", [1, 2, 3]);

        MailComposer.Compose("help@example.com", "質問", "本文", game.Game.Files.PathOf("report.bin"));

        // The driver notes the path that would have been opened, and parsing that file as MIME
        // proves that the Japanese subject and body survive their encoding.
        using var draft = MimeMessage.Load(Assert.Single(game.Opened));
        Assert.Equal(
            ("help@example.com", "質問", "本文"),
            (draft.To.ToString(), draft.Subject, draft.TextBody?.Trim())
        );
        Assert.Equal("report.bin", Assert.Single(draft.Attachments).ContentDisposition?.FileName);
    }
}
