namespace Vell;

/// <summary>The area on which an item is dropped to throw one away.</summary>
public sealed class TrashItem : DisposeBase
{
    public required CheckTrashItemWindow _CheckWindow { get; init; }

    public void Ask(ItemButton? item)
    {
        if (item is null || item.GetNum() <= 0)
            return;
        _CheckWindow.Owner.SetActive(true);
        _CheckWindow.InitData(item.IconSprite, item.Id);
    }

    protected override void OnCreate() =>
        Listen(Owner.Pointer.Drop, drop => Ask(InventoryItemDrag.In(drop)?.ItemIconData));
}
