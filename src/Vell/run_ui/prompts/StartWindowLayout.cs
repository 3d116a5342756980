/*
 * Assembles the screen shown while a floor is built from four layers: the loading icons, the floor
 * text and the two introductions. All are built at once, and MapStartWindow switches them on and
 * off by tower mode. The overlay starts hidden and carries its own image and FadePanel, the latter
 * being the one that MapStartWindow requires on its own object for the last fade.
 */
using static Vell.Kit;

namespace Vell;

/// <summary>The look of the <see cref="MapStartWindow"/>.</summary>
static class StartWindowLayout
{
    /// <summary>In front of the HUD, behind the rest window.</summary>
    const int CanvasOrder = (Order.Screen + Order.Popup) / 2;

    const int IconCount = 8;
    /// <summary>
    /// Eight steps of 0.7 make 5.6 radians, which leaves about 0.68 to a full turn of 6.28. The
    /// pulse therefore passes from the last icon to the first at nearly the same pace as between
    /// neighbours. Changing this or IconCount alone breaks that even wrap.
    /// </summary>
    const float RadiansBetweenIcons = 0.7f;

    public static MapStartWindow Build()
    {
        var level = Readout(size: 60).Aligned(Anchor.Center).Sized(1000, 90).At(Anchor.Center, y: 130);
        var loading = Group("Loading", MenuBackdrop(), LoadingIcons().At(Anchor.Center, y: -10));
        var tutorial = Introduction(
            "Tutorial",
            "Txt_Tutorial_IntroTitle",
            "Txt_Tutorial_Intro",
            out var tutorialOk,
            out var tutorialBack
        );
        var test = Introduction(
            "TestTower",
            "Txt_TestTower_Title",
            "Txt_TestTower_Explain",
            out var testOk,
            out var testBack
        );
        // Appended after the introduction's content, and hidden until DismissTutorial activates
        // it.
        tutorial.Append(Fade().Hidden().As(out var tutorialFade));

        return Overlay("MapStartWindow", CanvasOrder, loading, level, tutorial, test)
            .With(
                new UiImage { Color = Palette.Backdrop, IsHitTarget = true },
                new FadePanel { DefaultColor = Palette.Backdrop }
            )
            .Hidden()
            .Owner.Add(
                new MapStartWindow
                {
                    _MapLevelText = level,
                    _LoadingIcons = loading.Owner,
                    _TutorialObject = tutorial.Owner,
                    _TutorialOkButton = tutorialOk,
                    _TutorialFadePanel = tutorialFade,
                    _TestTowerGrp = test.Owner,
                    _TestGrpOkButton = testOk,
                    BackButtons = [tutorialBack, testBack],
                }
            );
    }

    /// <summary>
    /// The phases start at 1, 1.7, 2.4, 3.1 and so on up to 5.9. Their sines are about 0.84, 0.99,
    /// 0.68 and 0.04, then negative, so the first four icons show and the rest are clear. Phases
    /// fall by one radian a second, so each icon takes over its left neighbour's opacity after 0.7
    /// seconds and the pulse moves to the right.
    /// </summary>
    static UiRow LoadingIcons()
    {
        // ToList is needed because the icons are used twice, in the sockets and in
        // LoadingMapIcons. A lazy query would build a second set, and the pulse would drive icons
        // that are not on screen.
        var icons = Enumerable
            .Range(0, IconCount)
            .Select(i =>
                Shape(Skins.Diamond, Palette.Cyan)
                    .Fill(3)
                    .Owner.Add(new LoadingMapIcon { _StartRad = i * RadiansBetweenIcons + 1 })
            )
            .ToList();
        var sockets = icons.Select(icon => Shape(Skins.Diamond, Palette.Line).Sized(26, 26).Append(icon));
        return Row(sockets).With(new LoadingMapIcons { _Icons = icons });
    }

    /// <summary>A tower's introduction: the way in, and the way back to where the tower was chosen.</summary>
    static UiRect Introduction(
        string name,
        string titleKey,
        string textKey,
        out FixedButton ok,
        out FixedButton back
    ) =>
        Group(
                name,
                MenuBackdrop(),
                Column(
                        Title(titleKey),
                        Paragraph(textKey, 20),
                        Space(1),
                        Buttons(
                            back = CancelButton("Back", "Btn_Kit_Home"),
                            ok = Button("OK", "Btn_Run_Begin", Accent.Main)
                        )
                    )
                    .Gap(Margin)
                    .Padded((32, 28))
                    .Skinned(Skins.Window)
                    .Sized(800)
                    .At(Anchor.Center)
            )
            .Hidden();
}
