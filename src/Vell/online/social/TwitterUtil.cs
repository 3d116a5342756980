namespace Vell;

/// <summary>Connects the player's social account to the saves and to the backend.</summary>
public static class TwitterUtil
{
    /// <summary>Signs in through the kit. A failed backend login leaves the account connected, and still reports true.</summary>
    public static Steps TwitterLogin(Action<bool>? callback = null)
    {
        var isNew = SignInKit.Current is null;
        if (isNew)
            yield return Wait.For(SignInKit.SignIn(_ => { }, Log.Warning));
        if (SignInKit.Current is not { } user)
        {
            callback?.Invoke(false);
            yield break;
        }

        TwitterClient.Adopt(user);
        StoreAccount();
        if (isNew)
            yield return Wait.For(LogInToBackend(user));
        callback?.Invoke(true);
    }

    /// <summary>Saves the client's user as a fresh account, without friends.</summary>
    public static void StoreAccount() =>
        SystemData.GetInstance().TwitterData = new SystemDataTwitter
        {
            AccessToken = TwitterClient.AccessToken,
            AccessTokenSecret = TwitterClient.AccessTokenSecret,
            UserId = TwitterClient.UserId,
            ScreenName = TwitterClient.UserName,
        };

    static Steps LogInToBackend(SignInRecord user) =>
        Backend.LogIn(
            new BackendCredentials(
                $"{user.UserId}",
                user.UserName,
                SignInKit.ConsumerKey,
                SignInKit.ConsumerSecret,
                user.Token,
                user.Secret
            ),
            (backendUser, _) =>
            {
                if (backendUser is null)
                    Log.Warning("ログイン失敗");
                else
                    Game.Current.Preferences.Set(NCMBUserName, backendUser.userName);
            }
        );
}
