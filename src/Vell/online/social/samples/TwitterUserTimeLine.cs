/*
 * On a tap, requests one page of the signed-in user's posts and logs the creation time of the
 * first one dated today, or the response itself if it failed or cannot be read.
 */
namespace Vell;

/// <summary>A sample for developers: a tap logs when the signed-in user last posted today.</summary>
public sealed class TwitterUserTimeLine : DisposeBase
{
    const int PageSize = 200;

    public static int GetMonth(string name) => CommonMethods.GetMonth(name);

    protected override void OnCreate() =>
        Listen(
            Owner.Pointer.Click,
            _ => StartSequence(TwitterClient.GetUserTimeLine(TwitterClient.UserId, PageSize, LogToday, trimUser: true))
        );

    static void LogToday(bool success, string response)
    {
        // Both dates are in UTC, so "today" turns at midnight UTC and not at the player's
        // midnight. A post without a readable date compares as null and is passed over; if no post
        // matches, nothing is logged.
        if (!success || !SearchTweetResponse.TryReadTimeline(response, out var timeline))
            Log.Info(response);
        else if (
            timeline.statuses.FirstOrDefault(post => post.CreatedAt?.UtcDateTime.Date == Time.UtcNow.Date) is { } today
        )
            Log.Info(today.created_at);
    }
}
