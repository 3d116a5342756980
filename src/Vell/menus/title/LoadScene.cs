/*
 * Builds the loading overlay and, through Cover, hidden waiting screens that their callers must
 * show. Both share the Spinner.
 */
using static Vell.Kit;

namespace Vell;

/// <summary>The overlay that covers every change of scene.</summary>
static class LoadScene
{
    /// <summary>
    /// Load sets the ticker's horizontal position from the canvas and text widths when it starts,
    /// so only the height of 32 given here lasts.
    /// </summary>
    public static SceneObject[] Build() =>
        [
            Overlay(
                    "Loading",
                    Order.Fade,
                    Surface("Cover").Skinned(new BackdropSkin()),
                    Spinner(64).At(Anchor.Center, y: 24),
                    Note("Txt_Loading").At(Anchor.Center, y: -40),
                    Note("Txt_Loading_Ticker").At(Anchor.BottomLeft, y: 32).As(out var ticker)
                )
                .As(out var canvas)
                .Owner.With(new Load { Canvas = canvas.Rect, Text = ticker.Rect }),
        ];

    /// <summary>A hidden cover for a screen that waits for something.</summary>
    public static SceneObject Cover(string name, string textKey) =>
        Overlay(
                name,
                Order.Popup,
                Block(Palette.Backdrop.WithAlpha(0.8f)),
                Spinner(48).At(Anchor.Center, y: 24),
                Label(textKey).Shadowed().At(Anchor.Center, y: -32)
            )
            .Skinned(UiSkin.None)
            .Hidden()
            .Owner;

    /// <summary>
    /// The ring is filled to 0.3, an arc of 108 degrees, because a full ring would not be seen to
    /// turn. A speed of 360 gives one turn a second.
    /// </summary>
    static UiSlider Spinner(float size)
    {
        var ring = RingGauge(Palette.Cyan, size).With(new LoadingImage { _Speed = 360 });
        ring.Share = 0.3f;
        return ring;
    }
}
