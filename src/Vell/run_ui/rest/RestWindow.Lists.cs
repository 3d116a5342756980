/*
 * Keeps the weapon and item lists in step with the run. DispList refreshes both and brings up the
 * item tab, while the events wired in ConnectLists refresh only the side they touch. Both sides go
 * through MatchRows, which compares the rows on show with the ids wanted now. A click on an item
 * row opens the level-up window or the use window, whose events lead back to DispItemList.
 */
namespace Vell;

// The two tabs: spare weapons to drag into the slots, and the items that can be used in a rest.
public sealed partial class RestWindow
{
    readonly List<IntervalItem> _DispItems = [];
    readonly List<IntervalItem> _DispWeapons = [];

    [Inject]
    CheckItemUseWindow _CheckUseWindow = null!;

    [Inject]
    LevelUpItemWindow _LevelUpWindow = null!;

    public required RestTab _AmmoTab { get; init; }
    public required RestTab _ItemTab { get; init; }
    public required IntervalItem _EquipWeaponIcon1 { get; init; }
    public required IntervalItem _EquipWeaponIcon2 { get; init; }

    /// <summary>
    /// The range goes by the numeric order of the enum, so an id placed between GAS_Small and
    /// GAS_Full would be listed too.
    /// </summary>
    public static bool CheckDispItem(EnumItemId id) =>
        id is (>= EnumItemId.GAS_Small and <= EnumItemId.GAS_Full) or EnumItemId.FuelStone or EnumItemId.LevelUp;

    public void DispList()
    {
        DispAmmoList();
        DispItemList();
        SelectTab(_ItemTab);
    }

    void ConnectLists()
    {
        Listen(_AmmoTab.Button.SingleClickEvent, () => OpenTab(_AmmoTab, "Txt_Interval_Operator_WeaponList"));
        Listen(_ItemTab.Button.SingleClickEvent, () => OpenTab(_ItemTab, RestAdvice.DrawTip()));
        Listen(_CheckUseWindow.UseEvent, DispItemList);
        Listen(_LevelUpWindow.CloseEvent, DispItemList);
        // A deletion in either slot reads both slots and the spare weapons from the run again.
        Listen(_EquipWeaponIcon1.DeleteEvent.Merge(_EquipWeaponIcon2.DeleteEvent), DispAmmoList);
    }

    void OpenTab(RestTab tab, string lineKey)
    {
        Say(lineKey);
        SelectTab(tab);
    }

    /// <summary>
    /// RestTab is a record, so == compares its four parts; the two tabs must not share all of them,
    /// or both would show.
    /// </summary>
    void SelectTab(RestTab tab)
    {
        _AmmoTab.Show(tab == _AmmoTab);
        _ItemTab.Show(tab == _ItemTab);
    }

    void DispAmmoList()
    {
        _EquipWeaponIcon1.InitData(Run.EquipWeapon1);
        _EquipWeaponIcon2.InitData(Run.EquipWeapon2);
        MatchRows(_AmmoTab, _DispWeapons, [.. Run.SpareWeapons()], () => RestLayouts.ListRow(canBeDragged: true));
    }

    void DispItemList()
    {
        // An id may stay in the table with a count of zero; the count test is what makes its row
        // go.
        var usable = Run.InventoryTable.Keys.Where(id => CheckDispItem(id) && Run.CountOf(id) > 0);
        MatchRows(_ItemTab, _DispItems, [.. usable], NewItemRow);
    }

    IntervalItem NewItemRow()
    {
        var row = RestLayouts.ListRow(canBeDragged: false);
        row.ClickEvent.Subscribe(DispCheckUseWindow);
        return row;
    }

    /// <summary>Rows that stay keep their places, and new ones join at the end.</summary>
    static void MatchRows(RestTab tab, List<IntervalItem> rows, List<EnumItemId> wanted, Func<IntervalItem> newRow)
    {
        // FindAll returns a list of its own, so rows can shrink inside the loop. With rows A, B, C
        // and wanted C, D, A, row B is destroyed and D is appended, which gives A, C, D.
        foreach (var stale in rows.FindAll(row => !wanted.Contains(row.Id)))
        {
            rows.Remove(stale);
            stale.Owner.Destroy();
        }
        // Except also drops duplicates, so an id wanted twice gets one row. ConvertAll copies the
        // ids first, so adding to rows does not disturb the loop.
        foreach (var id in wanted.Except(rows.ConvertAll(row => row.Id)))
        {
            var row = newRow();
            row.InitData(id);
            rows.Add(row);
            tab.List.Append(row);
        }
        tab.EmptyNote.SetActive(rows.Count == 0);
    }

    void DispCheckUseWindow(IntervalItem row)
    {
        if (row.Id == EnumItemId.LevelUp)
        {
            _LevelUpWindow.Owner.SetActive(true);
            return;
        }
        _CheckUseWindow.Owner.SetActive(true);
        _CheckUseWindow.DispWindow(row.Id, row.Icon);
    }
}

/// <summary>One of the rest window's two lists, with the button that brings it up.</summary>
public sealed record RestTab(ToggleButton Button, SceneObject Page, UiScroll List, SceneObject EmptyNote)
{
    /// <summary>
    /// Sets button and page together, so that the lit button matches the visible list.
    /// </summary>
    public void Show(bool isShown)
    {
        Button.Value = isShown;
        Page.SetActive(isShown);
    }
}
