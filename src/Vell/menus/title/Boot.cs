/*
 * Shows the premise for about three seconds through a chain of callbacks: the cover lifts, a timer
 * runs, the cover returns and the title is opened.
 */
using static Vell.Kit;

namespace Vell;

/// <summary>The first screen: the game's premise fades in, stays a moment and gives way to the title.</summary>
public sealed class Boot : DisposeBase
{
    const float FadeSeconds = 1;
    static readonly TimeSpan Stay = TimeSpan.FromSeconds(1);

    public required FadePanel _FadePanel { get; init; }

    public static SceneObject[] Build() =>
        [
            Screen(
                    Block(Palette.Backdrop),
                    Shape(Skins.Diamond, Palette.Cyan).Sized(20, 20).At(Anchor.Center, y: 48),
                    Label("Txt_Boot_Premise", 28).At(Anchor.Center),
                    Fade(startsCovered: true).As(out var fade)
                )
                .With(new Boot { _FadePanel = fade }),
        ];

    protected override void OnStart() => _FadePanel.FadeIn(FadeSeconds, FadeOutCallback);

    /// <summary>
    /// Runs once the fade-in has finished, in spite of its name: it waits out the stay and only
    /// then starts the fade-out.
    /// </summary>
    void FadeOutCallback() =>
        Listen(Observable.Timer(Stay, Time.World), _ => _FadePanel.FadeOut(FadeSeconds, FadeInCallback));

    /// <summary>
    /// Runs when the cover is closed again, so the change of scene is not seen.
    /// </summary>
    void FadeInCallback() => this.GoTo(MenuScenes.Title);
}
