/*
 * Plays a timed reel of catalogue entries over the whole screen and reports through Ended how it
 * finished. Build lays out the interface and attaches the component to it; OnStart then runs Play,
 * which calls Draw once a frame with the elapsed time. Draw works out everything on screen from
 * that time alone and calls Present when the slide number changes. Running out of time and
 * clicking the skip button both lead to End, which takes the reel down before it calls back.
 */
using static Vell.Kit;

namespace Vell;

/// <summary>A short reel that presents three pieces of equipment. It can be skipped, which earns nothing.</summary>
public sealed class VideoInterlude : DisposeBase
{
    /// <summary>
    /// Three slides of 2.5 s make 7.5 s. This is both how long an undisturbed reel runs and the
    /// full length of the progress bar.
    /// </summary>
    public const float Seconds = Slides * SlideSeconds;

    const int Slides = 3;
    const float SlideSeconds = 2.5f;
    const float FadeSeconds = 0.3f;
    const float BufferingSeconds = 0.3f;
    const float SlideDistance = 60;
    const float HaloDegreesPerSecond = 24;

    /// <summary>
    /// The order matters, because FirstEntry counts through this list and wraps at its end. Being
    /// static, the pictures are set up once and shared by later reels.
    /// </summary>
    static readonly (EnumItemId Id, Texture Picture)[] Catalogue =
    [
        .. new[]
        {
            EnumItemId.BeamSaber,
            EnumItemId.TimeFriezer,
            EnumItemId.Onyx,
            EnumItemId.Gravitation,
            EnumItemId.Napalm6,
            EnumItemId.ReflectBeam,
            EnumItemId.Ejector,
            EnumItemId.UltimaFire,
            EnumItemId.HoverModule,
            EnumItemId.Salamander,
            EnumItemId.ShieldField,
        }.Select(id => (id, ModelPicture.Of(() => ItemModels.Of(id).Create(), size: 288, yaw: 16, pitch: 16))),
    ];

    /// <summary>
    /// Holds the slide presented last, so that Draw changes texture and texts on a new slide and
    /// not on every frame.
    /// </summary>
    Watched<int> _Slide;

    /// <summary>
    /// Not yet wrapped to the catalogue's length; Draw does that. It must not be negative, since
    /// the remainder would then be a negative index.
    /// </summary>
    public required int FirstEntry { get; init; }
    public required bool Fails { get; init; }
    public required Action<VideoResult> Ended { get; init; }
    public required UiRect Exhibit { get; init; }
    public required UiRect _Words { get; init; }
    public required UiRect[] Halos { get; init; }
    public required UiImage _Picture { get; init; }
    public required UiText _Name { get; init; }
    public required UiText Description { get; init; }
    public required UiSlider Progress { get; init; }
    public required FixedButton _Skip { get; init; }

    /// <param name="showing">How many were shown before; each goes on where the last one stopped.</param>
    public static VideoInterlude Build(int showing, bool fails, Action<VideoResult> ended)
    {
        // Two diamonds of one size that differ in opacity; Draw turns them in opposite directions,
        // so they cross each other.
        UiImage[] halos = [Halo(420, 0.5f), Halo(420, 0.25f)];
        var stage = Group(
            "Stage",
            [
                Shape(Skins.Disc, Palette.Cyan.WithAlpha(0.08f)).Sized(290, 290).At(Anchor.Center),
                Shape(new CircleSkin(2), Palette.Cyan).Sized(290, 290).At(Anchor.Center),
                .. halos,
                Picture().Sized(288, 288).At(Anchor.Center).As(out var picture),
            ]
        );
        var words = Column(
            Label("Txt_Video_Slogan").Colored(Palette.Amber),
            Readout(size: 48).As(out var name),
            Rule(),
            Paragraph(size: 22).As(out var description)
        );
        var footer = Row(
            Note("Txt_Video_WatchToEnd"),
            Gauge(Palette.Cyan, 6).As(out var progress),
            CancelButton("Skip", "Btn_Video_Skip").Sized(160, ControlHeight).As(out var skip)
        );

        return Overlay(
                "Video",
                Order.Drag + 10,
                MenuBackdrop(),
                stage.Sized(420, 420).At(Anchor.Center, -330, 24),
                Group("Words", words.Aligned(Anchor.Left)).Sized(620, 320).At(Anchor.Center, 260, 24),
                Header("Txt_Video_Title"),
                footer.Gap(24).Padded((PanelPadding, 0)).Skinned(Skins.Panel).Dock(Anchor.Bottom, 64, Margin)
            )
            .Skinned(UiSkin.None)
            .Owner.Add(
                new VideoInterlude
                {
                    FirstEntry = showing * Slides,
                    Fails = fails,
                    Ended = ended,
                    Exhibit = picture.Rect,
                    _Words = words.Rect,
                    Halos = [.. halos.Select(halo => halo.Rect)],
                    _Picture = picture,
                    _Name = name,
                    Description = description,
                    Progress = progress,
                    _Skip = skip,
                }
            );
    }

