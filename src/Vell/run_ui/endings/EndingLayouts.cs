/*
 * Credits and Dream each return the root objects of one ending scene: filmed sets and a screen
 * that carries the component running the ending. Film pairs a model with its own camera. The
 * credits have one set drawn straight to the window, while the dream films five sets into textures
 * that a cross-fading image shows. In both, the layout calls hand out their controls through As,
 * and the ending component is added afterwards because it requires those controls.
 */
using static Vell.Kit;

namespace Vell;

/// <summary>The outlines of the two ending scenes.</summary>
static class EndingLayouts
{
    /// <summary>
    /// Sets the number of text keys, and with one more the number of pictures. Raising it also
    /// needs another set in Dream, which indexes the pictures by hand.
    /// </summary>
    const int DreamPages = 4;
    /// <summary>
    /// The far clip is a third of this, 100 units, so a camera cannot see the neighbouring set 300
    /// units away.
    /// </summary>
    const float SetSpacing = 300;
    const float CreditsWidth = 560;
    const float CreditsHeight = 560;

    /// <summary>The credits take ten seconds divided by this.</summary>
    const float CreditsHandle = 0.25f;

    static readonly Backdrop Dawn = new(Color.Hex(0x0b1440), Color.Hex(0xf08a5a));
    static readonly Backdrop Embers = new(Color.Hex(0x0a0308), Color.Hex(0x7a1410));

    /// <summary>
    /// Headings are text keys to be looked up, while the names are shown as written, one to a line.
    /// </summary>
    static readonly (string HeadingKey, string Names)[] Thanks =
    [
        ("Txt_Credits_Window", "raylib\nRaylib-cs"),
        ("Txt_Credits_Physics", "Jitter2"),
        ("Txt_Credits_Wiring", "R3\nAutofac"),
        ("Txt_Credits_Sound", "NWaves"),
        ("Txt_Credits_Pictures", "StbImageSharp\nZXing.Net"),
        ("Txt_Credits_Services", "ASP.NET Core\nSQLite\nMimeKit"),
        ("Txt_Credits_Tools", ".NET\nSystem.CommandLine\nxUnit.net\nCsCheck\nCSharpier"),
        ("Txt_Credits_Font", "M PLUS 1"),
    ];

    public static IEnumerable<SceneObject> Credits()
    {
        // The first and last pages are as tall as the visible credits, so the story and the
        // closing words each fill the view by themselves, with the names passing between them.
        var roll = Column([
            Page(Centred(Paragraph("Txt_Ending_Story", 20))),
            Centred(Readout("VELL", 64)).Colored(Palette.Cyan),
            .. Thanks.Select(part => Column(Centred(Note(part.HeadingKey)), Centred(Readout(part.Names, 22))).Gap(4)),
            Page(Centred(Label("Txt_Ending_End", 48)).Colored(Palette.Cyan), Centred(Label("Txt_Ending_Thanks", 20))),
        ]);
        var credits = Node("Credits", new UiScroll { Content = roll.Gap(48).Rect }, roll).Sized(height: CreditsHeight);
        var handle = Shape(Skins.Chip, Palette.Line).Fill();
        // The bar shows progress and also drives the roll: Ending reads Size for its speed, so a
        // longer handle shortens the credits as well as looking different.
        var bar = Node("Progress", new UiScrollbar { Handle = handle.Rect, Size = CreditsHandle }, handle);

        var screen = Screen(
            Panel(credits, bar.Dock(Anchor.Right, 4, (8, 24)))
                .PassThrough()
                .Sized(width: CreditsWidth)
                .At(Anchor.TopRight, Margin, Margin),
            Panel(
                    Label("Txt_Ending_Cleared").Colored(Palette.Green),
                    Readout(size: 30).As(out var floor),
                    Readout(size: 22).As(out var score)
                )
                .Gap(2)
                .Sized(width: 280)
                .At(Anchor.TopLeft, Margin, Margin),
            Panel(
                    Buttons(
                        Button("Post", "Btn_Post").As(out var tweet),
                        Button("Home", "Btn_Result_Home", Accent.Main).ShowsEscape().As(out var home)
                    )
                )
                .Padded(12)
                .Sized(width: CreditsWidth)
                .At(Anchor.BottomRight, Margin, Margin),
            ScorePost.Build().As(out var post)
        );
        // The out variables above are assigned while the screen's arguments are evaluated, so this
        // has to follow the screen.
        screen.Add(
            new Ending
            {
                _EndrollScrollbar = bar,
                _Credits = credits,
                _FloorText = floor,
                _ScoreText = score,
                _HomeButton = home,
                _SendTweetButton = tweet,
                _Post = post,
                _Bgm = Music.Ending,
            }
        );
        // No picture is passed, so the tower is drawn to the window behind the panels. The camera
        // looks along x = 3.5, which puts the tower at x = 0 to the left, clear of the credits on
        // the right.
        return [Film(EndingSets.Tower, Dawn, from: new(3.5f, 4.5f, -19), towards: new(3.5f, 5.6f, 0)), screen];
    }

