using StbImageSharp;
using StbImageWriteSharp;

namespace Vell.Engine;

public sealed partial class Texture
{
    /// <summary>Reads a PNG or JPEG, told apart by content. Gives null for anything else, or anything too large.</summary>
    public static Texture? Decode(byte[] file, int largestSide = int.MaxValue)
    {
        try
        {
            // A small file can claim a size that would fill the memory.
            if (
                ImageInfo.FromStream(new MemoryStream(file)) is not { } size
                || Math.Max(size.Width, size.Height) > largestSide
            )
                return null;
            var image = ImageResult.FromMemory(file, StbImageSharp.ColorComponents.RedGreenBlueAlpha);
            return FromTopDown(image.Width, image.Height, image.Data);
        }
        catch (Exception error) when (error is not OutOfMemoryException)
        {
            // The decoder has no exception type of its own for damaged files.
            return null;
        }
    }

    /// <summary>A picture from RGBA bytes whose top row comes first.</summary>
    public static Texture FromTopDown(int width, int height, ReadOnlySpan<byte> pixels)
    {
        var flipped = FlipRows(pixels, height);
        return Lazy(width, height, () => flipped);
    }

    public byte[] EncodePng()
    {
        using var file = new MemoryStream();
        new ImageWriter().WritePng(
            FlipRows(Pixels, Height),
            Width,
            Height,
            StbImageWriteSharp.ColorComponents.RedGreenBlueAlpha,
            file
        );
        return file.ToArray();
    }

    static byte[] FlipRows(ReadOnlySpan<byte> pixels, int height)
    {
        var flipped = new byte[pixels.Length];
        var stride = pixels.Length / height;
        for (var row = 0; row < height; row++)
            pixels.Slice(row * stride, stride).CopyTo(flipped.AsSpan((height - 1 - row) * stride));
        return flipped;
    }
}
