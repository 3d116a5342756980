namespace Vell;

/// <summary>Takes the PIN that the browser shows. Its close event says whether the sign-in worked.</summary>
public sealed class TwitterInputPinCode : ActivateWindow
{
    Sequence? _exchange;
    bool _IsComplete;

    public required FixedButton _OkButton { get; init; }
    public required FixedButton _CancelButton { get; init; }
    public required UiField _InputField { get; init; }

    /// <summary>With a request token in hand, opens this window and the browser's page; without one, the failure window.</summary>
    public void AskForPin(bool hasRequestToken, ActivateWindow failure)
    {
        (hasRequestToken ? Owner : failure.Owner).SetActive(true);
        if (hasRequestToken)
            Game.Current.OpenAddress(TwitterClient.AuthorizationPage);
    }

    public void AccessTokenCallback(bool success, string response)
    {
        _IsComplete = success;
        if (success)
            TwitterUtil.StoreAccount();
        Close();
    }

    protected override void OnCreate()
    {
        Listen(
            _OkButton.ClickEvent.Where(_ => _InputField.Text != "" && _exchange is not { IsDone: false }),
            _ => _exchange = StartSequence(TwitterClient.GetAccessTokenPin(AccessTokenCallback, _InputField.Text))
        );
        Listen(_CancelButton.ClickEvent, _ => Cancel());
    }

    protected override void OnEnableFunction() => (_InputField.Text, _IsComplete) = ("", false);

    protected override void PublishCloseEvent() => _CloseEvent.OnNext(_IsComplete);

    void Cancel()
    {
        _exchange?.Stop();
        Close();
    }
}
