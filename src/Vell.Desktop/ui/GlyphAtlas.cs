using Raylib_cs;

namespace Vell.Desktop;

/// <summary>
/// One texture that holds each glyph at each size it has been drawn in. Its corner is white, so that plain shapes
/// and text share a draw call.
/// </summary>
sealed unsafe class GlyphAtlas : IDisposable
{
    public const int Side = 2048;

    const int Gutter = 2;
    const int WhiteSide = 4;

    /// <summary>Above this line height, sizes share a few rasters, or growing text would flood the atlas.</summary>
    const int TallestExact = 96;
    const int CoarseStep = 32;
    const int Tallest = 320;

    public static readonly Vector2 WhiteUv = new(WhiteSide / 2f / Side);

    readonly Dictionary<(int Code, bool IsBold, int Height), Entry> _entries = [];
    Int2 _cursor;
    int _shelfHeight;

    public GlyphAtlas()
    {
        var blank = new byte[Side * Side * 2];
        for (var index = 0; index < blank.Length; index += 2)
            blank[index] = byte.MaxValue;
        var texture = new Texture2D
        {
            Width = Side,
            Height = Side,
            Mipmaps = 1,
            Format = PixelFormat.UncompressedGrayAlpha,
        };
        fixed (byte* pixels = blank)
            texture.Id = Rlgl.LoadTexture(pixels, Side, Side, texture.Format, 1);
        Raylib.SetTextureFilter(Texture = texture, TextureFilter.Bilinear);
        Reset();
    }

    /// <summary>Where a glyph is in the atlas and, from the pen with y down, where it goes; both in pixels.</summary>
    public readonly record struct Entry(Vector2 Corner, Vector2 Size, Vector2 Offset, float PixelsPerEm);

    public Texture2D Texture { get; }

    public Entry Get(UiGlyph glyph)
    {
        var face = glyph.IsBold ? Typeface.Bold : Typeface.Regular;
        var height = Math.Clamp((int)MathF.Round(glyph.PixelsPerEm * (face.Ascent + face.Descent)), 1, Tallest);
        if (height > TallestExact)
            height = (height + CoarseStep - 1) / CoarseStep * CoarseStep;

        var key = (glyph.Code, glyph.IsBold, height);
        if (!_entries.TryGetValue(key, out var entry))
            _entries[key] = entry = Rasterise(face, Typeface.CanShow(glyph.Code) ? glyph.Code : '?', height);
        return entry;
    }

    public void Dispose() => Raylib.UnloadTexture(Texture);

    Entry Rasterise(Typeface face, int code, int height)
    {
        GlyphInfo* raster;
        fixed (byte* file = face.File)
            raster = Raylib.LoadFontData(file, face.File.Length, height, &code, 1, FontType.Default);

        var size = raster->Image.Data is null ? default : new Int2(raster->Image.Width, raster->Image.Height);
        var corner = Store(size, new ReadOnlySpan<byte>(raster->Image.Data, size.X * size.Y));
        var pixelsPerEm = height / (face.Ascent + face.Descent);
        var offset = new Vector2(raster->OffsetX, raster->OffsetY - (int)(face.Ascent * pixelsPerEm));
        Raylib.UnloadFontData(raster, 1);
        return new Entry(corner, new Vector2(size.X, size.Y), offset, pixelsPerEm);
    }

    /// <summary>Writes a coverage picture, with a clear edge around it, and returns its corner.</summary>
    Vector2 Store(Int2 size, ReadOnlySpan<byte> coverage)
    {
        var (width, height) = (size.X + Gutter, size.Y + Gutter);
        if (_cursor.X + width > Side)
            (_cursor, _shelfHeight) = (new Int2(0, _cursor.Y + _shelfHeight), 0);
        if (_cursor.Y + height > Side)
            Reset();

        const int Edge = Gutter / 2;
        var pixels = new byte[width * height * 2];
        for (var index = 0; index < pixels.Length; index += 2)
            pixels[index] = byte.MaxValue;
        for (var index = 0; index < coverage.Length; index++)
            pixels[((index / size.X + Edge) * width + index % size.X + Edge) * 2 + 1] = coverage[index];
        Raylib.UpdateTextureRec(Texture, new Rectangle(_cursor.X, _cursor.Y, width, height), pixels);

        var corner = new Vector2(_cursor.X + Edge, _cursor.Y + Edge);
        (_cursor, _shelfHeight) = (new Int2(_cursor.X + width, _cursor.Y), Math.Max(_shelfHeight, height));
        return corner;
    }

    void Reset()
    {
        // What is already queued must be drawn before its glyphs are overwritten.
        Rlgl.DrawRenderBatchActive();
        _entries.Clear();
        (_cursor, _shelfHeight) = (default, 0);
        Span<byte> solid = stackalloc byte[WhiteSide * WhiteSide];
        solid.Fill(byte.MaxValue);
        Store(new Int2(WhiteSide, WhiteSide), solid);
    }
}
