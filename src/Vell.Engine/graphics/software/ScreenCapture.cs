namespace Vell.Engine;

/// <summary>Opaque pictures of the screen, handed over once the frame is drawn. Each is good until the next is taken.</summary>
public sealed class ScreenCapture
{
    readonly Queue<Action<Texture>> _receivers = [];
    readonly ViewPainter _painter = new();
    Texture? _picture;
    Rasteriser? _rasteriser;

    public static ScreenCapture Current => Game.Current.Singleton(static () => new ScreenCapture());

    /// <summary>Set by a window that answers requests itself. Otherwise the cameras' view is drawn in memory.</summary>
    public bool IsServedByWindow { get; set; }
    public bool IsWanted => _receivers.Count > 0;

    public static void AtEndOfFrame(Action<Texture> receive)
    {
        Current._receivers.Enqueue(receive);
        if (!Current.IsServedByWindow)
            Game.Current.Sequences.Start(Current.DeliverFromMemory(), null);
    }

    /// <summary>What the screen's cameras see now, without the interface.</summary>
    public static Texture DrawInMemory()
    {
        var (width, height) = ((int)RenderWorld.ScreenSize.X, (int)RenderWorld.ScreenSize.Y);
        var rasteriser = Current.RasteriserOf(width, height);
        rasteriser.Fill(Backdrop.Tower.Bottom.ToVector());
        foreach (var camera in RenderWorld.Current.Cameras.Where(camera => camera.Target is null))
        {
            var drawing = RenderWorld.Current.Paint(camera, RenderWorld.ScreenSize, Current._painter);
            MakeMissingPicturesAside(drawing);
            rasteriser.Draw(drawing);
        }
        return rasteriser.ResolveInto(Current.PictureOf(width, height));
    }

    /// <summary>
    /// The window makes every picture that it has not yet drawn, such as an item's icon, on another core. A capture made
    /// here does the same, so that the game's thread does not build in one frame what the window never builds on it;
    /// it waits for them, as the capture must show them.
    /// </summary>
    static void MakeMissingPicturesAside(ViewDrawing drawing)
    {
        var missing = new HashSet<Texture>();
        foreach (var batch in drawing.Batches)
            if (batch.Texture is { HasPixels: false } texture)
                missing.Add(texture);
        Task.WaitAll(missing.Select(texture => texture.MakePixelsAside()));
    }

    /// <summary>The texture to take the next picture in. It is megabytes large, so it is used again and again.</summary>
    public Texture PictureOf(int width, int height) =>
        _picture?.Size == new Vector2(width, height) ? _picture : _picture = new Texture(width, height);

    /// <summary>Tens of megabytes, drawn into at every capture, so kept as the picture is.</summary>
    Rasteriser RasteriserOf(int width, int height) =>
        _rasteriser is { } kept && kept.Width == width && kept.Height == height
            ? kept
            : _rasteriser = new Rasteriser(width, height);

    public void Deliver(Texture picture)
    {
        for (var waiting = _receivers.Count; waiting > 0; waiting--)
            try
            {
                _receivers.Dequeue()(picture);
            }
            catch (Exception error)
            {
                Log.Exception(error);
            }
    }

    Steps DeliverFromMemory()
    {
        yield return Wait.EndOfFrame;
        if (IsWanted)
            Deliver(DrawInMemory());
    }
}
