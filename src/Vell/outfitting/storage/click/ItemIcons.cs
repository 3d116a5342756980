/*
 * Keeps a clickable cell's count in step with the save and hands its item to a quantity window on
 * a click. Setting the id draws the item and counts it at once; later frames recount, and
 * DispStock runs when the number differs from the one shown. The subclasses choose where to count
 * and which window to open. They also differ at zero: the storage cell stays, while the inventory
 * cell announces its end and is destroyed.
 */
namespace Vell;

/// <summary>A cell whose click opens its side's quantity window.</summary>
public abstract class ClickItemIcon : ItemCell
{
    protected readonly Subject<bool> _DestroyEvent = new();

    [Inject]
    SeManager _SeManager = null!;

    /// <summary>
    /// Null until the first count, so a first count of 0 also differs and reaches DispStock, which
    /// is how an empty inventory cell goes.
    /// </summary>
    int? _shown;

    public EnumSeType SeType { get; init; } = EnumSeType.ButtonTapDicsion;

    public EnumItemId Id
    {
        get;
        set
        {
            ShowItem(field = value);
            Refresh();
        }
    }

    public Observable<bool> DestroyEvent => _DestroyEvent;

    protected abstract QuantityWindow ItemWindow { get; }

    /// <summary>The packs that can be moved from this side.</summary>
    public abstract int ColStock(EnumItemId id);

    public virtual void DispStock(int count) => NumText.Text = $"x{Math.Clamp(count, 0, Packs.Most)}";

    protected override void OnCreate()
    {
        Listen(AfterFrames.Where(_ => Id != EnumItemId.None), _ => Refresh());
        Listen(Owner.Pointer.Click, _ => OpenWindow());
    }

    void Refresh()
    {
        if (ColStock(Id) is var count && count != _shown)
            DispStock((_shown = count).Value);
    }

    void OpenWindow()
    {
        _SeManager.Play(SeType, false);
        // The click still sounds for an empty cell, but no window opens.
        if (ColStock(Id) <= 0)
            return;
        ItemWindow.Show();
        (ItemWindow.Id.Value, ItemWindow.StorageNum.Value, ItemWindow.IconSprite.Value) = (
            Id,
            ColStock(Id),
            IconImage.Sprite
        );
    }
}

/// <summary>Stays, showing "x0", when all of its item is carried.</summary>
public sealed class StorageItemIcon : ClickItemIcon
{
    [Inject]
    StorageItemWindow _window = null!;

    protected override QuantityWindow ItemWindow => _window;

    public override int ColStock(EnumItemId id) => Packs.In(id, _SaveData.Stock(id));
}

/// <summary>Goes when nothing of its item is carried any more.</summary>
public sealed class InventoryItemIcon : ClickItemIcon
{
    [Inject]
    InventoryItemWindow _window = null!;

    protected override QuantityWindow ItemWindow => _window;

    public override int ColStock(EnumItemId id) => Packs.In(id, _SaveData.CountInInventory(id));

    public override void DispStock(int count)
    {
        base.DispStock(count);
        if (count > 0)
            return;
        // Sent before the destruction, so the list that listens drops the cell while it still
        // exists.
        _DestroyEvent.OnNext(true);
        Owner.Destroy();
    }
}
