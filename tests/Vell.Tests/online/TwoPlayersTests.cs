using static Vell.Constant;

namespace Vell.Tests;

/// <summary>Two games, each with its own data folder, that share one set of services.</summary>
public sealed class TwoPlayersTests : IDisposable
{
    readonly TestServices _services = new();
    readonly TestGame _ann;
    readonly TestGame _bob;

    public TwoPlayersTests()
    {
        _ann = new TestGame(adjustHost: _services.Connect);
        _bob = new TestGame(adjustHost: _services.Connect);
    }

    public void Dispose()
    {
        _ann.Dispose();
        _bob.Dispose();
        _services.Dispose();
    }

    [Fact]
    public void A_friends_item_is_taken_exactly_once_also_across_a_restart()
    {
        _ann.Open("FriendManager");
        _ann.Click("Login");
        _ann.Click("SignInSuccess/Close");
        _bob.Open("Settings");
        _bob.Click("SignInByPin");
        _bob.EnterPin();
        _bob.Click("SignInSuccess/Close");
        _ann.BefriendLastPilot();

        _ann.StartRun(new RunSetup());
        _ann.OpenAssists();
        _ann.Click("Post");
        _ann.Click("Request");
        _ann.Click("Message");
        _ann.Input.Type("Help (floor 1) <b>");
        _ann.Click("SendMessage");
        _ann.WaitForSendResult();
        _ann.AnswerSendResult();
        Assert.True(_ann.Shows("Help floor 1 ＜b>"));

        _bob.StartRun(new RunSetup { Items = [new(EnumItemId.Beam, 12)] });
        _bob.PostItem(EnumItemId.Beam);
        Assert.Equal(0, _bob.Run.CountOf(EnumItemId.Beam));

        _ann.OpenAssists();
        _ann.Click("FriendsPost");
        _ann.Click("ReceiveAssist/OK");
        Assert.Equal(12, _ann.Run.CountOf(EnumItemId.Beam));

        _ann.Relaunch();
        _ann.SignIn();
        _ann.BefriendLastPilot();
        _ann.Open(MainScene.Name);
        _ann.WaitForFloor();
        _ann.OpenAssists();
        _ann.Click("FriendsPost");
        _ann.Wait(seconds: 0.3f);
        Assert.False(_ann.IsShown("ReceiveAssist"));
        Assert.Equal(12, _ann.Run.CountOf(EnumItemId.Beam));
    }

    [Fact]
    public void A_friends_forged_assist_is_shown_as_unusable_and_gives_nothing()
    {
        _ann.SignIn();
        _bob.SignIn();
        _ann.BefriendLastPilot();
        foreach (
            var (id, count) in new[]
            {
                (EnumItemId.Gold, 1_000_000),
                (EnumItemId.Silver, 1_000_000),
                (EnumItemId.Beam, 1_000_000),
            }
        )
            PostForged(_bob, new SupportItemData { Id = id, Num = count });

        _ann.StartRun(new RunSetup());
        var before = Holdings();
        _ann.OpenAssists();
        var posts = _ann.FindAll<TwitterTimelineSupportItem>();
        Assert.Equal(3, posts.Count);
        var unusable = LanguageManager.GetText("Txt_Twitter_Receive_Unusable");
        foreach (var post in posts)
        {
            Assert.EndsWith(unusable, post._TweetText.Text);
            _ann.Click(post);
            _ann.Wait(seconds: 0.3f);
            Assert.False(_ann.IsShown("ReceiveAssist"));
            _ann.Click("ReceiveImpossible/Close");
            _ann.Wait(seconds: 0.3f);
        }

        Assert.Equal(before, Holdings());
        Assert.Equal(3, _ann.LogEntries.Count(entry => entry.Message.StartsWith("Refused a forged payload")));

        string Holdings() =>
            $"{SaveData.GetInstance().Data.Gold} {_ann.Run.Silver} {string.Join(",", _ann.Run.InventoryTable)}";
    }

    /// <summary>Posts a picture made with the cipher that ships with the game, as anybody could.</summary>
    static void PostForged(TestGame sender, SupportItemData payload)
    {
        var picture = AssistPicture.Hide(
            payload,
            Texture.Paint(640, 360, (u, v) => new Color(u, v, 0)),
            CryptographyHelper.ForQrCode
        );
        TweetUploadMedia? media = null;
        sender.Complete(TwitterClient.SendMedia(picture, (_, reply) => WebReply.TryRead(reply, out media)));
        var status = $"Supplies\r\n{LanguageManager.GetText("Txt_Twitter_Tag")}";
        sender.Complete(TwitterClient.SendTweet(status, (success, _) => Assert.True(success), media!.media_id_string));
    }

    [Fact]
    public void Both_see_the_same_world_ranking_and_sending_again_publishes_the_row_that_failed()
    {
        _ann.RecordRun(20, 5000, EnumScoreStatus.Continue);
        _ann.RecordRun(7, 1234);
        _bob.RecordRun(9, 100);
        _services.Fail("classes", NetworkFault.ServerError);
        Publish(_ann);
        _services.Recover();
        _ann.AnswerSendResult(sendsAgain: true);
        _ann.AnswerSendResult();
        Assert.False(_ann.IsShown("Send"));
        Publish(_bob);

        Assert.All(
            [_ann, _bob],
            game =>
            {
                OpenRanking(game);
                Assert.Equal(["9F", "7F"], game.FindAll<RankingItem>().Select(row => row._FloorText.Text));
            }
        );

        static void OpenRanking(TestGame game)
        {
            game.Open("Ranking");
            game.Wait(seconds: 1.2f);
        }

        static void Publish(TestGame game)
        {
            OpenRanking(game);
            game.Click("LocalTab");
            game.Click("Send");
            game.WaitForSendResult();
        }
    }

    [Theory]
    [InlineData(30, 20, 8)]
    [InlineData(30, 27, 7)]
    [InlineData(30, 35, 4)]
    public void A_drop_assist_from_higher_up_is_stronger(int senderFloor, int floor, int percent) =>
        Assert.Equal(percent, TwitterTimelineSupportItem.DropPercent(senderFloor, floor));

    [Fact]
    public void A_long_message_is_not_cut_inside_a_character() =>
        Assert.Equal(new string('a', 139), TwitterSendMessageLimit.Limit(new string('a', 139) + "😀"));
}
