/*
 * Turns a drop into a move or a question. The dragged cell's side becomes the place the item comes
 * from, and the subclass names the destination; drops without an item cell, or from a side that
 * Takes refuses, are ignored. The trash box keeps the default Takes and so accepts both sides.
 */
namespace Vell;

/// <summary>Takes dropped cells: one unit moves at once, and for more the move window asks how many.</summary>
public abstract class ItemDropTarget : DisposeBase
{
    [Inject]
    MoveItemWindow _MoveItemWindow = null!;

    protected abstract MoveItemWindow.EnumMode Destination { get; }

    public void OnDrop(PointerEvent drop)
    {
        if (EquipDragIcon.In(drop) is not { } item || !Takes(item.Mode))
            return;
        var place =
            item.Mode == EquipItemIcon.EnumMode.Storage
                ? MoveItemWindow.EnumPlace.Storage
                : MoveItemWindow.EnumPlace.Inventory;
        // Num is in rounds for ammunition: with packs of 30, a count of 30 moves at once, while 20
        // or 60 opens the window.
        if (item.Num == Packs.SizeOf(item.Id))
        {
            MoveItemWindow.Move(Destination, place, item.Id, item.Num);
            return;
        }
        _MoveItemWindow.Owner.SetActive(true);
        _MoveItemWindow.Init(Destination, place, item.Id, item.Num, item.Name, item.Icon);
    }

    protected virtual bool Takes(EquipItemIcon.EnumMode side) => true;

    protected override void OnCreate() => Listen(Owner.Pointer.Drop, OnDrop);
}

/// <summary>Discards what is dropped on it.</summary>
public sealed class TrashBoxIcon : ItemDropTarget
{
    protected override MoveItemWindow.EnumMode Destination => MoveItemWindow.EnumMode.Trash;
}
