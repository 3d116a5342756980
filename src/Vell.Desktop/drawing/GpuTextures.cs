using Raylib_cs;

namespace Vell.Desktop;

/// <summary>
/// The device's copies of the game's textures: made on first use, kept current, and dropped when long unused. A picture
/// whose pixels are still to be made, such as an icon drawn from its model, is made on another core and shown from the
/// first frame after: making it here would hold up the frame by several milliseconds.
/// </summary>
public sealed unsafe class GpuTextures : IDisposable
{
    const int IdleFramesBeforeDrop = 1800;

    readonly Dictionary<Texture, Entry> _entries = [];
    readonly Dictionary<Texture, Task> _making = [];
    int _frame;

    /// <summary>Whether a picture still being made is waited for, as the frame of a screen capture must.</summary>
    public bool WaitsForPictures { get; set; }

    /// <summary>The copy, or none yet while the picture is being made. The copy has straight alpha, and v = 0 is its bottom row.</summary>
    public bool TryGet(Texture texture, out Texture2D copy, bool repeats = false)
    {
        var isMade = IsMade(texture);
        copy = isMade ? CopyOf(texture, repeats) : default;
        return isMade;
    }

    Texture2D CopyOf(Texture texture, bool repeats)
    {
        var entry = EntryOf(texture);
        if (entry.Version != texture.Version && entry.Target is null)
        {
            Raylib.UnloadTexture(entry.Copy);
            (entry.Copy, entry.Version, entry.Repeats) = (Upload(texture), texture.Version, false);
        }
        if (entry.Repeats != repeats)
            Raylib.SetTextureWrap(entry.Copy, repeats ? TextureWrap.Repeat : TextureWrap.Clamp);
        entry.Repeats = repeats;
        return entry.Copy;
    }

    public void Dispose()
    {
        foreach (var entry in _entries.Values)
            entry.Dispose();
        _entries.Clear();
    }

    /// <summary>Where a camera draws a target texture, and the stages that lead there.</summary>
    internal (Canvas Canvas, PictureStages Stages) TargetOf(Texture texture)
    {
        var entry = EntryOf(texture);
        return (
            entry.Target ?? throw new ArgumentException("A camera's target must be a render target."),
            entry.Stages ??= new()
        );
    }

    internal void EndFrame()
    {
        if (++_frame % IdleFramesBeforeDrop != 0)
            return;
        foreach (var (texture, entry) in _entries)
            if (_frame - entry.LastUse >= IdleFramesBeforeDrop && _entries.Remove(texture))
                entry.Dispose();
    }

    bool IsMade(Texture texture)
    {
        if (texture.HasPixels || texture.IsRenderTarget)
            return true;
        if (!_making.TryGetValue(texture, out var making))
            _making[texture] = making = texture.MakePixelsAside();
        if (WaitsForPictures)
            making.Wait();
        if (!making.IsCompleted)
            return false;
        _making.Remove(texture);
        return true;
    }

    Entry EntryOf(Texture texture)
    {
        if (!_entries.TryGetValue(texture, out var entry))
            _entries[texture] = entry = texture.IsRenderTarget
                ? NewTarget(texture)
                : new Entry { Copy = Upload(texture), Version = texture.Version };
        entry.LastUse = _frame;
        return entry;
    }

    static Entry NewTarget(Texture texture)
    {
        var canvas = new Canvas();
        canvas.Fit(texture.Width, texture.Height);
        return new Entry { Target = canvas, Copy = canvas.Texture };
    }

    /// <summary>A smooth picture goes up with its mipmaps, which blend it when it is drawn small.</summary>
    static Texture2D Upload(Texture texture)
    {
        var (pixels, levels) = texture.IsSmooth ? MipmapChain.Of(texture) : (texture.Pixels, 1);
        var copy = new Texture2D
        {
            Width = texture.Width,
            Height = texture.Height,
            Mipmaps = levels,
            Format = PixelFormat.UncompressedR8G8B8A8,
        };
        fixed (byte* first = pixels)
            copy.Id = Rlgl.LoadTexture(first, copy.Width, copy.Height, copy.Format, levels);
        Raylib.SetTextureFilter(copy, texture.IsSmooth ? TextureFilter.Bilinear : TextureFilter.Point);
        Raylib.SetTextureWrap(copy, TextureWrap.Clamp);
        return copy;
    }

    sealed class Entry : IDisposable
    {
        public Texture2D Copy;
        public Canvas? Target;
        public PictureStages? Stages;
        public int Version;
        public int LastUse;
        public bool Repeats;

        public void Dispose()
        {
            Stages?.Dispose();
            if (Target is null)
                Raylib.UnloadTexture(Copy);
            else
                Target.Dispose();
        }
    }
}
