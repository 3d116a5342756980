/*
 * Fills a mounted disk, makes a change through the running game, reads the trouble notice, makes
 * room and checks what was kept. The game, its services and the disk are shared by the steps of a
 * test, and the game's data folder lies on that disk. Expected notices are built from the same
 * language texts as the game's, so the language is set before anything else. Room must come back
 * before the game is ended, or the change would have nowhere to go.
 */
using static Vell.Constant;

namespace Vell.Tests;

/// <summary>
/// Changes kept outside the saves, made on a full disk: each is written once there is room, and the notice names every
/// file that it waited for before it says that nothing was lost.
/// </summary>
public sealed class KeptChangesTests : IDisposable
{
    readonly MountedDisk _disk = new();
    readonly TestServices _services = new();
    readonly TestGame _game;

    public KeptChangesTests() =>
        _game = new TestGame(adjustHost: host => _services.Connect(host) with { DataFolder = _disk.Folder });

    /// <summary>
    /// The game goes first, because it still uses the services and the disk's folder.
    /// </summary>
    public void Dispose()
    {
        _game.Dispose();
        _services.Dispose();
        _disk.Dispose();
    }

    [Theory]
    [InlineData(FailedWriteTests.Leaving.WindowClosed, EnumLanguageSetting.Jp)]
    [InlineData(FailedWriteTests.Leaving.Killed, EnumLanguageSetting.En)]
    public void A_ranking_name_typed_on_a_full_disk_is_there_after_a_restart_once_room_is_back(
        FailedWriteTests.Leaving leaving,
        EnumLanguageSetting language
    )
    {
        SetLanguage(language);
        _game.Open("Settings");
        _disk.Fill();
        _game.TypeInto("ScoreName", "Ann");
        _game.WaitUntil(() => _game.CanClick("WriteTroubleWindow/Close"));
        Assert.StartsWith(new WriteTrouble.Notice(WriteFault.NoRoom, [Preferences.FileName]).Text, NoticeText());
        _game.Dismiss("WriteTroubleWindow");
        // From here the notice has to name the system save too, behind the preferences that failed
        // first.
        _game.Click("SoundTrack");
        string[] keptBack = [Preferences.FileName, SystemData.FileName];

        // The window is closed at once, before any retry comes round; the kill comes once the notice says all is written.
        _disk.MakeRoom();
        if (leaving == FailedWriteTests.Leaving.WindowClosed)
            _game.Restart();
        else
        {
            _game.WaitPastRetries();
            Assert.Equal(AllWritten(keptBack), NoticeText());
            _game.Relaunch();
        }

        Assert.Equal("Ann", _game.Game.Preferences.Get(ScoreName));
        _game.Open("Settings");
        Assert.Equal("Ann", _game.Find<Settings>()._ScoreNameField.Text);
    }

    [Theory]
    [InlineData(FailedWriteTests.Leaving.WindowClosed)]
    [InlineData(FailedWriteTests.Leaving.Killed)]
    public void A_volume_set_on_a_full_disk_with_the_game_ended_on_the_settings_screen_is_kept_once_room_is_back(
        FailedWriteTests.Leaving leaving
    )
    {
        SetLanguage(EnumLanguageSetting.En);
        // Puts the language on disk while there is room, so that the volume is the change that has
        // to wait.
        SystemData.GetInstance().Save();
        _game.Open("Settings");
        _disk.Fill();
        // The drag to the left has to take the volume down to 0, the value expected after the next
        // launch.
        _game.DragBy("Music", -400, 0);
        _game.WaitUntil(() => _game.CanClick("WriteTroubleWindow/Close"));
        Assert.StartsWith(new WriteTrouble.Notice(WriteFault.NoRoom, [SystemData.FileName]).Text, NoticeText());
        _game.Dismiss("WriteTroubleWindow");

        _disk.MakeRoom();
        if (leaving == FailedWriteTests.Leaving.WindowClosed)
            _game.Restart();
        else
        {
            _game.WaitPastRetries();
            Assert.Equal(AllWritten([SystemData.FileName]), NoticeText());
            _game.Relaunch();
        }

        Assert.Equal(0, SystemData.GetInstance().Settings.Volume.BGM);
    }

    [Fact]
    public void A_score_marked_as_sent_on_a_full_disk_stays_marked_when_the_next_runs_booking_writes_the_file_first()
    {
        SetLanguage(EnumLanguageSetting.En);
        _game.RecordRun(7, 1234);
        _game.Open("Ranking");
        _game.Wait(seconds: 1.2f);
        _game.Click("LocalTab");
        _disk.Fill();
        _game.Click("Send");
        _game.WaitForSendResult();
        // The notice names the file without the leading slash that the score's name carries.
        var scoreFile = MainTowerScore.Name.TrimStart('/');
        _game.WaitUntil(() => _game.CanClick("WriteTroubleWindow/Close"));
        Assert.StartsWith(new WriteTrouble.Notice(WriteFault.NoRoom, [scoreFile]).Text, NoticeText());
        _game.Dismiss("WriteTroubleWindow");
        _game.AnswerSendResult();

        // Room comes back, and the next run is booked before the retry comes round.
        _disk.MakeRoom();
        _game.StartRun(new RunSetup());
        _game.TakeHome();
        _game.WaitPastRetries();

        Assert.Equal(AllWritten([scoreFile]), NoticeText());
        _game.Relaunch();
        var rows = Books.Read(_disk.Folder).Scores!.Rows;
        // The run on floor 7 was marked as sent while the file could not be written. Booking the
        // run on floor 1 must write that mark along with its own new row; a booking built on the
        // file's older rows would bring floor 7 back as not sent.
        Assert.Equal(
            [(7, EnumScoreStatus.Sent), (1, EnumScoreStatus.NotSend)],
            rows.Select(row => (row.Floor, row.Status))
        );
    }

    [Fact]
    public void A_run_retired_on_a_full_disk_is_told_written_with_every_file_that_waited_for_room()
    {
        SetLanguage(EnumLanguageSetting.En);
        _game.StartRun(new RunSetup { Floor = 3 });
        // The run's record reaches the disk once before it fills, so retiring has to replace a
        // file that exists.
        CaptureTowerData.GetInstance().Save();
        _disk.Fill();
        _game.TakeHome();

        _disk.MakeRoom();
        _game.WaitPastRetries();
        // Retiring leaves three files waiting, and the comparison is exact, so their order counts
        // as well as their names.
        string[] keptBack = [CaptureTowerData.FileName, "LoginData.xml", "WaitingRuns/Run1.xml"];
        Assert.Equal(AllWritten(keptBack), NoticeText());
    }

    string NoticeText() => _game.Find<WriteTroubleWatch>()._Text.Text;

    /// <summary>
    /// Joins the names in the order given: files A and B are told as "A, B".
    /// </summary>
    static string AllWritten(string[] files) =>
        LanguageManager.GetText("Txt_WriteTrouble_AllWritten", string.Join(", ", files));

    /// <summary>
    /// Changes the settings in memory only; a test that needs the language on disk saves it itself.
    /// </summary>
    static void SetLanguage(EnumLanguageSetting language)
    {
        var system = SystemData.GetInstance();
        system.Settings = system.Settings with { Language = language };
    }
}
