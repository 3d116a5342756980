using static Vell.Kit;

namespace Vell.Desktop;

/// <summary>
/// Why the launch stopped, in the game's own look: a window over the menus' backdrop, with one button that Enter and
/// Escape press. The game has not read its settings yet, so the words are the launch's own, in English.
/// </summary>
public static class StopScreen
{
    public const string CloseButton = "Close";

    const string Heading = "Vell cannot start";
    const string CloseCaption = "Close";
    const float Width = 680;

    /// <summary>A game of this one screen, which calls back when the player closes it.</summary>
    public static GameDefinition Definition(string words, Action close) =>
        new() { LastingObjects = () => Layers(words, close) };

    static IEnumerable<SceneObject> Layers(string words, Action close)
    {
        var popup = Popup(
            "Stop",
            Width,
            Title("").As(out var heading),
            Paragraph().Literal().As(out var message),
            Space(1),
            Buttons(Button(CloseButton, "", Accent.Main).OnKey(Key.Escape).As(out var button))
        );
        (heading.Caption.Text, message.Text, button.Caption.Text) = (Heading, words, CloseCaption);
        button.ClickEvent.Subscribe(_ => close());
        popup.Root.SetActive(true);
        return [Screen(MenuBackdrop()), popup.Root];
    }
}
