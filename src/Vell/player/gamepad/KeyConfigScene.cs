/*
 * Assembles the pad's configuration screen and hands its parts to the components that work it.
 * Build makes the stick buttons and attack rows first, because the same objects go into the layout
 * and into KeyConfig, which listens to them. StickPanel chooses a live preview for each stick,
 * AttackRow fills a row from the saved keys, and StickWindow makes the popup that KeyConfig opens
 * from a stick's button. Within a chain, As hands out a part that a component needs later.
 */
using static Vell.Kit;

namespace Vell;

/// <summary>The layout of the pad's configuration screen.</summary>
public static class KeyConfigScene
{
    public const string Name = "KeyConfig";

    const float DialSize = 160;

    public static IEnumerable<SceneObject> Build()
    {
        (EnumStickType Type, FixedButton Button)[] sticks =
        [
            .. Enum.GetValues<EnumStickType>().Select(type => (type, Button($"Set{type}", "Btn_KeyConfig_Register"))),
        ];
        // One row for each of the two attacks between which KeyConfig swaps a button that is
        // already taken.
        KeyConfigItem[] rows = [AttackRow(EnumKeyConfigType.Attack1), AttackRow(EnumKeyConfigType.Attack2)];
        var body = Column([
            Paragraph("Txt_KeyConfig_Explain").Colored(Palette.Quiet),
            Row(sticks.Select(stick => StickPanel(stick.Type, stick.Button))).Gap(Margin).Grow(),
            .. rows,
        ]);
        // Both header buttons save and leave, but to different scenes: KeyConfig takes the first
        // to the hub and the second back to the settings.
        var screen = Screen(
            MenuBackdrop(),
            Header("Txt_KeyConfig_Title", HubButton().As(out var home), HomeButton("BackButton").As(out var back)),
            Body(body.Grow()),
            StickWindow().As(out var window)
        );
        // The sticks and rows are arrays, not lazy queries. A query walked a second time here
        // would make new buttons, and KeyConfig would listen to ones that are not on the screen.
        var config = new KeyConfig
        {
            _HomeButton = home,
            _BackButton = back,
            _StickButtons = sticks,
            _KeyConfigItems = rows,
            _SettingWindow = window,
        };
        return [screen.With(config)];
    }

    static Component StickPanel(EnumStickType type, FixedButton register)
    {
        var unregistered = Label("Txt_KeyConfig_Unregistered").Colored(Palette.Amber).At(Anchor.Center);
        var dial = Shape(new CircleSkin(2), Palette.Line).Named("Dial").Sized(DialSize, DialSize).At(Anchor.Center);
        // A stick moves a knob freely, while the cross key only needs to show which of its four
        // ways are pressed.
        var preview = type == EnumStickType.CrossKey ? Cross(dial, unregistered) : Knob(type, dial, unregistered);
        // The note agrees with the steering: the right stick turns the machine, the left stick and
        // the cross key move it.
        return Panel(
                Title($"Txt_KeyConfig_{type}"),
                Note(type == EnumStickType.Right ? "Txt_KeyConfig_Turns" : "Txt_KeyConfig_Moves"),
                Node($"{type}Preview", preview, dial, unregistered).Grow(),
                register
            )
            .Grow();
    }

    static StickPreview Knob(EnumStickType type, UiImage dial, UiText unregistered)
    {
        // The knob is a child of the dial, so it disappears with it when the stick is not set up.
        // At a full push along one axis it travels 50, and with its own radius of 26 reaches 76,
        // inside the dial's 80.
        dial.Append(Shape(Skins.Disc, Palette.Cyan).Named("Knob").Sized(52, 52).At(Anchor.Center).As(out var knob));
        return new InputStick
        {
            _StickType = type,
            _RegisteredObject = dial.Owner,
            _UnregisteredObject = unregistered.Owner,
            _StickImage = knob.Rect,
        };
    }

    static StickPreview Cross(UiImage dial, UiText unregistered)
    {
        // Each way is paired with its arrow, and InputCrossKey lights those whose way has a
        // positive dot product with the reading. A diagonal therefore lights two.
        Vector2[] ways = [Vector2.UnitX, Vector2.UnitY, -Vector2.UnitX, -Vector2.UnitY];
        return new InputCrossKey
        {
            _StickType = EnumStickType.CrossKey,
            _RegisteredObject = dial.Owner,
            _UnregisteredObject = unregistered.Owner,
            _Arrows = [.. ways.Select(way => (way, Arrow(way)))],
        };

        UiImage Arrow(Vector2 way)
        {
            // At 46 from the centre, and with half its size being 18, an arrow ends at 64, inside
            // the dial's radius of 80.
            dial.Append(Shape(Skins.ArrowRight).Sized(36, 36).At(Anchor.Center).As(out var arrow));
            (arrow.Rect.AnchoredPosition, arrow.Rect.Rotation) = (way * 46, MoveDirections.AngleOf(way));
            return arrow;
        }
    }

    static KeyConfigItem AttackRow(EnumKeyConfigType type)
    {
        // Both prompts are built hidden, and KeyConfigItem decides from its flags which one to
        // show.
        var row = Row(
                Readout(size: 20).Grow().As(out var name),
                Label("Txt_KeyConfig_PressKey").Colored(Palette.Amber).Hidden().As(out var prompt),
                Label("Txt_KeyConfig_PadOnly").Named("PadOnly").Colored(Palette.Red).Hidden().As(out var refusal),
                Readout(size: 20)
                    .Named($"{type}Key")
                    .Colored(Palette.Cyan)
                    .Aligned(Anchor.Center)
                    .Sized(width: 200)
                    .As(out var key),
                Button($"Set{type}", "Btn_KeyConfig_Change").Sized(176, ControlHeight).As(out var change),
                // On the row's own edge: the usual outset would reach past the screen's margin.
                Marker().Fill().As(out var marker)
            )
            .Padded((PanelPadding, 10))
            .Skinned(Skins.Panel)
            .Owner.Add(
                new KeyConfigItem
                {
                    _SelectedImage = marker.Owner,
                    _EditingPrompt = prompt.Owner,
                    _RefusalPrompt = refusal.Owner,
                    _TypeText = name,
                    _KeyText = key,
                    _ChangeButton = change,
                }
            );
        // The table is read by index, so it must hold an entry for both attacks. KeyConfig
        // refreshes the key from the same table afterwards.
        row.InitData(type, SystemData.GetInstance().Data.KeyConfigTable[type]);
        return row;
    }

    /// <summary>
    /// The label starts empty because the window writes its text for each stick and step. Both
    /// arrows lie on the same spot, which works because the window shows only the one for the
    /// current step.
    /// </summary>
    static StickSettingsWindow StickWindow() =>
        Popup(
                "StickSettingsWindow",
                560,
                Title("Txt_KeyConfig_StickWindow"),
                Label("").Aligned(Anchor.Center).As(out var prompt),
                Group("Arrows", BigArrow(Skins.ArrowUp).As(out var up), BigArrow(Skins.ArrowRight).As(out var right))
                    .Sized(height: 104),
                Buttons(
                    Button("Reset", "Btn_KeyConfig_Reset", Accent.Danger).As(out var reset),
                    DismissButton().As(out var close)
                )
            )
            .Wire(
                new StickSettingsWindow
                {
                    _Text = prompt,
                    _UpArrow = up.Owner,
                    _RightArrow = right.Owner,
                    _CloseButton = close,
                    _ResetButton = reset,
                }
            );

    static UiImage BigArrow(UiSkin arrow) => Shape(arrow, Palette.Cyan).Sized(72, 72).At(Anchor.Center);
}
