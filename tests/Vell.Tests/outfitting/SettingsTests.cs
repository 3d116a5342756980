/*
 * Works the settings and soundtrack screens as a player would and checks what reaches the saved
 * data, the files on disk or the audio source. Each test builds its own TestGame, opens a scene by
 * name, operates controls by their object names and then reads singletons such as SystemData for
 * the outcome. Where a value has to last, the game is relaunched or restarted before the check, so
 * that the stored value is compared and not the one in memory. The failure cases replace a host
 * function, the content or a path on disk before the settings scene opens.
 */
using static Vell.Constant;

namespace Vell.Tests;

public class SettingsTests
{
    [Theory]
    [InlineData(EnumQualitySetting.Low, GraphicsQuality.Low, EnumMoveMode.VirtualPadOcta)]
    [InlineData(EnumQualitySetting.Middle, GraphicsQuality.Middle, EnumMoveMode.ScreenSlideOcta)]
    [InlineData(EnumQualitySetting.High, GraphicsQuality.High, EnumMoveMode.FreeMove)]
    public void Every_setting_takes_effect_and_survives_a_restart(
        EnumQualitySetting quality,
        GraphicsQuality drawn,
        EnumMoveMode mode
    )
    {
        using var game = new TestGame();
        game.Open("Settings");
        // A drag of 400 is enough to push each slider to its end, so the volumes can be compared
        // with exactly 0 and 1.
        game.DragBy("Music", -400, 0);
        game.DragBy("Effects", 400, 0);
        Assert.Equal((0f, 1f), (SoundVolume.Music, SoundVolume.Effects));

        // Option1 in the opened list stands for English, as the settings compared after the
        // relaunch show.
        game.Click("Language");
        game.Click("Option1");
        // These buttons carry the names of the enum values, so renaming a value in the enum also
        // changes which object is looked for.
        game.Click($"{quality}");
        game.Click($"{mode}");
        game.TypeInto("ScoreName", "Ann");
        game.Click("SoundTrack");
        game.WaitForScene("SoundTrack");
        Assert.True(game.Shows("Soundtrack"));
        // The saved setting and the renderer's quality are different enums, so the theory's rows
        // pair them. Reading the renderer here, before the relaunch, shows that the choice works
        // at once.
        Assert.Equal(drawn, RenderWorld.Current.Quality);

        game.Relaunch();
        // Volumes are stored on a scale on which a slider at 1f counts as 10, hence (0, 10) for
        // the two ends dragged to above.
        Assert.Equal(
            new SystemDataSettings(mode, new(0, 10), EnumLanguageSetting.En, quality, false),
            SystemData.GetInstance().Settings
        );
        // The score name is kept in the preferences and not in SystemDataSettings, so it needs its
        // own check.
        Assert.Equal("Ann", game.Game.Preferences.Get(ScoreName));
    }

    /// <summary>Every setting changed, and the game ended on the settings screen without leaving it.</summary>
    [Theory]
    [InlineData(FailedWriteTests.Leaving.WindowClosed, EnumLanguageSetting.Jp)]
    [InlineData(FailedWriteTests.Leaving.WindowClosed, EnumLanguageSetting.En)]
    [InlineData(FailedWriteTests.Leaving.Killed, EnumLanguageSetting.Jp)]
    [InlineData(FailedWriteTests.Leaving.Killed, EnumLanguageSetting.En)]
    public void Every_change_made_on_the_settings_screen_outlives_the_game_ended_there(
        FailedWriteTests.Leaving leaving,
        EnumLanguageSetting language
    )
    {
        using var game = new TestGame();
        var system = SystemData.GetInstance();
        // The language is set and saved before the scene opens, so the screen starts in the
        // language from which the test then switches away.
        system.Settings = system.Settings with { Language = language };
        system.Save();
        game.Open("Settings");

        game.DragBy("Music", -400, 0);
        game.DragBy("Effects", 400, 0);
        game.Click("Language");
        // Picks the language that is not in use: a Jp start takes Option1 and an En start takes
        // Option0.
        game.Click(language == EnumLanguageSetting.Jp ? "Option1" : "Option0");
        game.Step();
        // The expected text is fetched after the switch, so a label that kept its old wording
        // would fail here.
        Assert.True(game.Shows(LanguageManager.GetText("Txt_FriendManager_FriendNum", 0, FriendManager.FriendMax)));
        game.Click($"{EnumQualitySetting.Low}");
        game.TypeInto("ScoreName", "Ann");
        game.Click($"{EnumMoveMode.VirtualPadOcta}");
        // The scene is still Settings in both branches, so saving that happens only on the way to
        // another scene would fail the test.
        if (leaving == FailedWriteTests.Leaving.WindowClosed)
            game.Restart();
        else
            game.Relaunch();

        var other = language == EnumLanguageSetting.Jp ? EnumLanguageSetting.En : EnumLanguageSetting.Jp;
        Assert.Equal(
            new SystemDataSettings(EnumMoveMode.VirtualPadOcta, new(0, 10), other, EnumQualitySetting.Low, false),
            SystemData.GetInstance().Settings
        );
        Assert.Equal("Ann", game.Game.Preferences.Get(ScoreName));
    }

