namespace Vell;

public static partial class CommonMethods
{
    const int WidestPostedPicture = 900;
    const float DarkModuleAlpha = .9f;

    /// <summary>A copy of a screenshot, at most 900 wide, with a code hidden in the alpha of its bottom left corner.</summary>
    public static Texture CombineTexture(Texture ss, Texture qr)
    {
        var picture =
            ss.Width > WidestPostedPicture
                ? Resized(
                    ss,
                    WidestPostedPicture,
                    Math.Max(1, (int)((float)WidestPostedPicture / ss.Width * ss.Height))
                )
                : ss;
        return Painted(
            picture.Width,
            picture.Height,
            (x, y) =>
                x < qr.Width && y < qr.Height
                    ? picture.GetPixel(x, y).WithAlpha(qr.GetPixel(x, y).R > 0 ? 1 : DarkModuleAlpha)
                    : picture.GetPixel(x, y)
        );
    }

    /// <summary>Brings a hidden code back: white where the picture is wholly opaque, black elsewhere.</summary>
    public static Texture SplitTexture(Texture tex) =>
        Painted(tex.Width, tex.Height, (x, y) => tex.GetPixel(x, y).A == 1 ? Color.White : Color.Black);

    /// <summary>None for bytes that are no picture. The size comes from decoding, so a false header does no harm.</summary>
    public static Texture? GetTextureForPng(byte[] png) => Texture.Decode(png);

    static Texture Resized(Texture source, int width, int height) =>
        Painted(
            width,
            height,
            (x, y) =>
            {
                var (u, v) = ((x + .5f) * source.Width / width - .5f, (y + .5f) * source.Height / height - .5f);
                var (left, bottom) = ((int)u, (int)v);
                Color Row(int row) => Color.Lerp(source.GetPixel(left, row), source.GetPixel(left + 1, row), u - left);
                return Color.Lerp(Row(bottom), Row(bottom + 1), v - bottom);
            }
        );

    static Texture Painted(int width, int height, Func<int, int, Color> colorAt)
    {
        var picture = new Texture(width, height);
        for (var y = 0; y < height; y++)
        for (var x = 0; x < width; x++)
            picture.SetPixel(x, y, colorAt(x, y));
        return picture;
    }
}
