/*
 * Offers a choice of loadouts and, on the home button, overwrites the account's storage and
 * inventory with the chosen one, saves, and opens the hub. At the start it switches on the toggles
 * whose loadout is already carried.
 */
namespace Vell;

/// <summary>Replaces all that the account stores and carries by one fixed loadout, and goes to the hub.</summary>
public sealed class DemoEquip : DisposeBase
{
    readonly SaveData _SaveData = SaveData.GetInstance();

    public required UiToggle _DefaultSelect { get; init; }

    /// <summary>Each sits directly under the object of its loadout.</summary>
    public required IReadOnlyList<UiToggle> _Toggles { get; init; }
    public required FixedButton _HomeButton { get; init; }

    protected override void OnCreate() => Listen(_HomeButton.ClickEvent, GoHome);

    protected override void OnStart()
    {
        // Only ids are compared: a loadout counts as carried whatever the amounts, and other items
        // do not matter.
        var carried = _SaveData.Data.Inventory.Select(item => item.Id).ToHashSet();
        if (carried.Count == 0)
            _DefaultSelect.IsOn = true;
        else
            foreach (var toggle in _Toggles)
                toggle.IsOn = LoadoutOf(toggle).All(item => carried.Contains(item.Id));
    }

    static IReadOnlyList<ItemPareData> LoadoutOf(UiToggle toggle) =>
        toggle.Owner.Parent!.Require<DemoEquipList>().EquipList;

    void GoHome()
    {
        // The first toggle that is on wins; with none on, the loadout is empty and so both lists
        // end up empty.
        var loadout = _Toggles.FirstOrDefault(toggle => toggle.IsOn) is { } chosen ? LoadoutOf(chosen) : [];
        // Storage gets its own copy of this list, so a later change to one does not show in the
        // other.
        var items = loadout.Select(item => new ItemPossessionData(item.Id, item.Num)).ToList();
        (_SaveData.Data.Storage, _SaveData.Data.Inventory) = ([.. items], items);
        _SaveData.Save();
        this.GoTo(MenuScenes.Hub);
    }
}
