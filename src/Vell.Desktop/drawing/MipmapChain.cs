namespace Vell.Desktop;

/// <summary>
/// A picture followed by each half-sized level down to one pixel, as the device takes them in one upload. Software
/// graphics makes mipmaps itself at some milliseconds a picture, and tens for the first of each size; this is a fraction.
/// </summary>
public static class MipmapChain
{
    /// <summary>The levels, the largest first, and how many there are.</summary>
    public static (byte[] Pixels, int Levels) Of(Texture texture)
    {
        var (width, height) = (texture.Width, texture.Height);
        var levels = 1 + (int)Math.Log2(Math.Max(width, height));
        var chain = new byte[SizeOf(width, height, levels)];
        texture.Pixels.CopyTo(chain, 0);

        var (from, to) = (0, width * height * Texture.BytesPerPixel);
        for (var level = 1; level < levels; level++)
        {
            var (smallWidth, smallHeight) = (Math.Max(1, width / 2), Math.Max(1, height / 2));
            Halve(chain.AsSpan(from, to - from), width, height, chain.AsSpan(to), smallWidth, smallHeight);
            (from, to) = (to, to + smallWidth * smallHeight * Texture.BytesPerPixel);
            (width, height) = (smallWidth, smallHeight);
        }
        return (chain, levels);
    }

    static int SizeOf(int width, int height, int levels)
    {
        var size = 0;
        for (var level = 0; level < levels; level++, width = Math.Max(1, width / 2), height = Math.Max(1, height / 2))
            size += width * height * Texture.BytesPerPixel;
        return size;
    }

    /// <summary>Each smaller pixel is the mean of the two by two it covers; an odd last row or column is left out.</summary>
    static void Halve(
        ReadOnlySpan<byte> large,
        int width,
        int height,
        Span<byte> small,
        int smallWidth,
        int smallHeight
    )
    {
        for (var y = 0; y < smallHeight; y++)
        for (var x = 0; x < smallWidth; x++)
        {
            var (left, right) = (2 * x, Math.Min(2 * x + 1, width - 1));
            var (bottom, top) = (2 * y, Math.Min(2 * y + 1, height - 1));
            for (var channel = 0; channel < Texture.BytesPerPixel; channel++)
            {
                var sum =
                    large[(bottom * width + left) * Texture.BytesPerPixel + channel]
                    + large[(bottom * width + right) * Texture.BytesPerPixel + channel]
                    + large[(top * width + left) * Texture.BytesPerPixel + channel]
                    + large[(top * width + right) * Texture.BytesPerPixel + channel];
                small[(y * smallWidth + x) * Texture.BytesPerPixel + channel] = (byte)((sum + 2) / 4);
            }
        }
    }
}
