/*
 * Keeps one draggable cell for each listed item of a side and accepts drops from the other side.
 * The cells are compared with the save on creation and again as frames pass, so a move made
 * anywhere shows up without an event. Cells that are no longer listed go first, then missing ones
 * are made, and only a change leads to sorting and padding. The subclasses supply the side, the
 * entries and the test for being listed.
 */
namespace Vell;

/// <summary>A list of draggable cells in the order of their ids, padded with empty ones to full rows.</summary>
public abstract class DragItemList : ItemDropTarget
{
    public const int Columns = 3;
    public const int Fillers = 9;

    protected readonly SaveData _SaveData = SaveData.GetInstance();

    readonly List<EquipItemIcon> _ItemIcons = [];

    public required IReadOnlyList<SceneObject> _DummyIcons { get; init; }
    public required Template _ItemIconPrefab { get; init; }
    public required SceneObject _ItemIconParent { get; init; }

    protected abstract EquipItemIcon.EnumMode Side { get; }
    protected abstract List<ItemPossessionData> Entries { get; }

    /// <summary>Brings the cells in line with the account.</summary>
    public void CreateStorageItemIcons()
    {
        var hasChanged = false;
        // Runs backwards because RemoveAt shifts the later cells down, and a forward loop would
        // skip one.
        for (var i = _ItemIcons.Count - 1; i >= 0; i--)
        {
            if (IsListed(_ItemIcons[i].Id))
                continue;
            _ItemIcons[i].Owner.Hidden().Destroy();
            _ItemIcons.RemoveAt(i);
            hasChanged = true;
        }
        foreach (var (id, _) in Entries)
        {
            // The cells made by earlier passes are still here, so without HasCell each pass would
            // add the same items again.
            if (!IsListed(id) || HasCell(id))
                continue;
            _ItemIcons.Add(_ItemIconPrefab.Instantiate(_ItemIconParent).Require<EquipItemIcon>());
            _ItemIcons[^1].Init(Side, id);
            hasChanged = true;
        }
        if (hasChanged)
            Arrange();
    }

    protected abstract bool IsListed(EnumItemId id);

    /// <summary>
    /// A cell dropped back on its own list is ignored.
    /// </summary>
    protected override bool Takes(EquipItemIcon.EnumMode side) => side != Side;

    protected override void OnCreate()
    {
        base.OnCreate();
        CreateStorageItemIcons();
        Listen(AfterFrames, _ => CreateStorageItemIcons());
    }

    bool HasCell(EnumItemId id)
    {
        foreach (var icon in _ItemIcons)
            if (icon.Id == id)
                return true;
        return false;
    }

    void Arrange()
    {
        _ItemIcons.Sort((a, b) => a.Id.CompareTo(b.Id));
        foreach (var (place, icon) in _ItemIcons.Index())
            icon.Owner.SiblingIndex = place;
        var count = _ItemIcons.Count;
        // Below 9 cells the fillers from index count onwards show: with 9 fillers and 4 cells,
        // fillers 4 to 8 make up 9 places. From 9 cells on, only the last row is completed: 10
        // cells need 2 fillers, 11 need 1, and 12 need none, which the outer remainder turns from
        // 3 into 0.
        foreach (var (j, filler) in _DummyIcons.Index())
            filler.SetActive(count < Fillers ? j >= count : j < (Columns - count % Columns) % Columns);
    }
}

public sealed class StorageItemList : DragItemList
{
    protected override MoveItemWindow.EnumMode Destination => MoveItemWindow.EnumMode.Storage;
    protected override EquipItemIcon.EnumMode Side => EquipItemIcon.EnumMode.Storage;
    protected override List<ItemPossessionData> Entries => _SaveData.Data.Storage;

    protected override bool IsListed(EnumItemId id) => _SaveData.CountInStorage(id) != 0 && _SaveData.Stock(id) != 0;
}

public sealed class InventoryItemList : DragItemList
{
    protected override MoveItemWindow.EnumMode Destination => MoveItemWindow.EnumMode.Inventory;
    protected override EquipItemIcon.EnumMode Side => EquipItemIcon.EnumMode.Inventory;
    protected override List<ItemPossessionData> Entries => _SaveData.Data.Inventory;

    protected override bool IsListed(EnumItemId id) => _SaveData.CountInInventory(id) != 0;
}
