using Raylib_cs;

namespace Vell.Desktop;

/// <summary>Plays a game in a window until either of them ends.</summary>
static class WindowLoop
{
    const string Title = "Vell";

    /// <param name="awaitGame">Gives the game, once the window is open.</param>
    public static void Run(Func<Game> awaitGame)
    {
        using var window = new GameWindow(Title);
        var game = awaitGame();
        Task? preloading = null;
        using var sound = new SoundOutput();
        using var buttons = X11Buttons.Listen();
        var (keyboard, pad) = (new Keyboard(buttons), new GamePad());
        var isAway = false;
        game.Input.ScreenSize = window.Size;

        while (!window.ShouldClose && !game.IsQuitRequested)
        {
            if (isAway != (Raylib.IsWindowMinimized() || !Raylib.IsWindowFocused()))
                game.SetPaused(isAway = !isAway);
            keyboard.Poll(game.Input);
            pad.Poll(game.Input);

            for (var steps = window.StepsDue(); steps > 0; steps--)
                game.Step();
            sound.Follow(game);
            window.Draw(game);
            (game.Host.Clock as SystemClock)?.NotePicture();

            // The other cores ready the code and the models while the title shows, not before the first picture.
            preloading ??= ModelPreloader.Start();
        }
        game.SetPaused(true);
    }
}
