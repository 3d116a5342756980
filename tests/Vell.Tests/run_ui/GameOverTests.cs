/*
 * Ends runs through the retire window and checks what the game over window then offers: a paid
 * continue, a retry for a video, the way home and a post of the result. The posting tests connect
 * the game to TestServices, whose Intercept can replace a reply or look at a request before it
 * goes on. Buttons that spend something are pressed with WindowPlay's Hammer, a fast double click,
 * so that a double charge would show in the numbers.
 */
using static Vell.Constant;

namespace Vell.Tests;

public sealed class GameOverTests
{
    /// <summary>
    /// The floor is rounded up to a full ten and that number is the price: 11 starts a second ten
    /// and costs 20. Floor 0 costs nothing, and past 100 the price drops to 0 again.
    /// </summary>
    [Theory]
    [InlineData(0, 0)]
    [InlineData(10, 10)]
    [InlineData(11, 20)]
    [InlineData(100, 100)]
    [InlineData(101, 0)]
    public void A_continue_costs_ten_gold_for_each_started_ten_floors(int floor, int price) =>
        Assert.Equal(price, GameOverWindow.ColContinueGold(floor));

    [Fact]
    public void A_continue_is_paid_once_by_a_click_never_by_Enter_and_is_not_offered_one_gold_short()
    {
        using var game = TestGame.OnFloor(11);
        var save = SaveData.GetInstance();
        // Tops the gold up to exactly 39. A continue from floor 11 costs 20, which leaves 19, one
        // short of a second one.
        save.GainGoldAd(39 - (int)save.Data.Gold);
        game.ClickThrough("QuitButton", "RetireWindow/OK");
        Assert.False(game.IsShown("GameOverWindow/Post"));

        game.Tap(Key.Return);
        game.Settle();
        Assert.True(game.Flags.DispGameOverWindow);
        Assert.Equal(39, save.Data.Gold);

        // Two fast clicks may pay a single time: 39 - 20 = 19.
        game.Hammer("GameOverWindow/Continue");
        game.WaitForFloor();
        Assert.Equal(19, save.Data.Gold);

        game.ClickThrough("QuitButton", "RetireWindow/OK");
        Assert.False(game.IsShown("GameOverWindow/Continue"));
        game.Hammer("GameOverWindow/Home");
        game.WaitForScene(GameMain.HubScene);
    }

    [Fact]
    public void A_video_buys_one_more_try_at_the_timed_tower()
    {
        using var game = TestGame.InRun(new RunSetup { Mode = EnumTowerMode.Minutes });
        new LoginData().SetLastLogin(Time.LocalNow.Date, 1);
        game.ClickThrough("QuitButton", "RetireWindow/OK");

        // The double click must count as one more try, which takes InvadedCount to 2 and not to 3.
        game.Hammer("GameOverWindow/Retry");
        game.WaitUntil(() => !game.Flags.DispGameOverWindow);
        game.WaitForFloor();
        Assert.Equal(2, new LoginData().FileData.InvadedCount);

        game.ClickThrough("QuitButton", "RetireWindow/OK");
        Assert.False(game.IsShown("GameOverWindow/Retry"));
    }

    [Fact]
    public void A_post_survives_an_unreadable_reply_and_a_missing_screenshot()
    {
        using var services = new TestServices();
        using var game = new TestGame(null, services.Connect);
        game.SignIn();
        game.StartRun(new RunSetup { Floor = 3 });
        game.Run.Score = 4321;
        game.ClickThrough("QuitButton", "RetireWindow/OK");

        // Answers requests with a page of HTML, which cannot be read as a reply to the post, so
        // the game has to offer Resend.
        services.Intercept = _ => new() { Content = new StringContent("<html>") };
        game.ClickThrough("GameOverWindow/Post", "PostQuestion/OK");
        game.WaitUntil(() => game.CanClick("Resend"));
        // With null, Intercept steps aside and the resend is answered by the test services
        // themselves.
        services.Intercept = _ => null;
        game.Click("Resend");
        game.WaitUntil(() => game.Shows(LanguageManager.GetText("Txt_Post_Sent")));
        game.ClickThrough("PostResult/Close");

        // Reads the post back from the timeline, so the score is checked in what arrived there and
        // not in what the window says.
        string timeline = "";
        game.Complete(TwitterClient.GetHomeTimeLine(TwitterClient.UserId, 10, (_, reply) => timeline = reply));
        Assert.Contains("4,321", timeline);

        // The picture goes from what the game took of this result, whatever became of its file.
        File.Delete(Path.Combine(CaptureManager.SavePath, CaptureManager.ScoreCapture));
        game.ClickThrough("GameOverWindow/Post", "PostQuestion/OK");
        game.WaitUntil(() => game.Shows(LanguageManager.GetText("Txt_Post_WithPicture")));
        game.ClickThrough("PostResult/Close");
        Assert.True(game.CanClick("GameOverWindow/Home"));
        // The failed attempt and its resend count as one post, and the one without the file as the
        // second.
        Assert.Equal(2, SystemData.GetInstance().GetRecordStatus(EnumRecordType.ResultTweet));
    }

    [Theory]
    [InlineData(EnumLanguageSetting.Jp)]
    [InlineData(EnumLanguageSetting.En)]
    public void A_post_on_a_full_disk_carries_its_own_runs_picture_not_the_file_an_earlier_run_left(
        EnumLanguageSetting language
    )
    {
        // Declared first and therefore disposed last, after the game that keeps its data folder on
        // this disk.
        using var disk = new MountedDisk();
        using var services = new TestServices();
        byte[]? uploaded = null;
        // Keeps the bytes of an uploaded picture and returns null, so that the request is still
        // answered normally. Single also demands that the form holds exactly one part.
        services.Intercept = request =>
        {
            if (request.RequestUri!.AbsolutePath.Contains("media/upload"))
                uploaded = ((MultipartFormDataContent)request.Content!).Single().ReadAsByteArrayAsync().Result;
            return null;
        };
        using var game = new TestGame(adjustHost: host => services.Connect(host) with { DataFolder = disk.Folder });
        var system = SystemData.GetInstance();
        system.Settings = system.Settings with { Language = language };
        game.SignIn();
        game.StartRun(new RunSetup { Floor = 3 });
        game.Run.Score = 1111;
        // The first run ends while there is still room, and so leaves the score picture that the
        // second run must not send.
        game.TakeHome();
        var file = Path.Combine(CaptureManager.SavePath, CaptureManager.ScoreCapture);
        var earlier = File.ReadAllBytes(file);

        game.StartRun(new RunSetup { Floor = 3 });
        game.Run.Score = 98765;
        // Filled once the second run is under way and before it ends, so its picture cannot
        // replace the file of the first.
        disk.Fill();
        game.ClickThrough("QuitButton", "RetireWindow/OK");
        game.Wait(1);
        game.DismissWriteTrouble();
        game.ClickThrough("GameOverWindow/Post", "PostQuestion/OK");
        game.WaitUntil(() => game.Shows(LanguageManager.GetText("Txt_Post_Sent")));

        Assert.Equal(earlier, File.ReadAllBytes(file));
        Assert.NotEqual(earlier, uploaded);
        // Different bytes rule out the earlier file; decoding them shows that a readable picture
        // was sent.
        Assert.NotNull(Texture.Decode(uploaded!));
        Assert.True(game.Shows(LanguageManager.GetText("Txt_Post_WithPicture")));
        game.CheckTexts();
    }
}
