/*
 * Walks through the followed accounts page by page, as a loop made of callbacks. A tap calls
 * Request with an empty cursor, Request starts GetFriendsList, and ShowPage either ends the walk
 * or calls Request again with the next cursor. The walk ends on a failed or unreadable reply, on
 * the official account, or after the last page.
 */
namespace Vell;

/// <summary>A sample for developers: a tap pages through the followed accounts until it meets the official one.</summary>
public sealed class TwitterFriendsList : DisposeBase
{
    const int PageSize = 200;

    public required UiText _Text { get; init; }

    protected override void OnCreate() => Listen(Owner.Pointer.Click, _ => Request("Click Friends List...", ""));

    void Request(string status, string cursor)
    {
        _Text.Text = status;
        StartSequence(TwitterClient.GetFriendsList(PageSize, ShowPage, cursor));
    }

    void ShowPage(bool success, string response)
    {
        if (!success || !WebReply.TryRead<FriendsList>(response, out var page))
        {
            Log.Info(response);
            return;
        }
        foreach (var user in page.users)
            Log.Info(_Text.Text = user.name);
        if (page.users.Any(user => user.id_str == Game.Current.Settings["Official:Id"]))
            return;
        // A next cursor of 0 marks the last page. The number decides whether to go on, while its
        // text form is what the request takes.
        if (page.next_cursor != 0)
        {
            Request("one more...", page.next_cursor_str);
            return;
        }
        Log.Info("おわり");
        _Text.Text = "END";
    }
}
