using System.Text.RegularExpressions;

namespace Vell.Tools;

public sealed partial class TestGame
{
    /// <summary>Runs steps, such as a request to a service, to their end.</summary>
    public void Complete(Steps steps)
    {
        Game.MakeCurrent();
        var sequence = Game.Sequences.Start(steps, owner: null);
        WaitUntil(() => sequence.IsDone);
    }

    /// <summary>Connects a social account and its backend user, as the sign-in button does.</summary>
    public void SignIn() =>
        Complete(TwitterUtil.TwitterLogin(success => _ = success ? 0 : throw Failure("The sign-in failed")));

    /// <summary>Reads the PIN off the page that the game opened in the browser, and hands it to the PIN window.</summary>
    public void EnterPin()
    {
        WaitUntil(() => CanClick("PinWindow/Pin"));
        var page = Game.Http.Get(Opened[^1]);
        Step();
        TypeInto("PinWindow/Pin", Regex.Match(page.Reply.Text, @"PIN (\d+)").Groups[1].Value);
        Click("PinWindow/OK");
        Wait(seconds: 0.4f);
    }

    /// <summary>Writes a run into the local ranking.</summary>
    public void RecordRun(int floor, int score, Constant.EnumScoreStatus status = default)
    {
        Game.MakeCurrent();
        using var scores = new MainTowerScore();
        scores.AddRow(
            new()
            {
                Id = scores.NextId,
                Floor = floor,
                Score = score,
                Date = Time.LocalNow,
                Status = status,
            }
        );
        scores.Save();
    }

    /// <summary>Adds the last of the followed accounts to the friends, in the friends scene.</summary>
    public void BefriendLastPilot()
    {
        Open("FriendManager");
        Wait(seconds: 0.5f);
        Click("FollowTab");
        Wait(seconds: 0.2f);
        Click("Follows/Add");
        Click("CheckEntry/OK");
        Wait(seconds: 0.2f);
        Click("HomeButton");
        WaitForScene("CharacterSelect");
    }

    /// <summary>Pulls out the assist drawer of a run and loads its posts.</summary>
    public void OpenAssists()
    {
        if (!IsShown("Reload"))
            Click("Drawer");
        Wait(seconds: 1);
        Click("Reload");
        Wait(seconds: 0.3f);
    }

    /// <summary>Gives a carried item away, as far as the window that tells the result.</summary>
    public void PostItem(Constant.EnumItemId item)
    {
        OpenAssists();
        foreach (var button in (string[])["Post", "Support", "SendItem", $"Give{item}", "CheckSendItem/OK"])
            Click(button);
        WaitForSendResult();
    }

    /// <summary>Posts a picture as an assist, with whatever it hides: the cipher ships with the game, so anybody can.</summary>
    /// <param name="status">The text of the post; by default a word and the tag that marks an assist.</param>
    /// <returns>The id of the post.</returns>
    public string PostPicture(Texture picture, string? status = null)
    {
        Game.MakeCurrent();
        TweetUploadMedia? media = null;
        Complete(TwitterClient.SendMedia(picture, (_, reply) => WebReply.TryRead(reply, out media)));
        status ??= $"Supplies\r\n{LanguageManager.GetText("Txt_Twitter_Tag")}";
        TweetObject? post = null;
        Complete(
            TwitterClient.SendTweet(status, (_, reply) => WebReply.TryRead(reply, out post), media!.media_id_string)
        );
        return post?.id_str ?? throw Failure("The post failed");
    }

    /// <summary>The latest post of the signed-in account, with its picture as it was downloaded.</summary>
    public (TweetObject Post, Texture Picture) LastPost()
    {
        Game.MakeCurrent();
        SearchTweetResponse? timeline = null;
        Complete(
            TwitterClient.GetUserTimeLine(
                TwitterClient.UserId,
                1,
                (_, reply) => SearchTweetResponse.TryReadTimeline(reply, out timeline)
            )
        );
        var post = timeline?.statuses[0] ?? throw Failure("There is no post");
        var download = Game.Http.Get(post.PictureAddress!);
        WaitUntil(() => download.IsDone);
        return (post, Texture.Decode(download.Reply.Body) ?? throw Failure("The picture cannot be read"));
    }

    public void WaitForSendResult()
    {
        WaitUntil(() => FindAll<TwitterResultSendWindow>().Count > 0);
        Wait(seconds: 0.2f);
    }

    /// <summary>Closes the window that tells the result of a post, sending again or not.</summary>
    public void AnswerSendResult(bool sendsAgain = false)
    {
        Click($"{FindAll<TwitterResultSendWindow>()[0].Owner.Name}/{(sendsAgain ? "Resend" : "Close")}");
        Wait(seconds: 0.4f);
    }
}
