/*
 * Talks to the games service for sign-in and achievement progress, and opens the achievements page
 * in the browser. Both requests go through Post, which adds the application id and the device key
 * and reduces the reply to a page or null. The page from the last sign-in is the only state: it
 * marks the player as signed in, and ShowAchievements needs it for the address.
 */
namespace Vell;

/// <summary>The client of the games service: sign-in, achievement progress and the list of achievements.</summary>
public sealed class GamesService
{
    string? _page;

    public bool IsAuthenticated => _page is not null;

    public static GamesService GetInstance() => Game.Current.Singleton(static () => new GamesService());

    public Steps Authenticate(Action<bool> callback) =>
        Post(
            "sign_in",
            [],
            page =>
            {
                // Stored even when null, so a failed attempt also ends an earlier sign-in.
                _page = page;
                callback(IsAuthenticated);
            }
        );

    public void SignOut() => _page = null;

    /// <summary>Opens the player's achievements in the browser.</summary>
    public void ShowAchievements()
    {
        // Escaped because it becomes one segment of the path: a slash in it turns into %2F.
        if (_page is not null)
            Game.Current.OpenAddress($"{ServiceHosts.Games}/games/achievements/{Uri.EscapeDataString(_page)}");
    }

    /// <summary>
    /// Sent whether or not a sign-in came before; any readable reply counts as success, and its
    /// page is not kept.
    /// </summary>
    public Steps ReportProgress(string key, string title, int percent, Action<bool>? callback = null) =>
        Post(
            "progress",
            [("key", key), ("title", title), ("progress", $"{percent}")],
            page => callback?.Invoke(page is not null)
        );

    static Steps Post(string path, (string, string)[] fields, Action<string?> answered)
    {
        var form = WebReply.Form([
            ("application", Game.Current.Settings["Games:ApplicationId"]),
            ("device", DeviceIdentity.GetInstance().Key),
            .. fields,
        ]);
        var call = Game.Current.Http.Send(HttpMethod.Post, $"{ServiceHosts.Games}/games/{path}", form);
        yield return call.Done;
        // A failed request and an unreadable reply both arrive as null, so callers have one
        // failure case to handle.
        answered(
            call.Reply.IsSuccess && WebReply.TryRead<Player>(call.Reply.Text, out var player) ? player.page : null
        );
    }

    sealed class Player
    {
        public required string page;
    }
}
