namespace Vell.Engine;

/// <summary>A picture in memory: RGBA bytes with straight alpha, bottom row first.</summary>
public sealed partial class Texture
{
    public const int BytesPerPixel = 4;

    readonly Lazy<byte[]> _pixels;

    /// <summary>A clear picture.</summary>
    public Texture(int width, int height)
        : this(width, height, () => new byte[width * height * BytesPerPixel]) { }

    Texture(int width, int height, Func<byte[]> fill)
    {
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(width);
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(height);
        (Width, Height) = (width, height);
        // A picture that fails to be made on a helper core is made again where it is needed, and fails there if at all.
        _pixels = new Lazy<byte[]>(fill, LazyThreadSafetyMode.PublicationOnly);
    }

    public static Texture White { get; } = Paint(1, 1, (_, _) => Color.White);

    /// <summary>A white dot that fades out towards its edge.</summary>
    public static Texture SoftDot { get; } =
        Paint(
            64,
            64,
            (u, v) =>
            {
                var inside = Math.Max(0, 1 - new Vector2(u * 2 - 1, v * 2 - 1).LengthSquared() * 1.05f);
                return new Color(1, 1, 1, inside * inside * inside);
            }
        );

    public int Width { get; }
    public int Height { get; }
    public Vector2 Size => new(Width, Height);

    /// <summary>Whether scaling blends neighbouring pixels.</summary>
    public bool IsSmooth { get; set; } = true;

    /// <summary>Whether a camera draws this picture. Its pixels then live with the host, not here.</summary>
    public bool IsRenderTarget { get; private init; }

    /// <summary>Rises with every change, so the host knows when its copy is stale.</summary>
    public int Version { get; private set; }

    /// <summary>Call <see cref="Touch"/> after writing to these.</summary>
    public byte[] Pixels => _pixels.Value;

    /// <summary>Whether the pixels are made, so that reading them costs nothing.</summary>
    public bool HasPixels => _pixels.IsValueCreated;

    /// <summary>
    /// Makes the pixels on another core, so that the game's own thread does not build in one frame what a lazy picture
    /// takes to make. A fault is not kept: the thread that next asks for the pixels makes them again and meets it itself.
    /// </summary>
    /// <remarks>
    /// Queued for any core rather than this thread's own queue, from which a wait for it would run it here after all.
    /// </remarks>
    public Task MakePixelsAside() =>
        HasPixels
            ? Task.CompletedTask
            : Task.Factory.StartNew(
                MakePixelsQuietly,
                CancellationToken.None,
                TaskCreationOptions.PreferFairness,
                TaskScheduler.Default
            );

    void MakePixelsQuietly()
    {
        try
        {
            _ = Pixels;
        }
        catch (Exception)
        {
            // Met again where the pixels are needed.
        }
    }

    /// <summary>A picture whose pixels are made when they are first needed.</summary>
    public static Texture Lazy(int width, int height, Func<byte[]> fill) => new(width, height, fill);

    public static Texture RenderTarget(int width, int height) => new(width, height) { IsRenderTarget = true };

    /// <summary>A picture made on first need from its colour at each (u, v), both 0 to 1.</summary>
    public static Texture Paint(int width, int height, Func<float, float, Color> colorAt) =>
        Lazy(
            width,
            height,
            () =>
            {
                var canvas = new Texture(width, height);
                for (var y = 0; y < height; y++)
                for (var x = 0; x < width; x++)
                    canvas.SetPixel(x, y, colorAt((x + 0.5f) / width, (y + 0.5f) / height));
                return canvas.Pixels;
            }
        );

    public Texture Copy()
    {
        byte[] pixels = [.. Pixels];
        return Lazy(Width, Height, () => pixels);
    }

    /// <summary>A copy made in <paramref name="spare"/> when it has this size, so that pictures taken again and again reuse one.</summary>
    public Texture CopyInto(Texture? spare)
    {
        if (spare is null || spare.Size != Size || spare.IsRenderTarget)
            return Copy();
        Pixels.CopyTo(spare.Pixels, 0);
        spare.Touch();
        return spare;
    }

    public void Touch() => Version++;

    public Color GetPixel(int x, int y)
    {
        var pixel = PixelAt(x, y);
        return new Color(pixel[0] / 255f, pixel[1] / 255f, pixel[2] / 255f, pixel[3] / 255f);
    }

    public void SetPixel(int x, int y, Color color)
    {
        var pixel = PixelAt(x, y);
        (pixel[0], pixel[1], pixel[2], pixel[3]) = (ToByte(color.R), ToByte(color.G), ToByte(color.B), ToByte(color.A));
        Touch();
    }

    static byte ToByte(float channel) => (byte)(Math.Clamp(channel, 0, 1) * 255 + 0.5f);

    Span<byte> PixelAt(int x, int y) =>
        Pixels.AsSpan(
            (Math.Clamp(y, 0, Height - 1) * Width + Math.Clamp(x, 0, Width - 1)) * BytesPerPixel,
            BytesPerPixel
        );
}
