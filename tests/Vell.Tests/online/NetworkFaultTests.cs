/*
 * The tests share one pattern: UnderEveryFault breaks the calls to one path, runs the screen's
 * check, and mends the services before the next fault. The check of the last fault usually leaves
 * its message or retry window open, and the test then uses that window on the working services to
 * show that the screen recovers. Tests that post also count the posts and the rewards left, so
 * that a retry neither loses nor doubles anything. Services and game are made anew for each test.
 */
using static Vell.Constant;

namespace Vell.Tests;

/// <summary>Each screen meets every fault in turn: it says so, stays usable, and works once the fault is gone.</summary>
public sealed class NetworkFaultTests : IDisposable
{
    readonly TestServices _services = new();
    readonly TestGame _game;

    public NetworkFaultTests() => _game = new TestGame(adjustHost: _services.Connect);

    public void Dispose()
    {
        // The game goes first, as it is connected to the services.
        _game.Dispose();
        _services.Dispose();
    }

    /// <summary>
    /// Runs the check once per fault, all on the same game, so it must be able to start from the
    /// state in which its last pass ended. The path may be any part of the address path. The fault
    /// given as except is left out, for calls that this fault does not make fail.
    /// </summary>
    void UnderEveryFault(string path, Action check, NetworkFault? except = null)
    {
        foreach (var fault in Enum.GetValues<NetworkFault>().Where(fault => fault != except))
        {
            _services.Fail(path, fault);
            // Catches the failure only to put the fault's name before it; otherwise the report
            // would not say which pass went wrong.
            if (Record.Exception(check) is { } failure)
                Assert.Fail($"{fault}: {failure}");
            _services.Recover();
        }
    }

    /// <summary>
    /// Needs the window with the result of an earlier send to be open, and leaves the window of the
    /// new result open. Calls can therefore follow one another.
    /// </summary>
    void SendAgainAndExpect(string key)
    {
        _game.AnswerSendResult(sendsAgain: true);
        Assert.True(_game.Shows(LanguageManager.GetText(key)));
    }

    /// <summary>
    /// Leaves the game with the result window open and the services mended.
    /// </summary>
    void PostRewardUnder(string path, NetworkFault fault)
    {
        _game.SignIn();
        _game.StartRun(new RunSetup());
        _game.Run.RewardCleared.Add(new(EnumReliefSuppliesType.DropHp, 0, 30));
        _game.OpenAssists();
        // Set after the sign-in and the opening of the drawer, so that only the post meets the
        // fault.
        _services.Fail(path, fault);
        foreach (var button in (string[])["Post", "Support", "Reward1", "CheckSendReward/OK"])
            _game.Click(button);
        _game.WaitForSendResult();
        _services.Recover();
    }

    [Fact]
    public void A_post_that_arrives_counts_as_sent_even_when_its_reply_is_cut_off()
    {
        // With this fault the services have handled the post and just the reply is lost. Counting
        // it as failed would invite a second post of the same reward.
        PostRewardUnder("statuses/update", NetworkFault.CutOff);

        Assert.True(_game.Shows(LanguageManager.GetText("Txt_Post_Sent")));
        _game.AnswerSendResult();
        Assert.Empty(_game.Run.RewardCleared);
        Assert.Single(_game.FindAll<TweetItem>());
    }

    [Theory]
    [InlineData("media/upload", null)]
    [InlineData("statuses/update", NetworkFault.CutOff)]
    public void A_reward_is_kept_while_its_post_fails_and_is_then_posted_and_spent_once(
        string path,
        NetworkFault? letsThePostThrough
    )
    {
        // This first refusal opens the result window from which each pass of the loop sends again.
        PostRewardUnder(path, NetworkFault.Refused);

        // For the upload path no fault is left out. For the status path the cut-off reply is,
        // since the post gets through then and would be reported as sent.
        UnderEveryFault(path, () => SendAgainAndExpect("Txt_Post_Failed"), except: letsThePostThrough);
        Assert.Single(_game.Run.RewardCleared);

        SendAgainAndExpect("Txt_Post_Sent");
        _game.AnswerSendResult();
        Assert.Empty(_game.Run.RewardCleared);
        Assert.Single(_game.FindAll<TweetItem>());
    }

    [Theory]
    [InlineData("cgi-bin")]
    [InlineData("home_timeline")]
    public void The_drawer_says_when_it_cannot_load_and_can_be_reloaded(string path)
    {
        _game.SignIn();
        _game.StartRun(new RunSetup());
        UnderEveryFault(
            path,
            () =>
            {
                _game.OpenAssists();
                Assert.True(_game.IsShown("TwitterArea/Offline"));
                // Mended inside the check, because each pass also has to see the drawer load
                // again. The later call by UnderEveryFault just sets the same state once more.
                _services.Recover();
                _game.OpenAssists();
                Assert.False(_game.IsShown("TwitterArea/Offline"));
            }
        );
    }

    [Fact]
    public void The_ranking_says_what_failed_and_a_score_is_listed_once_in_the_end()
    {
        // Puts a score into the local list, since the check sends it from there.
        _game.RecordRun(7, 1234);
        UnderEveryFault(
            "classes",
            () =>
            {
                _game.Open("Ranking");
                _game.Wait(seconds: 1.2f);
                Assert.True(_game.Shows(LanguageManager.GetText("Txt_Ranking_Offline")));
                _game.Click("LocalTab");
                _game.Click("Send");
                _game.WaitForSendResult();
                Assert.True(_game.Shows(LanguageManager.GetText("Txt_Post_Failed")));
            }
        );

        // The window of the last fault is still open, and the services work again by now.
        SendAgainAndExpect("Txt_Post_Sent");
        _game.AnswerSendResult();
        _game.Click("WorldTab");
        _game.Wait(seconds: 0.5f);
        // The same score was sent once under each fault and once more at the end. Some of those
        // sends may have arrived, so one row shows that repeats are merged.
        Assert.Single(_game.FindAll<RankingItem>());
    }

    [Fact]
    public void The_friends_scene_offers_to_load_again()
    {
        _game.SignIn();
        UnderEveryFault(
            "friends/list",
            () =>
            {
                _game.Open("FriendManager");
                // The wait ends when the offer to reload can be clicked. The offer is not taken
                // here, so the last pass leaves it open for the click below.
                _game.WaitUntil(() => _game.CanClick("CheckReload/OK"));
            }
        );

        _game.Click("CheckReload/OK");
        _game.WaitUntil(() => _game.CanClick("FollowTab"));
    }

    [Theory]
    [InlineData("request_token")]
    [InlineData("access_token")]
    public void A_failed_sign_in_by_pin_stores_nothing_and_can_be_tried_again(string path)
    {
        _game.Open("Settings");
        UnderEveryFault(
            path,
            () =>
            {
                _game.Click("SignInByPin");
                // A failing request token ends the sign-in before a PIN is asked for. The access
                // token is fetched only with the PIN, so that case has to enter one first.
                if (path == "access_token")
                    _game.EnterPin();
                _game.Click("SignInFailed/Cancel");
                _game.Wait(seconds: 0.3f);
                // Neither failure may leave a token behind, not even a part of a later sign-in.
                Assert.Empty(SystemData.GetInstance().TwitterData.AccessToken);
            }
        );

        _game.Click("SignInByPin");
        _game.EnterPin();
        _game.Click("SignInSuccess/Close");
        Assert.True(_game.Shows("@" + TwitterClient.UserName));
    }
}
