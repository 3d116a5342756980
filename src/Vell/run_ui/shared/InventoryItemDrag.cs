using static Vell.Kit;

namespace Vell;

/// <summary>Lets its object be dragged: a copy of the icon follows the pointer, and the icon itself is dimmed.</summary>
public sealed class InventoryItemDrag : DisposeBase
{
    static readonly Color Dimmed = new(0.6f, 0.6f, 0.6f, 0.6f);

    SceneObject? _DraggingObject;
    UiImage? _Copy;

    public required UiImage _Icon { get; init; }

    public InventoryAmmoIcon? AmmoIconData => Owner.Get<InventoryAmmoIcon>();
    public ItemButton? ItemIconData => Owner.Get<ItemButton>();

    /// <summary>What a drop carries, if it is an icon at all.</summary>
    public static InventoryItemDrag? In(PointerEvent drop) => drop.Dragged?.Get<InventoryItemDrag>();

    protected override void OnCreate()
    {
        Listen(Owner.Pointer.BeginDrag, CreateDragObject);
        Listen(Owner.Pointer.Drag, Follow);
        Listen(Owner.Pointer.EndDrag, DestroyDragObject);
    }

    // A drop may remove the icon, and a window may close, before the drag has ended.
    protected override void OnDisable() => DestroyDragObject();

    void CreateDragObject(PointerEvent pointer)
    {
        DestroyDragObject();
        _Copy = Picture(_Icon.Sprite).Sized(_Icon.Rect.Width, _Icon.Rect.Height).At(Anchor.BottomLeft);
        _Copy.Rect.Pivot = Anchor.Center;
        _DraggingObject = Overlay("Dragging Object", Order.Drag, _Copy).PassThrough().Owner.Spawn();
        _Icon.Color = Dimmed;
        Follow(pointer);
    }

    void Follow(PointerEvent pointer) => _Copy?.Rect.AnchoredPosition = pointer.Position;

    void DestroyDragObject()
    {
        _Icon.Color = Color.White;
        _DraggingObject?.Destroy();
        (_DraggingObject, _Copy) = (null, null);
    }
}