    [Fact]
    public void An_inquiry_becomes_a_draft_only_when_it_is_confirmed()
    {
        using var game = new TestGame();
        game.Open("Settings");
        Inquire("Cancel");
        // Checked before the second round, because the Single below also relies on the cancelled
        // inquiry having opened nothing.
        Assert.Empty(game.Opened);

        Inquire("OK");
        // What the game hands over to be opened is the path of a draft file, and the draft has to
        // name its attachment.
        Assert.Contains("InquiryData.bin", File.ReadAllText(Assert.Single(game.Opened)));
        // The attachment is encrypted, so it is decrypted with the QR code helper before its
        // opening tag can be looked for.
        Assert.Contains(
            "<QrInquiryTable",
            CryptographyHelper.ForQrCode.Decryption(game.Game.Files.ReadBytes("Inquiry/InquiryData.bin"))
        );

        // The wait lets the answer take effect before the caller inspects the result or starts the
        // next inquiry.
        void Inquire(string answer)
        {
            game.Click("Inquiry");
            game.Click($"CheckInquiry/{answer}");
            game.Wait(seconds: 0.3f);
        }
    }

    [Theory]
    [InlineData(EnumLanguageSetting.Jp)]
    [InlineData(EnumLanguageSetting.En)]
    public void A_draft_that_no_mail_program_takes_is_shown_with_its_place_and_the_address_to_send_it_to(
        EnumLanguageSetting language
    )
    {
        // Returning false tells the game that nothing took the draft, which leads to NoMailWindow.
        using var game = new TestGame(adjustHost: host => host with { Open = _ => false });
        var system = SystemData.GetInstance();
        // Changed in memory only. That is enough here, because the game is not relaunched in this
        // test.
        system.Settings = system.Settings with { Language = language };
        game.Open("Settings");

        game.Click("Inquiry");
        game.Click("CheckInquiry/OK");
        game.WaitUntil(() => game.CanClick("NoMailWindow/Close"));
        // Single also proves that one confirmation wrote one draft. Its full path must then be
        // readable on screen.
        var draft = Assert.Single(Directory.GetFiles(Path.Combine(game.DataFolder, MailComposer.DraftFolder)));
        Assert.True(game.Shows(draft));
        Assert.True(game.Shows(Application.SupportAddress));
        game.CheckTexts();

        // Return has to close the window alone and leave the player in the settings scene.
        game.Tap(Key.Return);
        game.WaitUntil(() => !game.IsShown("NoMailWindow"));
        Assert.Equal("Settings", game.SceneName);
    }

    [Fact]
    public void A_draft_that_cannot_be_written_still_leaves_the_address_on_screen()
    {
        using var game = new TestGame();
        // A plain file under the folder's name keeps the draft folder from being created, so
        // writing the draft fails.
        File.WriteAllText(Path.Combine(game.DataFolder, MailComposer.DraftFolder), "in the way");
        game.Open("Settings");

        game.Click("Inquiry");
        game.Click("CheckInquiry/OK");
        game.WaitUntil(() => game.CanClick("NoMailWindow/Close"));
        Assert.True(game.Shows(LanguageManager.GetText("Txt_Mail_NotWritten")));
        Assert.True(game.Shows(Application.SupportAddress));
        Assert.Empty(game.Opened);
        game.CheckTexts();
    }

