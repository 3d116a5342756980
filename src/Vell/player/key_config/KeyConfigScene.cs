/*
 * Builds the object tree of the key screen and hands its live parts to the components that work
 * it. Build makes the set-up buttons and weapon rows first, lays them out, and then gives the same
 * instances to KeyConfig, which listens to them. The helpers catch widgets with As while the
 * layout is being evaluated, so that a component's initializer can use them afterwards.
 */
using static Vell.Kit;

namespace Vell;

/// <summary>The scene "KeyConfig".</summary>
static class KeyConfigScene
{
    public const string Name = "KeyConfig";

    /// <summary>
    /// Side of the square in which a preview is drawn. A knob 56 wide that travels 50 reaches 50 +
    /// 28 = 78 from the centre, just inside the half side of 80, so change the three together.
    /// </summary>
    const float PreviewSize = 160;

    public static SceneObject[] Build()
    {
        // Keyed by stick because each button is needed twice: StickPanel places it, and KeyConfig
        // learns from the key which stick a click is for.
        var buttons = Enum.GetValues<EnumStickType>()
            .ToDictionary(stick => stick, stick => Button($"SetUp{stick}", "Btn_KeyConfig_SetUp"));
        // The list must be made once, here. Left as a lazy query, it would build a second set of
        // rows when KeyConfig reads it, and those would not be the ones on screen.
        var weapons = Enum.GetValues<EnumKeyConfigType>().Select(WeaponRow).ToList();
        return
        [
            Screen(
                    MenuBackdrop(),
                    Header("Btn_Settings_Pad", HomeButton().As(out var home)),
                    Body(
                        Column(
                                Row(buttons.Select(entry => StickPanel(entry.Key, entry.Value))).Gap(Margin).Grow(),
                                Panel([.. weapons, Note("Txt_KeyConfig_Fixed")])
                            )
                            .Gap(Margin)
                            .Grow()
                    ),
                    SetUpWindow().As(out var window)
                )
                .With(
                    new KeyConfigInstaller(),
                    new TotalPlayTimeCounter(),
                    new KeyConfig
                    {
                        _HomeButton = home,
                        _SetStickButtons = buttons,
                        _KeyConfigItems = weapons,
                        _LeftSettingWindow = window,
                    }
                ),
        ];
    }

    /// <summary>
    /// Type is set here already because KeyConfig looks up the row's key by it before calling
    /// InitData. _EditingBorder receives the prompt to press a key, so that text shows only while
    /// the row is being edited.
    /// </summary>
    static KeyConfigItem WeaponRow(EnumKeyConfigType type) =>
        Row(
                Readout().Sized(280).As(out var name),
                Readout(size: 20).Colored(Palette.Cyan).Sized(240).As(out var key),
                Label("Txt_KeyConfig_Press").Colored(Palette.Amber).As(out var prompt),
                Spacer(),
                Button($"Set{type}", "Btn_KeyConfig_Change").Sized(200, 44).As(out var change),
                Marker().As(out var marker)
            )
            .Skinned(Skins.Well)
            .Padded((Margin, 8))
            .Owner.Add(
                new KeyConfigItem
                {
                    Type = type,
                    _TypeText = name,
                    _KeyText = key,
                    _EditingBorder = prompt,
                    _SelectedImage = marker.Owner,
                    _SetButton = change,
                }
            );

    static UiColumn StickPanel(EnumStickType stick, FixedButton setUp)
    {
        var unset = Label("Txt_KeyConfig_Unset").Colored(Palette.Amber).At(Anchor.Center);
        // The preview is made before the panel, which needs its _RegisteredObject. It is attached
        // to the group around both alternatives, so hiding either one does not deactivate the
        // preview's own owner.
        var preview = stick == EnumStickType.CrossKey ? CrossPreview(unset.Owner) : KnobPreview(stick, unset.Owner);
        return Panel(
                Title($"Txt_KeyConfig_{stick}"),
                Group("Preview", preview._RegisteredObject.Rect, unset).Grow().With(preview),
                setUp
            )
            .Grow();
    }

    static StickPreview KnobPreview(EnumStickType stick, SceneObject unset) =>
        new InputStick
        {
            _StickType = stick,
            _UnregisteredObject = unset,
            _RegisteredObject = Centred(
                Shape(new CircleSkin(2), Palette.Line),
                Shape(Skins.Disc, Palette.Cyan).Sized(56, 56).At(Anchor.Center).As(out var knob)
            ),
            _StickImage = knob.Rect,
        };

    static StickPreview CrossPreview(SceneObject unset) =>
        new InputCrossKey
        {
            _StickType = EnumStickType.CrossKey,
            _UnregisteredObject = unset,
            _RegisteredObject = Centred(
                Arm(Anchor.Top).As(out var up),
                Arm(Anchor.Bottom).As(out var down),
                Arm(Anchor.Left).As(out var left),
                Arm(Anchor.Right).As(out var right)
            ),
            _UpButton = up,
            _DownButton = down,
            LeftButton = left,
            RightButton = right,
        };

    static SceneObject Centred(params Component[] parts) =>
        Group("Stick", parts).Sized(PreviewSize, PreviewSize).At(Anchor.Center).Owner;

    static ToggleButton Arm(Vector2 side) =>
        ToggleCard("Arm", ToggleButton.EnumClickMode.NoChange).Sized(52, 52).At(side);

    /// <summary>
    /// The corner cross and the close button both go into _CloseButtons. Reset stays out of it, as
    /// storing the cleared set-up closes the window anyway.
    /// </summary>
    static StickSettingsWindow SetUpWindow() =>
        Popup(
                "StickWindow",
                640,
                Title("Btn_KeyConfig_SetUp", CornerClose("Cross").As(out var cross)),
                Row(
                        Arrow(Skins.ArrowUp).As(out var up),
                        Arrow(Skins.ArrowRight).As(out var right),
                        Column(Paragraph(size: 20).As(out var prompt)).Grow()
                    )
                    .Gap(24),
                Buttons(
                    Button("Reset", "Btn_KeyConfig_Reset", Accent.Danger).As(out var reset),
                    CloseButton().As(out var close)
                )
            )
            .Wire(
                new StickSettingsWindow
                {
                    _Text = prompt,
                    _UpArrow = up.Owner,
                    _RightArrow = right.Owner,
                    _CloseButtons = [cross, close],
                    _ResetButton = reset,
                }
            );

    static UiImage Arrow(UiSkin skin) => Shape(skin, Palette.Cyan).Sized(72, 72);
}
