/*
 * Assembles the developer's part of a run's screen. Build checks the developer setting first: when
 * it is off, callers still get two objects to show and hide, but with nothing in them. When it is
 * on, it adds the overlays, the key listener and a window of four tabbed pages. Each page function
 * creates its controls and attaches the component that acts on them.
 */
using static Vell.DebugKit;
using static Vell.Kit;

namespace Vell;

/// <summary>The developer's panels on the screen of a run.</summary>
/// <param name="Window">Shown by the run controller while <c>DispDebugModeWindow</c> is set.</param>
/// <param name="Display">Hidden by the run controller at its creation.</param>
/// <param name="UpdateFlags">Where the time gate says why time is running.</param>
sealed record RunDebugPanels(SceneObject Window, SceneObject Display, UiText? UpdateFlags)
{
    const float StrongestBloom = 30;
    const float FarthestEnemy = 50;

    /// <summary>Outside developer mode the panels are empty, and no key leads to them.</summary>
    public static RunDebugPanels Build(RunScreen screen, SceneObject maps, Camera camera)
    {
        // The flags text is null here, so whoever writes to it must allow for that.
        if (!Game.Current.Settings.IsOn(VellGame.DebugSetting))
            return new(screen.Add(Group("DebugWindow").Hidden()).Owner, screen.Add(Group("DebugDisp")).Owner, null);

        var display = screen.Add(DebugOverlays.Build(out var flags).Hidden()).Owner;
        // The key listener sits on the screen's root and not on the display, because it has to
        // show the display again after hiding it.
        screen.Root.Add(new DebugKeys { Display = display });
        return new(screen.Root.AddChild(BuildWindow(maps, camera)), display, flags);
    }

    static SceneObject BuildWindow(SceneObject maps, Camera camera)
    {
        // The page starts empty to break a circle: the tabs need the page, the window needs the
        // tabs, and the page's commands need the window's methods. It is filled once the window
        // exists.
        var floorPage = Column();
        DebugWindow.GrpList[] tabs =
        [
            Tab("Floor", floorPage),
            Tab("Levels", LevelPage()),
            Tab("Inventory", InventoryPage()),
            Tab("Display", DisplayPage(camera)),
        ];
        // The object passed along with the mine button is the parent of the maps, which the window
        // searches for traps; it is not a page to be shown or hidden.
        var window = new DebugWindow
        {
            _GrpList = tabs,
            _DispMineButton = new(Command("ShowMine", "Show a mine and a bumper"), maps),
            _MapIdText = Paragraph().Named("MapId"),
            _MoveFloorInput = Field("FloorInput", maxLength: 4),
            _MoveFloorButton = Command("MoveFloor", "Move to this floor", Accent.Main),
        };
        floorPage.Append(
            window._MapIdText,
            Row(Remark("Floor"), window._MoveFloorInput, window._MoveFloorButton),
            window._DispMineButton.Button,
            Command("GatherEnemies", "Gather the enemies").Calls(window.ButtonGatherEnemy),
            Command("GatherGenerators", "Gather the generators").Calls(window.ButtonGatherGenerator),
            Command("KillAll", "Destroy every enemy", Accent.Danger).Calls(window.KillAllEnemy),
            Command("AutoClear", "Clear the floor", Accent.Danger).Calls(window.AutoClearMode)
        );
        var tabRow = Row(tabs.Select(tab => tab.Button.Grow()))
            .Append(Command("Close", "Close (F1)").Calls(DebugWindow.Close));
        // The pages share one group, and the window component goes on the popup's root, so that it
        // is enabled along with the window and refreshes its map text.
        return Popup("DebugWindow", (820, 660), tabRow, Group("Pages", tabs.Select(tab => tab.GrpObj.Rect)).Grow())
            .Root.With(window);
    }

    /// <summary>
    /// Every page starts hidden; the window opens the first one when it is created.
    /// </summary>
    static DebugWindow.GrpList Tab(string name, UiColumn page) =>
        new(Command($"{name}Tab", name), page.Named($"{name}Page").Hidden().Owner);

    /// <summary>
    /// The button is captured while the column is being built, before the component that listens to
    /// it is made. The other pages rely on the same order.
    /// </summary>
    static UiColumn LevelPage() =>
        Column(
                Column(Parameters.Select(DebugModeChangeParameterLevelItem.Build)).Gap(8).Grow(),
                Command("WriteLevels", $"Write to {DebugLevelSave.FileName}, if it exists").As(out var write)
            )
            .With(new DebugLevelChange { _CloseButton = write });

    /// <summary>
    /// The rows are not made here: the component instantiates the template under the scroll grid's
    /// content, once for each editable item.
    /// </summary>
    static UiColumn InventoryPage() =>
        Column(ScrollGrid((350, 40)).As(out var list), Command("Apply", "Apply", Accent.Main).As(out var apply))
            .With(
                new DebugInventoryChange
                {
                    _ListParent = list.Content.Owner,
                    _ListItemPrefab = DebugInventoryChangeItem.Template,
                    _CloseButton = apply,
                }
            );

    static UiColumn DisplayPage(Camera camera)
    {
        // Created ahead of the slider because the slider's component needs it, though it is laid
        // out to the slider's right.
        var bloomText = Readout().Named("BloomValue").Sized(width: 120);
        var bloom = Slider("Bloom", 0, StrongestBloom, wholeNumbers: false)
            .With(new DebugBloomSlider { _Volume = camera, _ValueText = bloomText });
        // The number beside this slider is cast to a whole one, so a fraction would be cut off and
        // not rounded: 12.7 would show as 12.
        var distance = Slider("EnemyDistance", 0, FarthestEnemy);
        return Column(
                Remark("Bloom"),
                Row(bloom, bloomText),
                Remark("Enemy active distance"),
                Row(distance, Number(() => (long)distance.Value).Sized(width: 120)),
                Command("SaveSettings", "Save the distance").As(out var save),
                Remark("F2 shows the frame rate, the enemy count and the log.")
            )
            .With(new DebugDispSettingChange { _EnemyActiveSlider = distance, _CloseButton = save });
    }
}
