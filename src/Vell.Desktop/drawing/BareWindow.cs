using Raylib_cs;

namespace Vell.Desktop;

/// <summary>
/// A window opened as the game's is and lit with one colour, with nothing of the game made: what start-up costs the
/// runtime and the window library alone.
/// </summary>
public static class BareWindow
{
    public static void Run()
    {
        GameWindow.Open("Vell", 1280, 720, waitsForMonitor: true);
        while (!Raylib.WindowShouldClose())
        {
            Raylib.BeginDrawing();
            Raylib.ClearBackground(Raylib_cs.Color.SkyBlue);
            Raylib.EndDrawing();
        }
        Raylib.CloseWindow();
    }
}
