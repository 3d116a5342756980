/*
 * Builds each prompt in one expression: the layout calls create the parts, As catches those that
 * need behaviour, and the window object receives them. The catching works because C# evaluates the
 * layout's arguments before the later Wire call builds the window. Most keys are bound to buttons
 * here, so the window classes listen to clicks alone; the pad menu is the exception and reads the
 * pad itself. Texts that depend on the run are left blank for the window to fill.
 */
using static Vell.Kit;
using static Vell.WindowParts;

namespace Vell;

/// <summary>The outlines of the small windows that stop a run to ask or tell something.</summary>
public static class PromptLayouts
{
    /// <summary>
    /// The corner button has no key here; it shares its handler with the No button, which the pad
    /// reaches by East.
    /// </summary>
    public static UnlockTriggerWindow UnlockTrigger() =>
        Popup(
                "UnlockTriggerWindow",
                DialogWidth,
                Title("Txt_Unlock_Title", CornerClose().As(out var close)),
                Paragraph("Txt_Unlock_Question"),
                Buttons(
                    CancelButton("Cancel", "Btn_No").OnKey(Pad.East).As(out var no),
                    Button("OK", "Btn_Unlock", Accent.Main).OnKey(Pad.South).As(out var yes)
                )
            )
            .Wire(
                new UnlockTriggerWindow
                {
                    _YesButton = yes,
                    _NoButton = no,
                    _CloseButton = close,
                }
            );

    /// <summary>
    /// The question has no text key because CheckRetireWindow chooses between two wordings.
    /// Quitting is given no key of its own here, while East on the pad keeps the run going.
    /// </summary>
    public static CheckRetireWindow Retire() =>
        Popup(
                "RetireWindow",
                DialogWidth,
                Title("Btn_Run_Quit"),
                Paragraph().As(out var question),
                Buttons(
                    SafeAnswer("Cancel", "Btn_Retire_KeepGoing").OnKey(Pad.East).As(out var no),
                    Button("OK", "Btn_Run_Quit", Accent.Danger).As(out var yes)
                )
            )
            .Wire(
                new CheckRetireWindow
                {
                    _InfoText = question,
                    _RetireButton = yes,
                    _CloseButton = no,
                }
            );

    public static BossFloorWarnintWindow BossWarning()
    {
        // The popup is held in a variable because its frame and root are still to be changed
        // before the window is wired to it.
        var popup = Popup(
            "BossWarning",
            840,
            Row(Hazard(), Label("Txt_BossWarning_Title", 30).Colored(Palette.Red), Hazard()).Gap(PanelPadding),
            Speech(out var line, 120, Portraits.OfficerStern),
            Buttons(
                Button("Info", "Btn_BossWarning_Info").OnKey(Pad.North).As(out var info),
                Button("OK", "Btn_BossWarning_Fight", Accent.Main).OnKey(Key.Escape, Pad.South).As(out var close)
            )
        );

        // Low and lightly veiled, so that the boss can be seen above it.
        popup.Frame.Skinned(Skins.Window with { Line = Palette.Red }).At(Anchor.Bottom, y: 24);
        popup.Root.Require<UiImage>().Alpha = 0.3f;
        return popup
            .Wire(
                new BossFloorWarnintWindow
                {
                    _SerifText = line,
                    _CloseButton = close,
                    _InfoButton = info,
                }
            )
            .ComesByItself();
    }

    /// <summary>
    /// Both the corner button and the OK button go into _CloseButtons, so either one records the
    /// topic and honours the tick.
    /// </summary>
    public static InGameHelpWindow Help() =>
        Popup(
                "HelpWindow",
                800,
                Title("Txt_Help_Title", CornerClose().As(out var close)),
                Speech(out var text, 104),
                Row(
                    CheckBox("NeverAgain", "Txt_Help_NeverAgain").As(out var neverAgain),
                    Spacer(),
                    Buttons(Button("OK", "Btn_Help_GotIt", Accent.Main).OnKey(Key.Escape, Pad.East).As(out var ok))
                )
            )
            .Wire(
                new InGameHelpWindow
                {
                    _CloseButtons = [ok, close],
                    _HelpText = text,
                    _Toggle = neverAgain,
                }
            )
            .ComesByItself([ok, close]);

    internal static GamePadMenuWindow GamePadMenu(HudButtons hud)
    {
        // The order of this array is both the order on screen and the order in which the pad steps
        // through the lines. With four entries, Down on the last gives (3 + 1) % 4 = 0 and returns
        // to Items. The last entry presses nothing, so it merely closes the menu.
        GamePadMenuWindow.Entry[] entries =
        [
            new(Button("Items", "Btn_Run_Items"), hud.Items),
            new(Button("Ammo", "Btn_Run_Ammo"), hud.Ammo),
            new(Button("Retire", "Btn_Run_Quit"), hud.Quit),
            new(DismissButton(), null),
        ];
        // The window derives from DisposeBase, not ActivateWindow, and is added to the popup's
        // root directly instead of through Wire.
        return Popup("GamePadWindow", 360, [Title("Txt_PadMenu_Title"), .. entries.Select(entry => entry.Button)])
            .Root.Add(new GamePadMenuWindow { _MenuButtons = entries });
    }

    /// <summary>
    /// Only the height is fixed; the strips on both sides of the title take their width from the
    /// row.
    /// </summary>
    static UiImage Hazard() => Shape(new SegmentSkin(16, Gap: 8), Palette.Red).Sized(height: 10).Grow();
}