    [Theory]
    [InlineData(null)]
    [InlineData("<SoundTrackData><List><Data><Title>")]
    public void A_soundtrack_table_that_cannot_be_read_leaves_an_empty_player_with_a_way_home(string? table)
    {
        const string Table = "Parameters/Sound/SoundTrackData";
        // The null row takes the table out of the content, and the other row replaces it with XML
        // that breaks off inside a tag.
        var content = table is null ? ContentFolder.Shipped.Without(Table) : ContentFolder.Shipped.With(Table, table);
        using var game = new TestGame(adjustHost: host => host with { Content = content });
        game.Open("Settings");

        game.Click("SoundTrack");
        game.WaitForScene("SoundTrack");
        // Play is pressed with nothing in the list, to show that an empty player copes with it and
        // can still be left.
        game.Click("Play");
        game.Wait(seconds: 0.2f);

        Assert.Empty(game.FindAll<SoundItem>());
        Assert.Contains(game.LogEntries, entry => entry.Type == LogType.Error && entry.Message.Contains(Table));
        game.Follow("HomeButton", MenuScenes.Hub);
    }

    [Fact]
    public void Playing_a_piece_of_the_soundtrack_earns_its_achievement()
    {
        using var game = new TestGame();
        var listened = RecordData.GetInstance().GetRecordInfoList(EnumRecordType.SoundTrack)[0].ID;
        game.Open("SoundTrack");
        game.Wait(seconds: 0.2f);
        // DateTime.MinValue means not yet achieved. Without this check, the one at the end could
        // pass on an achievement that was there before.
        Assert.Equal(DateTime.MinValue, SystemData.GetInstance().GetRecordAchieve(listened));

        game.Click("Play");
        game.Wait(seconds: 0.2f);
        game.Relaunch();

        Assert.NotEqual(DateTime.MinValue, SystemData.GetInstance().GetRecordAchieve(listened));
    }

    [Theory]
    [InlineData(SoundTrack.EnumPlayMode.Repeat, true)]
    [InlineData(SoundTrack.EnumPlayMode.Shuffle, false)]
    [InlineData(SoundTrack.EnumPlayMode.Single, false)]
    public void The_soundtrack_plays_every_piece_once_and_only_repeat_goes_on(SoundTrack.EnumPlayMode mode, bool goesOn)
    {
        using var game = new TestGame();
        game.Open("SoundTrack");
        var source = game.Find<SoundTrack>()._AudioSource;
        var pieces = Resources.Content.List("Audio/BGM").ToList();
        // Playback is started and paused before the mode changes, and the third toggle resumes it.
        TogglePlay();
        TogglePlay();
        // Each press moves on by one mode, so the enum's number serves as the count of presses.
        // This holds only while the player starts at value 0 and the button follows the enum's
        // order.
        for (var presses = 0; presses < (int)mode; presses++)
            game.Click("Mode");
        TogglePlay();

        var heard = new List<string>();
        while (heard.Count < pieces.Count)
        {
            heard.Add(source.Clip!.Path);
            // Jumping to the clip's end makes the player move on without waiting out its length,
            // and five steps give it time to pick the next piece.
            source.Position = source.Clip.Length;
            game.Step(5);
        }

        // Sorting removes the playing order, so Shuffle passes as well. A piece heard twice would
        // displace another and break the equality.
        Assert.Equal(pieces, heard.Order(StringComparer.Ordinal));
        // The loop also ends the last piece, so this sees what follows a full round: Repeat plays
        // on, the others stop, and the button agrees with the source.
        Assert.Equal((goesOn, goesOn), (source.IsPlaying, game.Find<SoundTrack>()._PlayButton.Value));

        void TogglePlay()
        {
            game.Click("Play");
            game.Wait(seconds: 0.2f);
        }
    }
}