    /// <summary>
    /// Skipping goes through End like the other outcomes, so Ended hears of it too.
    /// </summary>
    protected override void OnCreate() => Listen(_Skip.ClickEvent, () => End(VideoResult.Skipped));

    protected override void OnStart() => StartSequence(Play());

    static UiImage Halo(float size, float alpha) =>
        Shape(new PolygonSkin(Outlines.Diamond, LineWidth: 2), Palette.Cyan.WithAlpha(alpha))
            .Sized(size, size)
            .At(Anchor.Center);

    Steps Play()
    {
        // A failing reel runs through the same drawing but stops after 0.3 s, when the first slide
        // has just faded in and the bar stands near 4 % (0.3 / 7.5). Unscaled time keeps the reel
        // going at its own pace when the game's time is slowed or halted.
        for (float seconds = 0; seconds < (Fails ? BufferingSeconds : Seconds); seconds += Time.UnscaledDelta)
        {
            Draw(seconds);
            yield return Wait.Frame;
        }
        End(Fails ? VideoResult.Failed : VideoResult.Finished);
    }

    void Draw(float seconds)
    {
        // The cast drops the fraction: at 2.6 s, 2.6 / 2.5 gives slide 1, whose age is then 0.1 s.
        // As Play stops short of 7.5 s, the slide stays between 0 and 2.
        int slide = (int)(seconds / SlideSeconds);
        if (_Slide.Becomes(slide))
            Present(Catalogue[(FirstEntry + slide) % Catalogue.Length]);

        float age = seconds - slide * SlideSeconds;
        float arrival = MathF.Min(age / FadeSeconds, 1);
        // The smaller of fade-in and fade-out wins. At age 0.15 s the first gives 0.5; at age 2.35
        // s arrival is 1, but (2.5 - 2.35) / 0.3 gives 0.5 again.
        Exhibit.GroupAlpha = _Words.GroupAlpha = MathF.Min(arrival, (SlideSeconds - age) / FadeSeconds);
        // Unlike the fade, the growth from 0.85 to 1 takes the whole slide, so the picture keeps
        // moving while it is fully visible.
        Exhibit.Scale = new Vector2(float.Lerp(0.85f, 1, age / SlideSeconds));
        // Squaring the remainder makes the words slow down as they arrive: they start 60 to the
        // right, are at 15 halfway through the fade, and rest at 0.
        _Words.AnchoredPosition = new Vector2(SlideDistance * (1 - arrival) * (1 - arrival), 0);
        for (int i = 0; i < Halos.Length; i++)
            Halos[i].Rotation = seconds * HaloDegreesPerSecond * (i % 2 == 0 ? 1 : -1);
        Progress.Value = seconds / Seconds;
    }

    void Present((EnumItemId Id, Texture Picture) entry)
    {
        var item = ItemDatas.GetInstance()[entry.Id];
        _Picture.Texture = entry.Picture;
        _Name.Text = LanguageManager.GetText(item.LanguageKey);
        Description.Text = LanguageManager.GetText(item.InfomationKey);
    }

    void End(VideoResult result)
    {
        // The callback comes last, so whatever it does finds the reel already hidden.
        Owner.SetActive(false);
        Owner.Destroy();
        Ended(result);
    }
}
