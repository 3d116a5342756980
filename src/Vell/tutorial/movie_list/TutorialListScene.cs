/*
 * Builds the guide screen as one tree and hands its parts to a Tutorial component, which does all
 * the work at run time. The parts are captured by out variables while the tree's arguments are
 * evaluated, and With reads them afterwards. The carousel starts empty; Tutorial fills it with
 * copies of the Item template once its list has loaded.
 */
using static Vell.Kit;

namespace Vell;

/// <summary>The layout of the guides' screen.</summary>
static class TutorialListScene
{
    /// <summary>
    /// The frame in the middle takes this same size, and Tutorial uses that frame as the area for
    /// taps, so it covers the middle item at full scale.
    /// </summary>
    const float ItemWidth = 272;
    const float ItemHeight = 204;
    /// <summary>
    /// Shared by the carousel, the frame and the swipe surface, which must stay aligned for taps
    /// and swipes to meet the items.
    /// </summary>
    const float CarouselLift = 90;

    static readonly Template Item = new(() =>
    {
        // Kept in a variable because the picture is needed twice: as the item's visible content,
        // and by VideoItem, which swaps its sprite when the thumbnail arrives.
        var image = Picture(Portraits.OfficerSpeaking);
        return Group("VideoItem", Shape(Skins.Well), image.Fill(4))
            .Sized(ItemWidth, ItemHeight)
            .At(Anchor.Center)
            .Owner.With(new VideoItem { Image = image });
    });

    /// <summary>
    /// Each part has to be captured before the With call that uses it. The swipe surface is 80
    /// taller than the items, so a swipe may begin somewhat above or below them. The previous and
    /// next buttons also answer to the arrow keys, and so reach Tutorial through the same click
    /// events.
    /// </summary>
    public static IEnumerable<SceneObject> Build() =>
        [
            Screen(
                    MenuBackdrop(),
                    Group("Carousel").Sized(1280, ItemHeight).At(Anchor.Center, 0, CarouselLift).As(out var carousel),
                    Group("ClickRange", Shape(Skins.Frame, Palette.Cyan))
                        .Sized(ItemWidth, ItemHeight)
                        .At(Anchor.Center, 0, CarouselLift)
                        .As(out var middle),
                    Surface("Swipe").Sized(1280, ItemHeight + 80).At(Anchor.Center, 0, CarouselLift).As(out var swipe),
                    Header("Txt_Guide_Title", HomeButton().As(out var home)),
                    IconButton("Previous", Skins.ArrowLeft)
                        .At(Anchor.Center, -420, -140)
                        .OnKey(Key.LeftArrow)
                        .As(out var previous),
                    IconButton("Next", Skins.ArrowRight)
                        .At(Anchor.Center, 420, -140)
                        .OnKey(Key.RightArrow)
                        .As(out var next),
                    Panel(
                            Readout(size: 24).Colored(Palette.Cyan).Literal().As(out var title),
                            Paragraph().Literal().Grow().As(out var info),
                            Note("Txt_Guide_Hint")
                        )
                        .Sized(740, 200)
                        .At(Anchor.Center, 0, -140),
                    Button("TutorialTower", "Btn_Guide_Tower", Accent.Main)
                        .Sized(320, 56)
                        .At(Anchor.Bottom, 0, 32)
                        .As(out var tower)
                )
                .With(
                    new Tutorial
                    {
                        VideoItemPrefab = Item,
                        VideoItemParent = carousel,
                        SwipeObject = swipe,
                        ClickRange = middle,
                        VideoTitle = title,
                        VideoInfo = info,
                        HomeButton = home,
                        NextButton = next,
                        PrevButton = previous,
                        TutorialButton = tower,
                    }
                ),
        ];
}
