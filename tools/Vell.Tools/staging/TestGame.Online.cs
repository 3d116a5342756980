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
}
