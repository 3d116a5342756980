using static Vell.Constant;
using static Vell.Kit;

namespace Vell.Desktop;

/// <summary>
/// Why the launch stopped, in the game's own look: a window over the menus' backdrop, with one button that Enter and
/// Escape press. It speaks the language that the data folder's settings name; where they cannot be read, or no folder
/// is known yet, it says everything in both.
/// </summary>
public static class StopScreen
{
    public const string CloseButton = "Close";

    const string HeadingKey = "Txt_Stop_Title";
    const string CloseKey = "Btn_Kit_Close";
    const string BetweenHeadings = " / ";
    const float Width = 760;

    static readonly EnumLanguageSetting[] Both = [EnumLanguageSetting.Jp, EnumLanguageSetting.En];

    /// <summary>A game of this one screen, which calls back when the player closes it.</summary>
    /// <param name="language">The player's language; null shows both.</param>
    public static GameDefinition Definition(LaunchException stop, EnumLanguageSetting? language, Action close) =>
        new() { LastingObjects = () => Layers(stop, language, close) };

    /// <summary>The paragraphs that the window shows, one for each language, in a game made current.</summary>
    public static List<string> Paragraphs(LaunchException stop, EnumLanguageSetting? language) =>
        In(language, () => LanguageManager.GetText(stop.TextKey, [.. stop.Arguments]));

    /// <summary>The words in English on one line, for the terminal and the log, in a game made current.</summary>
    public static string English(LaunchException stop) =>
        Paragraphs(stop, EnumLanguageSetting.En).Single().ReplaceLineEndings(" ");

    static IEnumerable<SceneObject> Layers(LaunchException stop, EnumLanguageSetting? language, Action close)
    {
        var popup = Popup(
            "Stop",
            Width,
            [
                Title("").As(out var heading),
                .. Paragraphs(stop, language).Select(Words),
                Space(1),
                Buttons(Button(CloseButton, "", Accent.Main).OnKey(Key.Escape).As(out var button)),
            ]
        );
        (heading.Caption.Text, button.Caption.Text) = (
            string.Join(BetweenHeadings, In(language, () => LanguageManager.GetText(HeadingKey))),
            string.Join(BetweenHeadings, In(language, () => LanguageManager.GetText(CloseKey)))
        );
        button.ClickEvent.Subscribe(_ => close());
        popup.Root.SetActive(true);
        return [Screen(MenuBackdrop()), popup.Root];
    }

    static UiText Words(string words)
    {
        var text = Paragraph().Literal();
        text.Text = words;
        return text;
    }

    /// <summary>A text in one language, or in each in turn; the settings are changed in memory only.</summary>
    static List<string> In(EnumLanguageSetting? language, Func<string> text)
    {
        var system = SystemData.GetInstance();
        var kept = system.Settings;
        try
        {
            return
            [
                .. (language is { } one ? [one] : Both).Select(each =>
                {
                    system.Settings = kept with { Language = each };
                    return text();
                }),
            ];
        }
        finally
        {
            system.Settings = kept;
        }
    }
}
