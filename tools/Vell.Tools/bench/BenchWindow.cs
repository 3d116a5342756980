using Vell.Desktop;

namespace Vell.Tools;

/// <summary>
/// The real window at its first size, as it settles on software graphics, and never waiting for the monitor. It has
/// readied its shaders, as the game's window has by the time the title shows.
/// </summary>
public sealed class BenchWindow : IDisposable
{
    public static readonly Int2 Size = new(1280, 720);

    readonly VirtualDisplay _display = new(Size);
    readonly GameWindow _window = new("Vell bench", Size.X, Size.Y, waitsForMonitor: false) { Supersamples = false };

    long _pictures;

    public BenchWindow() => _window.PrepareAll();

    public (int Calls, int Triangles) Drawn => _window.Drawn;

    public void Draw(Game game)
    {
        Plant.Chosen?.BeforePicture(++_pictures);
        for (var draws = Plant.Chosen?.DrawsPerPicture ?? 1; draws > 0; draws--)
            _window.Draw(game);
    }

    /// <summary>The baseline of a drawn frame: its triangles and quads once each with a trivial shader, without the game.</summary>
    public void DrawBare(Game game) => _window.DrawBare(game);

    /// <summary>The window library's part of a scene's arrival, with nothing of the game; see <see cref="BareSceneLoad"/>.</summary>
    public BareLoad LoadBare() => new();

    public void Dispose()
    {
        _window.Dispose();
        _display.Dispose();
    }
}
