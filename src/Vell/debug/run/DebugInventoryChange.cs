/*
 * Builds one row for each editable item and fills it with the count the run holds. Typed counts
 * stay in the rows until the button is clicked, when Apply writes them to the run's inventory
 * table.
 */
namespace Vell;

/// <summary>The panel that sets how many of each item the run carries. It cannot take an item away.</summary>
public sealed class DebugInventoryChange : DisposeBase
{
    [Inject]
    GameMain _GameMain = null!;

    readonly CaptureTowerData _TowerData = CaptureTowerData.GetInstance();
    readonly ItemDatas _ItemData = ItemDatas.GetInstance();
    readonly List<DebugInventoryChangeItem> _ItemList = [];

    public required SceneObject _ListParent { get; init; }
    public required Template _ListItemPrefab { get; init; }
    public required FixedButton _CloseButton { get; init; }

    protected override void OnCreate()
    {
        foreach (var item in Enum.GetValues<EnumItemType>().SelectMany(_ItemData.GetCategoryItems))
            if (IsEditable(item.Id))
            {
                var row = _ListItemPrefab.Instantiate(_ListParent).Require<DebugInventoryChangeItem>();
                row.InitData(item.Id, CountOf(item.Id));
                _ItemList.Add(row);
            }
        Listen(_CloseButton.ClickEvent, Apply);
    }

    /// <summary>
    /// Rereads the counts each time the panel is enabled, which discards edits that were not
    /// applied.
    /// </summary>
    protected override void OnEnable() => _ItemList.ForEach(row => row.InitData(row.Id, CountOf(row.Id)));

    /// <summary>
    /// The relational pattern shuts out both named ends and everything whose enum value lies
    /// between them.
    /// </summary>
    static bool IsEditable(EnumItemId id) =>
        id
            is not (
                EnumItemId.None
                or (>= EnumItemId.AutoShot and <= EnumItemId.HomingGunWeak)
                or EnumItemId.Silver
                or EnumItemId.EnemyMine
            );

    int CountOf(EnumItemId id) => _TowerData.Data?.CountOf(id) ?? 0;

    void Apply()
    {
        // A blank, zero or negative entry is skipped, so the item keeps its old count.
        foreach (var row in _ItemList.Where(row => row.GetValue() > 0))
        {
            // Ammunition is first handed to the game with a count of 0; the typed count is set
            // afterwards.
            if (_ItemData[row.Id].Type == EnumItemType.Ammunition)
                _GameMain.GetItem(row.Id, null, 0);
            _TowerData.Data?.InventoryTable[row.Id] = row.GetValue();
        }
    }
}
