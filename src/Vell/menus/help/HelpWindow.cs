/*
 * Builds a popup with a title, one paragraph and a dismiss button, and hands the paragraph to the
 * window, so that HelpText can read or replace the text after Build.
 */
using static Vell.Kit;

namespace Vell;

/// <summary>A help text of one page.</summary>
public sealed class HelpWindow : CommonActivateWindow
{
    public required UiText _Text { get; init; }

    public string HelpText
    {
        get => _Text.Text;
        set => _Text.Text = value;
    }

    public static HelpWindow Build(string name, string titleKey, string textKey) =>
        Popup(
                name,
                width: 720,
                Title(titleKey),
                Paragraph(textKey).As(out var text),
                Buttons(DismissButton().As(out var close))
            )
            .Wire(new HelpWindow { _Text = text, _CloseButton = close });
}
