/*
 * Builds the screen on which one of three fixed loadouts is picked for the account. Each loadout
 * becomes a panel with its toggle, its rows and its weight, and DemoEquip on the screen's object
 * reads the toggles when the home button is clicked.
 */
using static Vell.DebugKit;
using static Vell.Kit;
using Id = Vell.Constant.EnumItemId;

namespace Vell;

/// <summary>The developer scene that kits the account out for a demonstration.</summary>
public static class DemoEquipScene
{
    public const string Name = "DemoEquip";

    // Each is light enough for any machine at its first level.
    static readonly (string Name, ItemPareData[] Items)[] Loadouts =
    [
        ("Gunner", [new(Id.MachineGun, 300), new(Id.WayGun, 60), new(Id.GAS_Medium, 2)]),
        ("Lancer", [new(Id.Beam, 80), new(Id.ReflectBeam, 40), new(Id.GAS_Medium, 2)]),
        ("Sapper", [new(Id.TrenchMortar, 20), new(Id.Napalm, 2), new(Id.Mine, 2), new(Id.GAS_Small, 3)]),
    ];

    public static IEnumerable<SceneObject> Build()
    {
        // The toggles are made first and kept in an array, because each is used twice: inside its
        // panel and in the list given to DemoEquip. The first one is also the default for an empty
        // inventory.
        var toggles = Array.ConvertAll(Loadouts, loadout => Option(loadout.Name, loadout.Name));
        var lists = Loadouts.Select((loadout, i) => List(toggles[i], loadout.Items).Grow());
        var home = Command("Home", "Replace storage and pack, then go to the hub", Accent.Danger);
        return
        [
            Screen(MenuBackdrop(), Column(Heading("Demo loadouts"), Row(lists).Grow(), Buttons(home)).Fill(32))
                .With(
                    new DemoEquip
                    {
                        _DefaultSelect = toggles[0],
                        _Toggles = toggles,
                        _HomeButton = home,
                    }
                ),
        ];
    }

    /// <summary>
    /// The toggle must stay a direct child of the panel that carries DemoEquipList, since DemoEquip
    /// finds the loadout through the toggle's parent.
    /// </summary>
    static UiColumn List(UiToggle toggle, ItemPareData[] items) =>
        Panel(toggle, Rule(), Column().Grow().As(out var rows), Readout().As(out var weight))
            .With(
                new DemoEquipList
                {
                    _ItemPrefab = DemoEquipItem.Template,
                    _ItemParent = rows.Owner,
                    _WeightText = weight,
                    EquipList = items,
                }
            );
}
