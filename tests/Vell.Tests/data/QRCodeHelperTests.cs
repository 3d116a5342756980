/*
 * Checks that bytes drawn as a QR code are read back whole, and that other content yields none or
 * is cut to fit.
 */
namespace Vell.Tests;

public sealed class QRCodeHelperTests
{
    [Theory]
    [InlineData(3)]
    [InlineData(288)]
    [InlineData(416)]
    [InlineData(720)]
    public void Bytes_come_back_from_a_code_in_the_corner_of_a_picture(int length)
    {
        // The cast wraps past 255, so the bytes run 0, 37, 74 and on to 222, then 3.
        byte[] bytes = [.. Enumerable.Range(0, length).Select(i => (byte)(i * 37))];
        var code = QRCodeHelper.Create(bytes, 256);
        var picture = new Texture(900, 506);
        // White all round, with the code then copied into the corner at x 0 and y 0.
        picture.Pixels.AsSpan().Fill(byte.MaxValue);
        for (var y = 0; y < code.Height; y++)
        for (var x = 0; x < code.Width; x++)
            picture.SetPixel(x, y, code.GetPixel(x, y));

        Assert.Equal(bytes, QRCodeHelper.ReadBinary(picture));
    }

    [Fact]
    public void A_foreign_code_or_none_carries_no_bytes()
    {
        Assert.Empty(QRCodeHelper.ReadBinary(QRCodeHelper.Create("3F,hello", 256)));
        Assert.Empty(QRCodeHelper.ReadBinary(new Texture(64, 64)));
    }

    [Fact]
    public void An_error_too_long_for_any_code_is_cut_to_fit() =>
        Assert.StartsWith("予兆\nあああ", QRCodeHelper.Read(ErrorLog.Log("予兆", new string('あ', 5000))));
}
