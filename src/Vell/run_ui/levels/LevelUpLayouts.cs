/*
 * Builds the level-up window and, as a child of it, the small window that raises or lowers one
 * parameter. LevelUp lays out the machine, the gauges and the buttons, calls Parameter for the
 * small window, and gives both to a LevelUpItemWindow. That object alone holds the plan and feeds
 * the small window, which only reports clicks.
 */
using static Vell.Kit;
using static Vell.WindowParts;

namespace Vell;

/// <summary>The outlines of the level-up window and of the small window over it.</summary>
static class LevelUpLayouts
{
    const float StepButton = 56;

    public static LevelUpItemWindow LevelUp()
    {
        // The same list goes into the layout and to the window, so the gauges on screen are the
        // ones that ShowPlan updates. Their order is that of ParameterLooks.Listed.
        List<LevelUpItemGauge> gauges = [.. ParameterLooks.Listed.Select(LevelUpItemGauge.Build)];
        // The machine's column is fixed at 320 and the gauges take the rest. Escape is bound to
        // the OK button, so leaving by key commits the plan just as a click does.
        var popup = Popup(
            "LevelUpWindow",
            1040,
            Title(
                "Txt_LevelUp_Title",
                Note("Txt_LevelUp_Points"),
                Readout(size: 28).Colored(Palette.Amber).As(out var points)
            ),
            Row(
                    Column(
                            Group("Machine", Picture().Fill(8).As(out var machine)).Skinned(Skins.Well).Grow(),
                            Row(
                                Readout(size: 22).Grow().As(out var name),
                                Note("Txt_LevelUp_MachineLevel"),
                                Readout(size: 22).Colored(Palette.Cyan).As(out var level)
                            ),
                            Rule(),
                            Paragraph(size: 16).Sized(height: 104).As(out var advice)
                        )
                        .Sized(width: 320),
                    Column(gauges).Gap(6).Grow()
                )
                .Gap(24),
            Row(
                Toggle("ChangeDisp", "Btn_LevelUp_ShowValues", "Btn_LevelUp_ShowLevels")
                    .Sized(width: 200)
                    .As(out var view),
                Spacer(),
                Buttons(
                    Button("Auto", "Btn_LevelUp_Auto").As(out var auto),
                    Button("OK", "Btn_Run_Done", Accent.Main).OnKey(Key.Escape).As(out var close)
                )
            )
        );
        var parameter = Parameter();
        // Being a child of this popup's root, the small window disappears together with it.
        popup.Root.AddChild(parameter.Owner);
        // Sits on the root, so that Owner.SetActive(false) in Commit hides the whole popup and
        // switching it on again runs OnEnable with a new plan.
        return popup.Root.Add(
            new LevelUpItemWindow
            {
                _MachineImage = machine,
                _MachineNameText = name,
                _MachineLevelText = level,
                _PointsText = points,
                _OperatorText = advice,
                _AutoAllotButton = auto,
                _CloseButton = close,
                _LevelUpWindow = parameter,
                _Gauges = gauges,
                _ChangeDispButton = view,
            }
        );
    }

    /// <summary>
    /// The title, icon, level and value are left without content here, because one window serves
    /// all parameters. InitData fills in the title and icon when a parameter is opened, and
    /// ShowPlan then sets the level.
    /// </summary>
    static LevelUpTowerWindow Parameter()
    {
        var popup = Popup(
            "ParameterWindow",
            600,
            Title(
                    "",
                    Picture(CommonMethods.LoadItemTexture(EnumItemId.LevelUp)).Sized(36, 36),
                    Readout(size: 24).Colored(Palette.Amber).As(out var points)
                )
                .As(out var title),
            Row(
                    Framed(out var icon),
                    Column(Readout(size: 32).As(out var level), Readout().As(out var value))
                        .Gap(0)
                        .Aligned(Anchor.Left)
                        .Grow(),
                    IconButton("Down", Skins.ArrowDown, StepButton).As(out var down),
                    IconButton("Up", Skins.ArrowUp, StepButton).As(out var up)
                )
                .Gap(Margin),
            Row(LevelMeter.Build().As(out var meter)).Sized(height: 28).As(out var gaugeRow),
            Buttons(DismissButton().As(out var close))
        );

        // To the right and lightly veiled, so that the operator's explanation stays readable.
        popup.Frame.At(Anchor.Center, x: 176);
        // The root's image is the veil over the level-up window. At 0.35 the advice text to the
        // left can still be read through it.
        popup.Root.Require<UiImage>().Alpha = 0.35f;

        // The gauge object is attached to the meter's row only, yet it also drives the icon,
        // caption and texts elsewhere in the popup. They must therefore be handed over here.
        var gauge = new LevelUpTowerGauge
        {
            _Meter = meter,
            _LevelText = level,
            _ButtonImage = icon,
            _ButtonText = title.Caption,
            _ParameterText = value,
        };
        // Up and Down reach the plan only by way of this window's Click event, as true and false.
        return popup.Wire(
            new LevelUpTowerWindow
            {
                _ItemNum = points,
                _LevelGauge = gaugeRow.Owner.Add(gauge),
                _CloseButton = close,
                _UpButton = up,
                _DownButton = down,
            }
        );
    }
}
