/*
 * Shows the outcome of sending a result and asks whether to send again. Build makes the popup,
 * InitData offers the resend button only after a failure, and a click on either button closes the
 * window and decides the bool that PublishCloseEvent sends.
 */
using static Vell.Kit;

namespace Vell;

public sealed class TwitterResultSendWindow : ActivateWindow
{
    bool _IsContinue;

    public required FixedButton _CloseButton { get; init; }
    public required FixedButton _ReSendButton { get; init; }

    public static TwitterResultSendWindow Build() =>
        Popup(
                "ResultSend",
                600,
                Buttons(CloseButton().As(out var close), Button("ReSend", "Btn_Yes").As(out var resend))
            )
            .Wire(new TwitterResultSendWindow { _CloseButton = close, _ReSendButton = resend });

    public void InitData(bool success) => _ReSendButton.Owner.SetActive(!success);

    protected override void OnCreate() =>
        Observable
            .Merge(_CloseButton.ClickEvent.Select(_ => false), _ReSendButton.ClickEvent.Select(_ => true))
            .Subscribe(again =>
            {
                // Must be stored before Close, because PublishCloseEvent reads it. Without a click
                // it stays false, which means no resend.
                _IsContinue = again;
                Close();
            })
            .AddTo(DisposeItems);

    protected override void PublishCloseEvent() => _CloseEvent.OnNext(_IsContinue);
}
