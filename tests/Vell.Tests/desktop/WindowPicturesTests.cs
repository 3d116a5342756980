using Vell.Desktop;
using Vell.Tools;

namespace Vell.Tests;

/// <summary>
/// The window drawing in this process: the pictures it draws from models or paint, which take milliseconds to make, and
/// its share of the slowdowns that the bench plants. The window library keeps one window for a process, so these run in
/// turn.
/// </summary>
public class WindowPicturesTests
{
    static readonly Int2 Size = new(320, 180);
    static readonly TimeSpan Patience = TimeSpan.FromSeconds(10);

    /// <summary>A picture's rows, like the interface's, count from the bottom.</summary>
    static UiRect UpperHalf => new() { AnchorMin = new Vector2(0, 0.5f) };

    [Fact]
    public void A_picture_still_being_made_is_left_out_of_a_frame_and_a_screen_capture_waits_for_it_the_right_way_up()
    {
        using var isAllowed = new ManualResetEventSlim();
        var red = Texture.Lazy(
            8,
            8,
            () =>
            {
                isAllowed.Wait(Patience);
                return Texture.Paint(8, 8, (_, _) => Color.Red).Pixels;
            }
        );
        using var display = new VirtualDisplay(Size);
        using var window = new GameWindow("pictures", Size.X, Size.Y, waitsForMonitor: false) { Supersamples = false };
        using var game = new GameDriver();
        game.Add(new SceneObject("Canvas").With(new UiCanvas()))
            .AddChild(new SceneObject("Picture").With(new UiImage { Texture = red }, UpperHalf));

        game.Step();
        window.Draw(game.Game);
        Assert.False(red.HasPixels);

        isAllowed.Set();
        Texture? captured = null;
        ScreenCapture.AtEndOfFrame(picture => captured = picture.Copy());
        game.Step();
        window.Draw(game.Game);

        Assert.Equal(Color.Red, captured!.GetPixel(Size.X / 2, Size.Y * 3 / 4));
        Assert.Equal(Color.Black, captured.GetPixel(Size.X / 2, Size.Y / 4));
    }
}
