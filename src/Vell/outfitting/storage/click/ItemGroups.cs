namespace Vell;

/// <summary>A list of cells that are clicked to move items.</summary>
public abstract class ClickItemGroup : DisposeBase
{
    protected readonly SaveData _SaveData = SaveData.GetInstance();

    readonly List<ClickItemIcon> IconList = [];

    public required Template ItemIconPrefab { get; init; }
    public required SceneObject ItemListParent { get; init; }
    public required SceneObject EmptyText { get; init; }

    protected abstract IEnumerable<EnumItemId> Listed { get; }

    /// <summary>Makes the cells that are missing.</summary>
    public void CreateList()
    {
        foreach (var id in Listed.Where(id => !IconList.Exists(icon => icon.Id == id)))
        {
            var icon = ItemIconPrefab.Instantiate(ItemListParent).Require<ClickItemIcon>();
            IconList.Add(icon);
            // A cell with nothing to show goes as soon as it has its id, so the list listens first.
            icon.Listen( // A cell with nothing to show goes as soon as it has its id, so the list listens first.
                icon.DestroyEvent,
                _ => IconList.Remove(icon)
            );
            icon.Id = id;
        }
    }

    protected override void OnCreate() => Listen(AfterFrames, _ => EmptyText.SetActive(IconList.Count == 0));

    protected override void OnEnable() => CreateList();
}

public sealed class StorageItemGroup : ClickItemGroup
{
    protected override IEnumerable<EnumItemId> Listed =>
        _SaveData.Data.Storage.Where(item => item.Num != 0).Select(item => item.Id);
}

public sealed class InventoryItemGroup : ClickItemGroup
{
    [Inject]
    StorageItemWindow _StorageWindow = null!;

    protected override IEnumerable<EnumItemId> Listed => _SaveData.Data.Inventory.Select(item => item.Id);

    protected override void OnCreate()
    {
        base.OnCreate();
        Listen(_StorageWindow.MovedEvent, _ => CreateList());
    }
}
