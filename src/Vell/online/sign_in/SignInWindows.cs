/*
 * Builds the interface for signing in and connects it to the classes that run it. Control makes
 * the row for a signed-in or signed-out account, and Offer makes the popup that proposes signing
 * in; both draw on the same private builders for the PIN, success and failure windows. Each call
 * builds new windows, so the row and the offer share none. The controls are captured by As(out
 * ...) while the layout is built and then handed to the controller's properties.
 */
using static Vell.Kit;

namespace Vell;

/// <summary>The sign-in control and the windows that go with signing in.</summary>
public static class SignInWindows
{
    /// <summary>
    /// The most characters that the PIN field is given room for.
    /// </summary>
    const int LongestPin = 12;

    /// <summary>A row for the settings: the account's handle and the buttons. Its windows come with it.</summary>
    public static UiRow Control()
    {
        // The second button starts without a caption because TwitterSignIn writes it, choosing
        // between signing in and disconnecting.
        var row = Row(
            Readout().Literal().Grow().As(out var account),
            Button("SignInByPin", "Btn_SignIn_Pin").As(out var pin),
            Button("SignIn", "").As(out var button)
        );
        // The windows are made here, inside the controller's initializer, and read back from it
        // below, so the controller opens the very instances that are put into the row.
        var control = new TwitterSignIn
        {
            _Button = button,
            PinButton = pin,
            AccountText = account,
            _InputPinWindow = PinWindow(),
            _CheckDisconnectWindow = Question(
                    "CheckDisconnect",
                    "Btn_SignIn_Disconnect",
                    Paragraph("Txt_SignIn_CheckDisconnect"),
                    Accent.Danger,
                    out var ok,
                    out var cancel
                )
                .Wire(new DialogWindow { _OkButton = ok, _CancelButton = cancel }),
            _SuccessWindow = Success(),
            _FailedWindow = Failure(),
        };
        // The controller opens these windows by activating their owners and does not place them
        // itself, so they have to be appended here.
        return row.Append(
                control._InputPinWindow,
                control._CheckDisconnectWindow,
                control._SuccessWindow,
                control._FailedWindow
            )
            .With(control);
    }

    /// <summary>The offer to sign in, and the windows that it opens.</summary>
    public static Component[] Offer(out NoLoginWindow offer)
    {
        // The popup is evaluated before the argument of Wire, so cancel and login are already
        // assigned when the NoLoginWindow takes them.
        offer = Popup(
                "NoLoginWindow",
                600,
                Title("Btn_SignIn"),
                Paragraph("Txt_SignIn_Offer"),
                Buttons(
                    CancelButton("Cancel", "Btn_Kit_Home").As(out var cancel),
                    Button("Login", "Btn_SignIn", Accent.Main).As(out var login)
                )
            )
            .Wire(
                new NoLoginWindow
                {
                    _LoginButton = login,
                    _CancelButton = cancel,
                    _InputPinWindow = PinWindow(),
                    _CompleteCertificationWindow = Success(),
                    _FailedCertificationWindow = Failure(),
                }
            );
        // The caller has to place all of these, not just the offer, which only activates the other
        // windows and never adds them to the interface.
        return [offer, offer._InputPinWindow, offer._CompleteCertificationWindow, offer._FailedCertificationWindow];
    }

    /// <summary>
    /// The OK button does not check the length here; TwitterInputPinCode ignores the click while
    /// the field is empty.
    /// </summary>
    static TwitterInputPinCode PinWindow() =>
        Popup(
                "PinWindow",
                600,
                Title("Btn_SignIn_Pin"),
                Paragraph("Txt_SignIn_Pin"),
                Field("Pin", "Txt_SignIn_PinField", LongestPin).As(out var field),
                Buttons(
                    CancelButton("Cancel", "Btn_Online_Cancel").As(out var cancel),
                    Button("OK", "Btn_SignIn", Accent.Main).As(out var ok)
                )
            )
            .Wire(
                new TwitterInputPinCode
                {
                    _OkButton = ok,
                    _CancelButton = cancel,
                    _InputField = field,
                }
            );

    static CommonActivateWindow Success() => Notice("SignInSuccess", "Btn_SignIn", Paragraph("Txt_SignIn_Success"));

    static CommonCheckWindow Failure() => Confirm("SignInFailed", "Btn_SignIn", Paragraph("Txt_SignIn_Failed"));
}
