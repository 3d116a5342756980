/*
 * Builds the soundtrack screen: the scrolling track list on the left, and on the right a drawn
 * record with the title, progress, time and buttons. The widgets do nothing on their own account
 * here; Build gathers them into a SoundTrack component, which fills the list from TrackRow and
 * drives the rest.
 */
using static Vell.Kit;

namespace Vell;

/// <summary>The scene "SoundTrack".</summary>
static class SoundTrackScene
{
    public const string Name = "SoundTrack";

    /// <summary>
    /// One row of the list. SoundTrack instantiates it for each track and requires the SoundItem on
    /// it at once, so that component must stay on the row's own node. The node's image takes the
    /// clicks and is also the background that SoundItem darkens on selection.
    /// </summary>
    static readonly Template TrackRow = new(() =>
        Node(
                "Track",
                new UiImage { IsHitTarget = true },
                Marker().As(out var marker),
                Readout().Fill((20, 0)).As(out var title)
            )
            .Sized(height: 40)
            .As(out var back)
            .With(
                new SoundItem
                {
                    _BackImage = back,
                    _TitleText = title,
                    _Marker = marker.Owner,
                }
            )
            .Owner
    );

    public static SceneObject[] Build()
    {
        // Made ahead of the tree because both the "Mode" node and the player need this same
        // instance. The three skins follow the order of EnumPlayMode, so a further mode needs a
        // further skin.
        var modeButton = new MultiToggleButton
        {
            ButtonTextures = [Skins.Button, Skins.Accented(Palette.Violet), Skins.Accented(Palette.Amber)],
            SeType = EnumSeType.ButtonTapDicsion,
        };
        // The two header buttons differ in where SoundTrack sends them: home leads to the hub,
        // back to the settings.
        var screen = Screen(
            MenuBackdrop(),
            Header("Txt_SoundTrack", HubButton().As(out var home), HomeButton("BackButton").As(out var back)),
            Body(
                Panel(ScrollList().As(out var list)).Grow(),
                Panel(
                        Group("Record", Record()).Grow(),
                        Readout(" ", 28).Aligned(Anchor.Center).As(out var title),
                        Gauge(Palette.Cyan, 6).As(out var progress),
                        Readout("0:00 / 0:00").Colored(Palette.Quiet).Aligned(Anchor.Center).As(out var time),
                        Row(
                            IconButton("Previous", Skins.ArrowLeft).As(out var previous),
                            Toggle("Play", "Btn_SoundTrack_Pause", "Btn_SoundTrack_Play")
                                .OnKey(Key.Space)
                                .Grow()
                                .As(out var play),
                            IconButton("Next", Skins.ArrowRight).As(out var next),
                            Node(
                                    "Mode",
                                    new UiImage { IsHitTarget = true },
                                    Readout(size: 16).Aligned(Anchor.Center).As(out var mode)
                                )
                                .Sized(160, ControlHeight)
                                .With(modeButton)
                        )
                    )
                    .Sized(560)
            )
        );
        // The title, time and mode texts are only placeholders until the player writes to them.
        // The list passes its content node, so that new rows land inside the scrolled area.
        var player = new SoundTrack
        {
            _MusicListParent = list.Content.Owner,
            _MusicListItem = TrackRow,
            _MusicTitleText = title,
            _MusicTimeText = time,
            ProgressGauge = progress,
            ModeText = mode,
            _HomeButton = home,
            _BackButton = back,
            _PrevButton = previous,
            _NextButton = next,
            _PlayButton = play,
            _ModeButton = modeButton,
            _AudioSource = screen.Add(new AudioSource()),
        };
        return [screen.With(player, new SoundTrackInstaller(), new TotalPlayTimeCounter())];
    }

    /// <summary>
    /// Draws the record from centred shapes. The eight grooves are 22 apart in size, from 140 up to
    /// 140 + 22 * 7 = 294, which keeps them outside the label of 104 and inside the rim of 320.
    /// </summary>
    static IEnumerable<Component> Record() =>
        [
            Disc(Skins.Disc, Palette.Backdrop, 320),
            Disc(new CircleSkin(2), Palette.Cyan, 320),
            .. Enumerable.Range(0, 8).Select(groove => Disc(new CircleSkin(1), Palette.Line, 140 + 22 * groove)),
            Disc(Skins.Disc, Palette.Cyan, 104),
            Disc(Skins.Diamond, Palette.Backdrop, 40),
        ];

    static UiImage Disc(UiSkin skin, Color color, float size) => Shape(skin, color).Sized(size, size).At(Anchor.Center);
}
