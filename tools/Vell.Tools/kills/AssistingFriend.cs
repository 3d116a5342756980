namespace Vell.Tools;

/// <summary>
/// A friend of one account, who sends an item from a run of their own whenever asked. Both sign in to local services
/// that keep the computer's time, as the real program does; the account's data folder names those services in its
/// settings, so that the real program, launched online, sees the friend's posts.
/// </summary>
public sealed class AssistingFriend : IDisposable
{
    /// <summary>What each assist gives: one stone, which nothing in a round uses, though enemies drop it.</summary>
    public const EnumItemId Item = EnumItemId.BlastingStone;

    const string SettingsFile = "settings.json";

    readonly TestServices _services = new(keepsWallTime: true);
    readonly TestGame _friend;

    public AssistingFriend() => _friend = new TestGame(adjustHost: Connect);

    /// <summary>Puts a headless game on the services, with a clock that begins at the computer's time.</summary>
    public GameHost Connect(GameHost host) =>
        _services.Connect(host with { Clock = new ManualClock(DateTimeOffset.Now) });

    /// <summary>
    /// Signs the account in, befriends the friend, takes the official gifts in the hub so that no later launch is
    /// offered one, and leaves the account's data folder pointing at the services.
    /// </summary>
    /// <param name="account">A game of the account, connected by <see cref="Connect"/>.</param>
    public void Befriend(TestGame account)
    {
        account.SignIn();
        _friend.SignIn();
        account.BefriendLastPilot();
        account.TakeGifts();
        File.WriteAllText(
            Path.Combine(account.DataFolder, SettingsFile),
            $$"""{ "Hosts": { "All": "{{_services.Address}}" } }"""
        );
    }

    /// <summary>Sends one <see cref="Item"/> from a run of the friend's, as its send window does.</summary>
    public void Send()
    {
        _friend.Clock.Set(DateTimeOffset.Now);
        _friend.StartRun(new RunSetup { Items = [new(Item, 1)] });
        _friend.PostItem(Item);
        _friend.AnswerSendResult();
    }

    public void Dispose()
    {
        _friend.Dispose();
        _services.Dispose();
    }
}
