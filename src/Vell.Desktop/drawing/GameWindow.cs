using Raylib_cs;

namespace Vell.Desktop;

/// <summary>The resizable window that shows a game.</summary>
public sealed class GameWindow : IDisposable
{
    const int LeastWidth = 640;
    const int LeastHeight = 360;
    const int TallestSupersampled = 1440;
    const int SlowFramesBeforeFallback = 8;

    readonly FramePacer _pacer = new();
    readonly WorldPainter _world;
    readonly UiPainter _interface;
    readonly IEnumerator<GpuProgram> _unprepared;
    int _slowFrames;

    public GameWindow(string title, int width = 1280, int height = 720, bool waitsForMonitor = true)
    {
        Open(title, width, height, waitsForMonitor);
        _world = new WorldPainter(Textures);
        _interface = new UiPainter(Textures);
        _unprepared = _world.Programs.GetEnumerator();
    }

    public static bool HasDisplay => Display.IsReachable();

    public bool ShouldClose => Raylib.WindowShouldClose();
    public Int2 Size => new(Math.Max(1, Raylib.GetScreenWidth()), Math.Max(1, Raylib.GetScreenHeight()));
    public GpuTextures Textures { get; } = new();

    /// <summary>Whether the scene is drawn at twice the size. It goes off by itself on a device that cannot keep up.</summary>
    public bool Supersamples { get; set; } = true;

    /// <summary>The draw calls and triangles of the last frame's scene.</summary>
    public (int Calls, int Triangles) Drawn => _world.Drawn;

    /// <summary>Sleeps until the game is due for at least one step, and says for how many.</summary>
    public int StepsDue()
    {
        var due = _pacer.StepsDue();
        _slowFrames = Math.Max(0, _slowFrames + (due > 1 ? 2 : -1));
        if (_slowFrames >= 2 * SlowFramesBeforeFallback)
            Supersamples = false;
        return due;
    }

    /// <summary>Shows the game as it stands, answers its screen captures and polls the window's events.</summary>
    public void Draw(Game game)
    {
        game.MakeCurrent();
        game.Input.ScreenSize = Size;
        var capture = ScreenCapture.Current;
        capture.IsServedByWindow = true;
        Textures.WaitsForPictures = capture.IsWanted;
        Raylib.BeginDrawing();
        Show(game);

        if (capture.IsWanted)
            capture.Deliver(ScreenPixels.Read(capture));
        Raylib.EndDrawing();
        Textures.EndFrame();
        PrepareNext();
    }

    /// <summary>Compiles at once every shader that drawing may ask for, which each frame otherwise compiles one of.</summary>
    public void PrepareAll()
    {
        while (PrepareNext()) { }
        _world.PrepareBare();
    }

    /// <summary>
    /// Draws the last frame's triangles and quads once each in their colours alone, asking the game for nothing: what
    /// the window library costs for that many, whatever the game's passes and shaders add to them.
    /// </summary>
    public void DrawBare(Game game)
    {
        game.MakeCurrent();
        Raylib.BeginDrawing();
        if (!Raylib.IsWindowMinimized())
        {
            _world.DrawBare();
            _interface.DrawBare();
        }
        Raylib.EndDrawing();
    }

    public void Dispose()
    {
        _world.Dispose();
        _interface.Dispose();
        Textures.Dispose();
        Raylib.CloseWindow();
    }

    /// <summary>
    /// Software graphics takes some tens of milliseconds to compile a shader. One in each of the window's first frames,
    /// while the opening words fade in, spares the first frame of every scene after.
    /// </summary>
    bool PrepareNext()
    {
        if (!_unprepared.MoveNext())
            return false;
        _unprepared.Current.Prepare();
        return true;
    }

    internal static void Open(string title, int width, int height, bool waitsForMonitor)
    {
        Raylib.SetTraceLogLevel(TraceLogLevel.Error);
        Raylib.SetConfigFlags(
            ConfigFlags.ResizableWindow | ConfigFlags.AlwaysRunWindow | (waitsForMonitor ? ConfigFlags.VSyncHint : 0)
        );
        Raylib.InitWindow(width, height, title);
        Raylib.SetWindowMinSize(LeastWidth, LeastHeight);
        Raylib.SetExitKey(KeyboardKey.Null);
    }

    void Show(Game game)
    {
        if (Raylib.IsWindowMinimized())
            return;
        _world.Draw(RenderWorld.Current, Supersamples && Size.Y <= TallestSupersampled);
        _interface.Paint(game.Ui);
    }
}
