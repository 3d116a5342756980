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
