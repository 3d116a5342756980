using Raylib_cs;

namespace Vell.Desktop;

/// <summary>Draws all of a game's cameras: first those with a target texture, then the screen's.</summary>
sealed class WorldPainter : IDisposable
{
    const int ShadowHeight = 360;

    readonly PictureStages _screenStages = new();
    readonly GpuTextures _textures;
    readonly ScenePass _scene;
    readonly Filters _filters;

    // A painter for each view of the frame, so that every view's drawing lasts until the next frame and can be drawn again.
    readonly List<ViewPainter> _painters = [];
    readonly List<ViewDrawing> _drawings = [];
    int _views;

    public WorldPainter(GpuTextures textures)
    {
        _textures = textures;
        _scene = new ScenePass(Stream, textures);
        _filters = new Filters(Stream);
    }

    public TriangleStream Stream { get; } = new();

    /// <summary>Every program that drawing may ask for, each compiled when first used.</summary>
    internal IEnumerable<GpuProgram> Programs => [.. _scene.Programs, .. _filters.Programs];

    /// <summary>The draw calls and triangles of the last frame drawn with <see cref="Draw"/>.</summary>
    public (int Calls, int Triangles) Drawn { get; private set; }

    /// <param name="supersamples">Whether edges are smoothed by drawing at twice the size, rather than by a filter.</param>
    public void Draw(RenderWorld world, bool supersamples)
    {
        Stream.ResetCounts();
        _views = 0;
        Rlgl.DisableBackfaceCulling();
        for (var i = 0; i < world.Cameras.Count; i++)
            if (world.Cameras[i].Target is { } target)
                DrawOutput(world, world.Cameras[i], target, supersamples);

        if (Camera.Main is { } main)
            DrawOutput(world, main, null, supersamples);
        else
        {
            Canvas.BindScreen();
            Gpu.Clear(byte.MaxValue);
        }
        Gpu.Restore();
        Drawn = (Stream.DrawCalls, Stream.Triangles);
    }

    /// <summary>Draws the triangles that the last frame painted, each once, with a trivial shader straight onto the screen.</summary>
    public void DrawBare()
    {
        Canvas.BindScreen();
        Gpu.Clear(byte.MaxValue);
        Rlgl.DisableBackfaceCulling();
        for (var view = 0; view < _views; view++)
            _scene.DrawBare(_drawings[view]);
        Gpu.Restore();
    }

    public void PrepareBare() => _scene.PrepareBare();

    public void Dispose()
    {
        _screenStages.Dispose();
        _scene.Dispose();
        _filters.Dispose();
        Stream.Dispose();
    }

    /// <summary>Draws a target texture's camera, or with no target all the screen's cameras. The leading one sets the finish.</summary>
    void DrawOutput(RenderWorld world, Camera leading, Texture? target, bool supersamples)
    {
        var (output, stages) = target is null ? (null, _screenStages) : _textures.TargetOf(target);
        var (width, height) = output is null
            ? (Raylib.GetRenderWidth(), Raylib.GetRenderHeight())
            : (output.Width, output.Height);
        var isSeeThrough = target is not null && leading.Backdrop.IsSeeThrough;
        var isSmooth = world.Quality > GraphicsQuality.Low;
        var scale = isSmooth && supersamples ? 2 : 1;
        var scene = isSmooth || target is not null ? stages.Scene.Fit(width * scale, height * scale) : null;

        for (var i = 0; i < world.Cameras.Count; i++)
            if (world.Cameras[i] is var camera && (camera == leading || (target is null && camera.Target is null)))
            {
                var pixels = new Vector2(width, height) * scale;
                var drawing = Paint(world, camera, pixels);
                var shadows = DrawShadows(drawing, stages);
                Bind(scene);
                if (camera == leading)
                    Gpu.Clear(isSeeThrough ? byte.MinValue : byte.MaxValue);
                else
                    Gpu.ClearDepth();
                _scene.Draw(drawing, shadows, pixels, isSeeThrough);
            }
        if (scene is null)
            return;

        var bloom =
            world.Quality == GraphicsQuality.High && leading.Bloom.Enabled && !isSeeThrough
                ? leading.Bloom.Strength
                : 0;
        if (bloom > 0)
            _filters.GatherGlare(stages);
        Bind(output);
        _filters.Finish(stages, bloom, smoothsEdges: isSmooth && scale == 1, isSeeThrough);
    }

    ViewDrawing Paint(RenderWorld world, Camera camera, Vector2 pixels)
    {
        var view = _views++;
        if (view == _painters.Count)
        {
            _painters.Add(new());
            _drawings.Add(null!);
        }
        return _drawings[view] = world.Paint(camera, pixels, _painters[view]);
    }

    Canvas? DrawShadows(ViewDrawing drawing, PictureStages stages)
    {
        if (drawing.Shadows.Vertices.IsEmpty)
            return null;
        var width = (int)(ShadowHeight * drawing.View.Pixels.X / drawing.View.Pixels.Y);
        stages.SoftShadows.Fit(width / 2, ShadowHeight / 2);
        stages.HardShadows.Fit(width, ShadowHeight).Bind();
        _scene.DrawShadows(drawing);
        _filters.Blur(stages.HardShadows, stages.SoftShadows);
        return stages.SoftShadows;
    }

    static void Bind(Canvas? canvas)
    {
        if (canvas is null)
            Canvas.BindScreen();
        else
            canvas.Bind();
    }
}
