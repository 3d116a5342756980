/*
 * Builds the cues in property initialisers and the constructor, then hangs them on the run screen
 * as three parts: the blindfold, the cues proper and the blackout. It has no logic for showing
 * them; what starts hidden or clear is brought up by other code through the properties. Pickup
 * notices are only described here, by two static templates, copies of which NoticeStack.Raise can
 * place under Notices.
 */
using static Vell.Kit;

namespace Vell;

/// <summary>What appears over the field for a moment: messages, banners, notices and the pointer to the goal.</summary>
sealed class HudCues
{
    /// <summary>
    /// Half the side of GoalPointer's square. The arrow sits at the top edge, so turning the square
    /// about its middle carries the arrow round at this distance.
    /// </summary>
    const float PointerOrbit = 120;

    static readonly Vector2[] Dart = [new(0.5f, 1), new(0, 0), new(0.5f, 0.28f), new(1, 0)];

    public HudCues(RunScreen screen)
    {
        // Unlike the other messages this one is clear, not hidden, so the object that carries the
        // FadeTimer is active from the start.
        var stoneText = Message(y: -150).Colored(Color.Clear);
        StoneMessage = stoneText.Owner.Add(new FadeTimer { _Graphic = stoneText });
        var portalOpen = Banner("Txt_PortalOpen", Palette.Green, size: 26).At(Anchor.Top, y: 104);
        var bossClear = Banner("Txt_BossClear", Palette.Amber, size: 44).At(Anchor.Bottom, y: 120);
        var notices = Group("Notices");
        (PortalOpen, BossClear, Notices) = (portalOpen.Owner, bossClear.Owner, notices.Owner.Add(new NoticeStack()));

        screen.Add(Blindfold);
        screen.Add(
            Group("Cues", GoalPointer, notices, BoostTime, TrapMessage, stoneText, portalOpen, bossClear, BoostCaption)
                .PassThrough()
        );
        screen.Add(Blackout);
    }

    /// <summary>
    /// The icon has no sprite yet because GetItemIcon.DispStart sets it together with the text.
    /// </summary>
    public static Template ItemNotice { get; } =
        Notice(null, Palette.Amber, y: 96, (icon, text) => new GetItemIcon { _IconImage = icon, _Text = text });

    /// <summary>
    /// Starts 36 away from an item notice, less than NoticeStack's line of 40, so whichever comes
    /// second is moved up while the first is still near its start.
    /// </summary>
    public static Template SilverNotice { get; } =
        Notice(
            PickupTemplates.SilverIcon,
            Palette.Silver,
            y: 60,
            (icon, text) => new GetSilverIcon { _IconImage = icon, _Text = text }
        );

    public NoticeStack Notices { get; }
    public SceneObject PortalOpen { get; }
    public SceneObject BossClear { get; }
    public FadeTimer StoneMessage { get; }
    /// <summary>
    /// The three messages stand at -100, -150 and -200: 50 apart and 36 high, they leave 14 between
    /// them.
    /// </summary>
    public UiText TrapMessage { get; } = Message(y: -200).Colored(Palette.Red).Hidden();
    public UiText BoostTime { get; } = Message(y: -100).Colored(Palette.Cyan).Hidden();
    public BoostTextEffect BoostCaption { get; } = Kit.BoostCaption("Txt_BoostCaption");
    public Blindfold Blindfold { get; } = Blindfold.Cover();
    public UiImage Blackout { get; } =
        Overlay("Blackout", Order.Fade).Hidden().Owner.Add(new UiImage { Color = Color.Clear, IsHitTarget = true });

    /// <summary>An arrow that circles the machine. Unturned, it points up.</summary>
    public UiRect GoalPointer { get; } =
        Group("GoalPointer", Shape(new PolygonSkin(Dart), Palette.Green).Sized(30, 34).At(Anchor.Top))
            .Sized(2 * PointerOrbit, 2 * PointerOrbit)
            .At(Anchor.Center)
            .Hidden();

    static UiText Message(float y) =>
        Readout(size: 24).Shadowed().Aligned(Anchor.Center).Sized(760, 36).At(Anchor.Center, y: y);

    static UiRow Banner(string key, Color color, float size) =>
        Row(
                Shape(Skins.Diamond, color).Sized(14, 14),
                Label(key, size).Colored(color),
                Shape(Skins.Diamond, color).Sized(14, 14)
            )
            .Gap(Margin)
            .Padded((32, 10))
            .Skinned(Skins.Accented(color) with { Glow = 16 })
            .Hidden();

    static Template Notice(Sprite? sprite, Color color, float y, Func<UiImage, UiText, PickupNotice> notice) =>
        new(() =>
        {
            var (icon, text) = (Picture(sprite).Sized(36, 36), Readout(size: 20).Colored(color).Shadowed());
            return Row(icon, text).Named("Notice").Gap(6).At(Anchor.Center, y: y).With(notice(icon, text)).Owner;
        });
}
