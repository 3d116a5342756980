namespace Vell;

// The way to the hub for a player with a social account: the profile, then the backend.
public sealed partial class Title
{
    bool _GetTwitterData;

    void InitTwitter()
    {
        var account = _SystemData.TwitterData;
        TwitterClient.AccessToken = account.AccessToken;
        TwitterClient.AccessTokenSecret = account.AccessTokenSecret;
        TwitterClient.UserId = account.UserId;
        TwitterClient.UserName = account.ScreenName;
    }

    void GetTwitterUserName()
    {
        if (_GameData.IsOfflineMode || TwitterClient.UserId == "")
        {
            this.GoTo(MenuScenes.Hub);
            return;
        }
        _GetTwitterData = true;
        StartSequence(TwitterClient.GetUserProfile(TwitterClient.UserId, GetProfileCallback));
    }

    void GetProfileCallback(bool success, string response)
    {
        if (!success || !WebReply.TryRead<TweetUserData>(response, out var profile))
        {
            ReportOffline("Network Error : Twitter Error" + response);
            return;
        }
        (TwitterClient.UserDispName, TwitterClient.UserName) = (profile.name, profile.screen_name);
        _SystemData.TwitterData = _SystemData.TwitterData with
        {
            ScreenName = profile.screen_name,
            UserName = profile.name,
        };

        if (SignInKit.Current is null)
        {
            StartSequence(SignInKit.SignIn(KeepFreshTokens));
            return;
        }
        Log.Info("ログイン済ー");
        this.GoTo(MenuScenes.Hub);
    }

    // A new sign-in of this installation replaces the token that the saves hold for the same account.
    void KeepFreshTokens(SignInRecord signIn)
    {
        if ($"{signIn.UserId}" == _SystemData.TwitterData.UserId)
        {
            TwitterClient.Adopt(signIn);
            _SystemData.TwitterData = _SystemData.TwitterData with
            {
                AccessToken = signIn.Token,
                AccessTokenSecret = signIn.Secret,
            };
        }
        StartSequence(LogInToBackend());
    }

    Steps LogInToBackend()
    {
        var account = _SystemData.TwitterData;
        var credentials = new BackendCredentials(
            account.UserId,
            account.UserName ?? "",
            SignInKit.ConsumerKey,
            SignInKit.ConsumerSecret,
            account.AccessToken,
            account.AccessTokenSecret
        );
        return Game.Current.Preferences.Get(NCMBUserName) == ""
            ? Backend.LogIn(credentials, KeepBackendUser)
            : LogInKnownUser(credentials);
    }

    // The title stays after a first login. The next tap finds the kit signed in and goes on.
    static void KeepBackendUser(BackendUser? user, string error)
    {
        if (user is null)
            Log.Info("Failed");
        else
            Game.Current.Preferences.Set(NCMBUserName, user.userName);
    }

    // The backend opens no session on a stored name alone, which anybody could give: the social account proves whose
    // user this is, and the backend names it.
    Steps LogInKnownUser(BackendCredentials credentials)
    {
        BackendUser? user = null;
        yield return Wait.For(Backend.LogIn(credentials, (found, _) => user = found));
        if (user is null)
            yield break;
        Game.Current.Preferences.Set(NCMBUserName, user.userName);
        this.GoTo(MenuScenes.Hub);
    }
}
