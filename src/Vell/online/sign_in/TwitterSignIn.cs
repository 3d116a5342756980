/*
 * Connects and disconnects the account from one row of controls. The main button signs in, or asks
 * before disconnecting when an access token is stored; the PIN button asks for a request token and
 * then hands over to the PIN window, whose close event opens the success or failure window. The
 * row is not told about these results: it watches the stored account and redraws itself when that
 * changes.
 */
namespace Vell;

/// <summary>The control that connects a social account or, when one is stored, offers to disconnect it.</summary>
public sealed class TwitterSignIn : DisposeBase
{
    /// <summary>
    /// The latest request of either kind. While it runs, IsBusy makes both buttons ignore clicks.
    /// </summary>
    Sequence? _request;

    public required FixedButton _Button { get; init; }

    /// <summary>Starts the sign-in by PIN. Shown only while nobody is signed in.</summary>
    public required FixedButton PinButton { get; init; }
    public required UiText AccountText { get; init; }
    public required TwitterInputPinCode _InputPinWindow { get; init; }
    public required DialogWindow _CheckDisconnectWindow { get; init; }
    public required CommonActivateWindow _SuccessWindow { get; init; }
    public required CommonCheckWindow _FailedWindow { get; init; }

    static SystemDataTwitter Account => SystemData.GetInstance().TwitterData;

    bool IsBusy => _request is { IsDone: false };

    /// <summary>
    /// Success opens no window here; the new account name appearing in the row is the sign of it.
    /// </summary>
    public void TwitterLogin() =>
        _request = StartSequence(TwitterUtil.TwitterLogin(success => _FailedWindow.Owner.SetActive(!success)));

    public void RequestAuthentication() =>
        _request = StartSequence(TwitterClient.GenerateRequestTokenPin(RequestCallback));

    public void RequestCallback(bool success, string response) => _InputPinWindow.AskForPin(success, _FailedWindow);

    /// <summary>
    /// Any answer but OK leaves the account connected. Otherwise the stored account, the client's
    /// data and the kit's saved sign-in are cleared one by one, since each is kept separately.
    /// </summary>
    public void CheckDisconnectedCallback(DialogWindow.EnumDialogResult result)
    {
        if (result != DialogWindow.EnumDialogResult.OK)
            return;
        SystemData.GetInstance().ClearTwitterData();
        TwitterClient.ClearData();
        SignInKit.SignOut();
    }

    protected override void OnCreate()
    {
        Listen(_Button.ClickEvent.Where(_ => !IsBusy), _ => OnTap());
        Listen(PinButton.ClickEvent.Where(_ => !IsBusy), _ => RequestAuthentication());
        Listen(
            _InputPinWindow.CloseEvent,
            isComplete => (isComplete ? _SuccessWindow.Owner : _FailedWindow.Owner).SetActive(true)
        );
        // Trying again uses the PIN, also when the one that failed was the main button's sign-in.
        Listen(
            _FailedWindow.ResultEvent.Where(answer => answer == CommonCheckWindow.EnumResult.OK),
            _ => RequestAuthentication()
        );
        // Compared after every frame, but passed on only for the first value and for changes. The
        // language is part of the pair because the captions are translated text that would
        // otherwise stay in the old language.
        Listen(
            AfterFrames
                .Select(_ => (Account.ScreenName, SystemData.GetInstance().Settings.Language))
                .DistinctUntilChanged(),
            _ => ShowAccount()
        );
    }

    void OnTap()
    {
        // An empty access token is what counts as signed out, here and in ShowAccount.
        if (Account.AccessToken == "")
        {
            TwitterLogin();
            return;
        }
        _CheckDisconnectWindow.Owner.SetActive(true);
        _CheckDisconnectWindow.ShowDialog(CheckDisconnectedCallback);
    }

    void ShowAccount()
    {
        var isSignedIn = Account.AccessToken != "";
        AccountText.Text = isSignedIn ? "@" + Account.ScreenName : LanguageManager.GetText("Txt_SignIn_None");
        _Button.Caption.Text = LanguageManager.GetText(isSignedIn ? "Btn_SignIn_Disconnect" : "Btn_SignIn");
        PinButton.Owner.SetActive(!isSignedIn);
    }
}
