/*
 * Checks the menu pictures and the mipmaps, both of which are made without a window.
 */
using Vell.Desktop;

namespace Vell.Tests;

/// <summary>What the window makes ahead of need, so that no menu or fight waits for it.</summary>
public class PreparedLooksTests
{
    [Fact]
    public async Task The_menus_pictures_are_drawn_on_another_core_without_a_game_and_show_something()
    {
        var blank = await Task.Run(() =>
            MenuLooks.Pictures.Count(picture => picture.Pixels.All(channel => channel == 0))
        );

        Assert.Equal(0, blank);
    }

    [Fact]
    public void Each_mipmap_is_half_the_size_of_the_one_before_and_the_mean_of_what_it_covers()
    {
        var picture = new Texture(4, 2);
        picture.SetPixel(0, 0, Color.White);
        picture.SetPixel(1, 1, Color.White);

        var (pixels, levels) = MipmapChain.Of(picture);

        Assert.Equal(3, levels);
        Assert.Equal((4 * 2 + 2 * 1 + 1 * 1) * Texture.BytesPerPixel, pixels.Length);
        // The levels hold 8, 2 and 1 pixels of 4 bytes, so they start at bytes 0, 32 and 40. Two
        // white pixels of four give 255 / 2, rounded to 128; the mean of 128 and 0 is 64.
        Assert.Equal<byte>([128, 128, 128, 128, 0, 0, 0, 0], pixels.AsSpan(32, 8).ToArray());
        Assert.Equal<byte>([64, 64, 64, 64], pixels.AsSpan(40, 4).ToArray());
    }
}