    public static IEnumerable<SceneObject> Dream()
    {
        // Four pages need five pictures, as the last page fades into one without text. At 1440 by
        // 600 they nearly match the shape of the 1064 by 444 frame that shows them, which keeps
        // stretching small.
        Texture[] pictures = [.. Enumerable.Range(0, DreamPages + 1).Select(_ => Texture.RenderTarget(1440, 600))];
        // The order is the order of the story, as the page number picks the picture. The last two
        // use the same gate, with the second camera ten units closer, so the final fade reads as a
        // step towards the door.
        SceneObject[] sets =
        [
            Film(EndingSets.Nightmare, Embers, from: new(0, 1.2f, -9), towards: new(0, 2.3f, 0), pictures[0]),
            Film(EndingSets.Bunk, Dawn, from: new(-1, 2.6f, -5.5f), towards: new(.3f, 1.9f, 1), pictures[1]),
            Film(EndingSets.Tower, Dawn, from: new(-3, 3.5f, -19), towards: new(-3, 5.6f, 0), pictures[2]),
            Film(EndingSets.Gate, Dawn, from: new(0, 2, -9), towards: new(0, 2.4f, 8), pictures[3]),
            Film(EndingSets.Gate, Dawn, from: new(0, 2, 1), towards: new(0, 2.4f, 8), pictures[4]),
        ];
        // Places the sets at x = 0, 300, 600, 900 and 1200. Each camera is a child of its set and
        // moves along with it, so the positions given above stay relative to the set.
        foreach (var (index, set) in sets.Index())
            set.At(index * SetSpacing, 0, 0);
        // The dragon is a separate model with its own animator, so it is added to the finished
        // first set and not built into the flames.
        EndingSets.AddDreamDragon(sets[0]);

        var story = new CrossFadeImage { _DispImages = pictures };
        var screen = Screen(
            MenuBackdrop(),
            Column(
                    Group("Picture", Block(Color.White).Fill(3).With(story))
                        .Skinned(Skins.Well with { Cut = 0 })
                        .Sized(height: 444),
                    Panel(
                            Paragraph(size: 22).Named("Serif").Grow().As(out var text),
                            Note("Txt_Dream_Hint").At(Anchor.BottomLeft, PanelPadding, Margin),
                            Button("Next", "Btn_Run_NextLine", Accent.Main)
                                .Sized(width: 160)
                                .At(Anchor.BottomRight, Margin, Margin)
                                .OnKey(Key.Space, Pad.South)
                                .Hidden()
                                .As(out var next)
                        )
                        .Sized(height: 200)
                )
                .Sized(width: 1064)
                .At(Anchor.Center),
            Overlay("Fade", Order.Fade).With(new UiImage { Color = Color.Black }.As(out var cover)).As(out var fade)
        );
        // The keys that turn a page speed up its typing until it may be turned: the button lies in front of the screen.
        screen.Rect.Skinned(UiSkin.None).OnKey(Key.Return, Key.Space, Pad.South);
        // TypePage starts and stops the typing sound itself, which is why the source loops but
        // does not play when enabled. The fade timer sits on the overlay and works on the black
        // image that covers the screen at first. Letters come every 0.06 seconds here in place of
        // the default 0.1.
        screen.Add(
            new DreamEnding
            {
                _Background = screen,
                _SerifText = text,
                _FadePanel = fade.Owner.Add(new FadeTimer { _Graphic = cover }),
                _NextPageButton = next,
                _SerifLabels = [.. Enumerable.Range(1, DreamPages).Select(page => $"Txt_Dream_Page{page}")],
                _TextSe = screen.Add(
                    new AudioSource
                    {
                        Clip = Sounds.Typing,
                        Loop = true,
                        PlayOnEnable = false,
                    }
                ),
                _CrossFadeImage = story,
                _CharacterTime = 0.06f,
            }
        );
        // The music has its own component because DreamEnding, unlike Ending, takes no clip and
        // plays none.
        return [.. sets, screen.With(new DreamMusic())];
    }

    static UiText Centred(UiText text) => text.Aligned(Anchor.Center);

    static UiColumn Page(params IEnumerable<Component> lines) =>
        Column(lines).Aligned(Anchor.Center).Sized(height: CreditsHeight);

    /// <summary>A set with a camera of its own, which draws to the window unless it is given a picture.</summary>
    static SceneObject Film(Model model, Backdrop sky, Vector3 from, Vector3 towards, Texture? picture = null)
    {
        var set = new SceneObject("Set");
        // Unscaled time keeps the set moving even if the game's time scale is still at zero or
        // slowed when the scene opens.
        set.AddMovingModel(model, 1, unscaledTime: true);
        var lens = set.AddChild(new SceneObject("Camera").At(from.X, from.Y, from.Z));
        // The view direction is the difference of the two points, so they must not coincide. Both
        // are measured from the set, which is not rotated here.
        lens.Transform.LocalRotation = Quaternion.LookRotation(towards - from);
        lens.Add(
            new Camera
            {
                FieldOfView = 42,
                FarClip = SetSpacing / 3,
                Backdrop = sky,
                Target = picture,
            }
        );
        return set;
    }

    /// <summary>
    /// Being a component lets it have the music manager injected, which a static layout method
    /// cannot.
    /// </summary>
    sealed class DreamMusic : Component
    {
        [Inject]
        BgmManager _BgmManager = null!;

        protected override void OnStart() => _BgmManager.Play(Music.DreamEnding, true);
    }
}
