using StbImageSharp;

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
            var image = ImageResult.FromMemory(file, ColorComponents.RedGreenBlueAlpha);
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
        var picture = new Texture(width, height);
        picture.SetTopDown(pixels);
        return picture;
    }

    /// <summary>Replaces all pixels with RGBA bytes whose top row comes first.</summary>
    public void SetTopDown(ReadOnlySpan<byte> pixels)
    {
        var stride = Width * BytesPerPixel;
        for (var row = 0; row < Height; row++)
            pixels.Slice(row * stride, stride).CopyTo(Pixels.AsSpan((Height - 1 - row) * stride));
        Touch();
    }

    public byte[] EncodePng() => [.. PngWriter.Encode(this)];

    /// <summary>Replaces a file of the data folder with this picture.</summary>
    public void SavePng(DataFiles files, string name) => files.Replace(name, PngWriter.Encode(this));
}
