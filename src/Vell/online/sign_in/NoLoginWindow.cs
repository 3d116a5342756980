/*
 * Runs the offer to sign in across the windows it holds. The login button, or OK in the failure
 * window, starts an attempt; its result opens the success or the failure window. Closing the
 * success window finishes with true, while cancelling or declining another try finishes with
 * false. Finish stores the answer before it closes, because PublishCloseEvent sends that field.
 */
namespace Vell;

/// <summary>Offers to sign in. Its close event says whether that was done.</summary>
public sealed class NoLoginWindow : ActivateWindow
{
    Sequence? _login;
    bool _IsResult;

    public required FixedButton _LoginButton { get; init; }
    public required FixedButton _CancelButton { get; init; }
    public required TwitterInputPinCode _InputPinWindow { get; init; }
    public required CommonActivateWindow _CompleteCertificationWindow { get; init; }
    public required CommonCheckWindow _FailedCertificationWindow { get; init; }

    public void TwitterLogin()
    {
        // One attempt at a time: a second click while the login still runs is ignored.
        if (_login is { IsDone: false })
            return;
        _login = StartSequence(
            TwitterUtil.TwitterLogin(success =>
            {
                Log.Info($"TwitterUtil.TwitterLogin : {success}");
                ShowOutcome(success);
            })
        );
    }

    public void RequestCallback(bool success, string response) =>
        _InputPinWindow.AskForPin(success, _FailedCertificationWindow);

    protected override void OnCreate()
    {
        Listen(_LoginButton.ClickEvent, _ => TwitterLogin());
        Listen(_CancelButton.ClickEvent, _ => Finish(false));
        Listen(_InputPinWindow.CloseEvent, ShowOutcome);
        Listen(_CompleteCertificationWindow.CloseEvent, _ => Finish(true));
        Listen(_FailedCertificationWindow.ResultEvent, RetryOrGiveUp);
    }

    protected override void PublishCloseEvent() => _CloseEvent.OnNext(_IsResult);

    void ShowOutcome(bool success) =>
        (success ? _CompleteCertificationWindow.Owner : _FailedCertificationWindow.Owner).SetActive(true);

    void RetryOrGiveUp(CommonCheckWindow.EnumResult answer)
    {
        if (answer == CommonCheckWindow.EnumResult.OK)
            TwitterLogin();
        else
            Finish(false);
    }

    void Finish(bool isSignedIn)
    {
        // Without this, a login still under way could open an outcome window after the offer has
        // closed.
        _login?.Stop();
        _IsResult = isSignedIn;
        Close();
    }
}
