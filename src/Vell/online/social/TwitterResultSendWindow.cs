/*
 * Shows one of two columns after a post, success or failure, and reports through the close event
 * whether to send it again. Build lays out both columns and hands their parts to the window;
 * InitData then picks what is visible for the outcome at hand. A button press goes through Answer,
 * which stores the choice and closes, and PublishCloseEvent passes the stored choice on. The
 * window itself sends nothing: whoever listens to the close event has to do that.
 */
using static Vell.Kit;

namespace Vell;

/// <summary>Tells how a post went. Its close event is true when the player wants it sent again.</summary>
public sealed class TwitterResultSendWindow : ActivateWindow
{
    /// <summary>
    /// Carries the answer from the button to PublishCloseEvent; false until a button says
    /// otherwise.
    /// </summary>
    bool _IsContinue;

    public required SceneObject _SuccessGrp { get; init; }

    /// <summary>Says that the post went with the result's screenshot; its twin says that it went without one.</summary>
    public required SceneObject _WithPicture { get; init; }
    public required SceneObject _WithoutPicture { get; init; }
    public required SceneObject _FailedGrp { get; init; }
    /// <summary>
    /// The dismiss button of the success column and the close button of the failure column, which
    /// both answer "do not send again".
    /// </summary>
    public required IReadOnlyList<FixedButton> _CloseButtons { get; init; }
    public required FixedButton _ReSendButton { get; init; }

    /// <summary>
    /// The out variables are filled while the columns are laid out, and those arguments are
    /// evaluated before Wire's, so the parts exist when the initializer reads them. The groups are
    /// kept as scene objects because InitData switches them on and off.
    /// </summary>
    public static TwitterResultSendWindow Build() =>
        Popup(
                "PostResult",
                600,
                Title("Txt_Post_ResultTitle"),
                Column(
                        Paragraph("Txt_Post_Sent").Colored(Palette.Green),
                        Paragraph("Txt_Post_WithPicture").As(out var withPicture),
                        Paragraph("Txt_Post_WithoutPicture").As(out var withoutPicture),
                        Buttons(DismissButton().As(out var done))
                    )
                    .Gap(24)
                    .As(out var success),
                Column(
                        Paragraph("Txt_Post_Failed"),
                        Buttons(
                            CloseButton().As(out var giveUp),
                            Button("Resend", "Btn_Post_Resend", Accent.Main).As(out var resend)
                        )
                    )
                    .Gap(24)
                    .As(out var failure)
            )
            .Wire(
                new TwitterResultSendWindow
                {
                    _SuccessGrp = success.Owner,
                    _WithPicture = withPicture.Owner,
                    _WithoutPicture = withoutPicture.Owner,
                    _FailedGrp = failure.Owner,
                    _CloseButtons = [done, giveUp],
                    _ReSendButton = resend,
                }
            );

    /// <param name="hasPicture">Whether a post that was sent went with its screenshot; null where none goes with it.</param>
    public void InitData(bool success, bool? hasPicture = null)
    {
        // Comparing a bool? with true and false gives three cases: true shows the line with the
        // picture, false the one without, and null neither. InitData(true, false) shows the
        // success column with the "without picture" line.
        _SuccessGrp.SetActive(success);
        _WithPicture.SetActive(hasPicture == true);
        _WithoutPicture.SetActive(hasPicture == false);
        _FailedGrp.SetActive(!success);
    }

    protected override void OnCreate()
    {
        foreach (var button in _CloseButtons)
            Listen(button.ClickEvent, () => Answer(sendsAgain: false));
        Listen(_ReSendButton.ClickEvent, () => Answer(sendsAgain: true));
    }

    protected override void PublishCloseEvent() => _CloseEvent.OnNext(_IsContinue);

    void Answer(bool sendsAgain)
    {
        // Has to be set before Close, since the close event publishes this field.
        _IsContinue = sendsAgain;
        Close();
    }
}
