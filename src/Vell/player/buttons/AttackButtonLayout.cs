/*
 * Builds the node tree of a weapon button and wires its parts into an AttackButtonFace, which is
 * then given to the AttackButton on the same node. AttackButtonArea instantiates the result once
 * per weapon. What is set here is only the starting state; the face changes images, texts, fills
 * and visibility later through the references it receives.
 */
using static Vell.Kit;

namespace Vell;

/// <summary>The template of a weapon button: icon, name and ammunition, under its gauges and marks.</summary>
static class AttackButtonLayout
{
    /// <summary>Wide enough for the longest weapon name on one line, in either language.</summary>
    public const float Width = 124;

    const float Height = 168;
    const float NameHeight = 22;

    /// <summary>
    /// Shadow, charge and mask share this skin, so their outlines match. It stands above Template
    /// because static fields are set in the order written, and Build needs it.
    /// </summary>
    static readonly PanelSkin Plate = new(Color.White, Cut: 10);

    public static Template Template { get; } = new(Build);

    static SceneObject Build()
    {
        var shadow = Shape(Plate, Color.Black.WithAlpha(0.35f)).Named("Shadow");
        var panel = Surface("Panel").Colored(Color.Black);
        panel.Tinting = Tinting.Light;

        var charge = Shape(Plate, Palette.Violet.WithAlpha(0.4f)).Named("Charge");
        var mask = Shape(Plate, Palette.Backdrop.WithAlpha(0.45f)).Named("Mask");
        // Both gauges start empty and rise from the bottom as the face sets their FillAmount.
        foreach (var gauge in new[] { charge, mask })
            (gauge.FillFrom, gauge.FillAmount) = (FillFrom.Bottom, 0);

        // The flash must sit on the icon itself, since the face looks for it on that image's
        // owner.
        var icon = Picture().Named("Icon").Sized(72, 72).At(Anchor.Top, y: 8).With(FullChargeFlash());
        // A name broken over two lines reads as two words, so it stays on one and shrinks instead.
        var name = Note().Named("WeaponName").Aligned(Anchor.Center);
        // The strip lies 54 to 76 above the bottom edge and leaves 116 of the width of 124 for the
        // text.
        name.Dock(Anchor.Bottom, NameHeight, new Insets(Left: 4, Right: 4, Bottom: 54));
        var bullets = Readout(size: 24).Named("Bullets").Aligned(Anchor.Center).Dock(Anchor.Bottom, 34, (6, 16));
        var readyBar = Block(Palette.Cyan).Named("ReadyBar").Dock(Anchor.Bottom, 3, (12, 10));
        var level = Readout().Named("ChargeLevel").Colored(Palette.Violet).Shadowed().At(Anchor.TopRight, 6, 4);
        var remodeled = Shape(Skins.Star, Palette.Violet).Named("Remodeled").Sized(18, 18).At(Anchor.TopLeft, 8, 8);
        // Both notices take the same place and start hidden. The face switches them through their
        // owners.
        var locked = Notice("TriggerLock", "Txt_Weapon_TriggerLock", Palette.Amber).Dock(Anchor.Top, 32, (4, 28));
        var noAmmo = Notice("NoAmmo", "Txt_Weapon_NoAmmo", Palette.Red).Dock(Anchor.Top, 32, (4, 28));
        var hints = TriggerKeyHints.Build();

        var face = new AttackButtonFace
        {
            _Panel = panel,
            _ShadowRect = shadow.Rect,
            _ButtonImage = icon,
            _MaskImage = mask,
            _ChargeImage = charge,
            _ReadyBar = readyBar,
            _NameText = name,
            _BulletsText = bullets,
            _ChargeLevelText = level,
            _NoAmmoText = noAmmo.Owner,
            _TriggerLockImage = locked.Owner,
            _RemodeledImage = remodeled.Owner,
            KeyHints = hints,
        };
        // The order here is the order of the child nodes: the charge comes before the icon, the
        // mask after it.
        Component[] layers = [shadow, panel, charge, icon, mask, name, bullets, readyBar, level, remodeled];
        var button = Node("AttackButton", face, [.. layers, locked, noAmmo, hints])
            .Sized(Width, Height)
            .At(Anchor.Bottom);
        // The heights in AttackButtonFace.MoveTo count on this pivot; another one would shift both
        // slots.
        button.Rect.Pivot = Anchor.Center;
        // Face and button share one node, so when the face moves its own rect the whole button
        // moves.
        return button.With(new AttackButton { Face = face }).Owner;
    }

    /// <summary>
    /// The row lets the pointer through, so that a press on the lock notice can still reach the
    /// button and ask to unlock.
    /// </summary>
    static UiRow Notice(string name, string key, Color color) =>
        Row(Label(key, 16).Colored(color).Aligned(Anchor.Center).Grow())
            .Named(name)
            .Skinned(Skins.Accented(color))
            .PassThrough()
            .Hidden();

    static Flashing FullChargeFlash() =>
        new()
        {
            _AwakeFlash = false,
            _BaseColor = new(Color.White),
            _FlashColor = new(Palette.Violet),
        };
}
