using static Vell.Constant;

namespace Vell.Desktop;

/// <summary>Tells why the launch stopped: on the terminal, and in a window for a player who started the game from an icon.</summary>
static class StopWindow
{
    const string Title = "Vell";

    /// <summary>
    /// Prints the words in English, and shows them in the player's language until the player closes them, where a
    /// display is.
    /// </summary>
    public static void Tell(LaunchException stop)
    {
        var isClosed = false;
        var language = stop.DataFolder is { } folder ? StoredLanguage(folder) : null;
        using var game = new Game(
            StopScreen.Definition(stop, language, () => isClosed = true),
            new GameHost { DataFolder = FolderNeverMade() }
        );
        game.MakeCurrent();
        Console.Error.WriteLine(StopScreen.English(stop));
        // The window library crashes rather than fails without a display.
        if (!GameWindow.HasDisplay)
            return;
        using var window = new GameWindow(Title);
        using var buttons = X11Buttons.Listen();
        var keyboard = new Keyboard(buttons);
        while (!window.ShouldClose && !isClosed)
        {
            keyboard.Poll(game.Input);
            for (var steps = window.StepsDue(); steps > 0; steps--)
                game.Step();
            window.Draw(game);
        }
    }

    /// <summary>The language that the data folder's settings name, read without touching the folder.</summary>
    static EnumLanguageSetting? StoredLanguage(string folder)
    {
        using var reader = new Game(new GameDefinition(), new GameHost { DataFolder = FolderNeverMade() });
        reader.MakeCurrent();
        return SystemData.StoredLanguage(folder);
    }

    /// <summary>
    /// The screen keeps nothing, and the data folder may be the very thing that stopped the launch or be held by
    /// another game, so its game is given a folder that is never made.
    /// </summary>
    static string FolderNeverMade() => Path.Combine(Path.GetTempPath(), $"vell-stop-{Guid.NewGuid():N}");
}
