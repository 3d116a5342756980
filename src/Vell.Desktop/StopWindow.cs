namespace Vell.Desktop;

/// <summary>Shows why the launch stopped to a player who started the game from an icon, with no terminal.</summary>
static class StopWindow
{
    const string Title = "Vell";

    /// <summary>Shows the words until the player closes them, where a display is; without one, does nothing.</summary>
    public static void ShowWherePossible(string words)
    {
        // The window library crashes rather than fails without a display.
        if (!GameWindow.HasDisplay)
            return;
        var isClosed = false;
        using var game = new Game(
            StopScreen.Definition(words, () => isClosed = true),
            new GameHost { DataFolder = FolderNeverMade() }
        );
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

    /// <summary>
    /// The screen keeps nothing, and the data folder may be the very thing that stopped the launch or be held by
    /// another game, so its game is given a folder that is never made.
    /// </summary>
    static string FolderNeverMade() => Path.Combine(Path.GetTempPath(), $"vell-stop-{Guid.NewGuid():N}");
}
