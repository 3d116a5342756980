using static Vell.Kit;

namespace Vell;

/// <summary>
/// Says, over whatever screen is up, that no mail program took a draft and where it lies, or that it could not be
/// written, and the address that it is for, so that the player can still write to it.
/// </summary>
public sealed class MailNotice : DisposeBase
{
    public required CommonActivateWindow Window { get; init; }
    public required UiText Why { get; init; }
    public required UiText Draft { get; init; }
    public required UiText What { get; init; }
    public required UiText Address { get; init; }

    public static SceneObject Build()
    {
        var window = Notice(
            "NoMailWindow",
            "Txt_Mail_Title",
            Column(
                    Paragraph().As(out var why),
                    Paragraph(size: 16).Colored(Palette.Quiet).As(out var draft),
                    Paragraph().As(out var what),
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
                    Why = why,
                    Draft = draft.Literal(),
                    What = what,
                    Address = address.Literal(),
                }
            );
    }

    protected override void OnCreate() =>
        Listen(
            Game.Current.UnopenedDrafts,
            draft =>
            {
                Why.Text = LanguageManager.GetText(draft.IsWritten ? "Txt_Mail_NoProgram" : "Txt_Mail_NotWritten");
                What.Text = LanguageManager.GetText(draft.IsWritten ? "Txt_Mail_SendTo" : "Txt_Mail_WriteTo");
                (Draft.Text, Address.Text) = (draft.Path, draft.Address);
                Draft.Owner.SetActive(draft.IsWritten);
                Window.Owner.SetActive(true);
            }
        );
}
