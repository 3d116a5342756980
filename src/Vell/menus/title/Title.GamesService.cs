namespace Vell;

// The two toggles of the games service.
public sealed partial class Title
{
    readonly GamesService _Games = GamesService.GetInstance();

    void InitGooglePlay()
    {
        Listen(_GooglePlayGameLogin.SingleClickEvent, SignInOrOut);
        Listen(_AchievementListButton.SingleClickEvent.Where(isSignedIn => isSignedIn), _ => _Games.ShowAchievements());
        Listen(Frames, _ => ShowSignIn(_Games.IsAuthenticated));
        Login();
    }

    void SignInOrOut(bool isSignedIn)
    {
        if (isSignedIn)
            _Games.SignOut();
        else
            Login();
    }

    // It has no owner, so that a quick tap on the title does not cut the sign-in short.
    void Login() => Game.Current.Sequences.Start(_Games.Authenticate(LoginCallback), owner: null);

    static void LoginCallback(bool success) =>
        Log.Info(success ? "Google Play Login success." : "Google Play Login feiled.");

    void ShowSignIn(bool isSignedIn) => _GooglePlayGameLogin.Value = _AchievementListButton.Value = isSignedIn;
}
