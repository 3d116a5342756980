namespace Vell.Tools;

/// <summary>Where the buttons stand by which a round takes a friend's assist from the drawer of a run.</summary>
public sealed record DrawerScreen(Vector2 Handle, Vector2 Reload, Vector2 Post, Vector2 Take)
{
    /// <summary>Takes the friend's assist in the run under way of a twin that is signed in and has been sent one.</summary>
    public static DrawerScreen Measure(TestGame twin)
    {
        var handle = KillScreens.At(twin, "Drawer");
        twin.Click("Drawer");
        twin.Wait(seconds: 1);
        var reload = KillScreens.At(twin, "Reload");
        twin.Click("Reload");
        twin.WaitUntil(() => twin.IsShown("FriendsPost"));
        twin.Settle();
        var post = KillScreens.At(twin, "FriendsPost");
        twin.Click("FriendsPost");
        var take = KillScreens.At(twin, "ReceiveAssist/OK");
        twin.Click("ReceiveAssist/OK");
        twin.Settle();
        twin.Tap(Key.Escape);
        twin.WaitUntil(() => !twin.IsShown("Reload"));
        twin.Settle();
        return new(handle, reload, post, take);
    }
}
