using static Vell.Kit;

namespace Vell;

/// <summary>
/// Says, over whatever screen is up, that no mail program took a draft, where the draft lies and the address that it is
/// for, so that the player can send it by hand.
/// </summary>
public sealed class MailNotice : DisposeBase
{
    public required CommonActivateWindow Window { get; init; }
    public required UiText Draft { get; init; }
    public required UiText Address { get; init; }

    public static SceneObject Build()
    {
        var window = Notice(
            "NoMailWindow",
            "Txt_Mail_Title",
            Column(
                    Paragraph("Txt_Mail_NoProgram"),
                    Paragraph(size: 16).Colored(Palette.Quiet).As(out var draft),
                    Paragraph("Txt_Mail_SendTo"),
                    Paragraph(size: 18).Colored(Palette.Cyan).As(out var address)
                )
                .Gap(8)
        );
        return new SceneObject("Mail")
            .With(window.Owner)
            .With(
                new MailNotice
                {
                    Window = window,
                    Draft = draft.Literal(),
                    Address = address.Literal(),
                }
            );
    }

    protected override void OnCreate() =>
        Listen(
            Game.Current.UnopenedDrafts,
            draft =>
            {
                (Draft.Text, Address.Text) = (draft.Path, draft.Address);
                Window.Owner.SetActive(true);
            }
        );
}
