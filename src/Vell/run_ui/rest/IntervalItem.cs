/*
 * Shows an item's picture, name and count, reports clicks, and, when it is a slot, equips the
 * weapon of a row dropped on it. _EquipIcon decides the role: None makes a list row, while the
 * other values add the drop handler and name the run's field to write. The count is read from the
 * run every frame.
 */
namespace Vell;

/// <summary>An item or weapon in the rest window: a row of a list, or one of the two slots that take dropped rows.</summary>
public sealed class IntervalItem : DisposeBase
{
    public enum EnumEquipIcon
    {
        None,
        Equip1,
        Equip2,
    }

    readonly Subject<IntervalItem> _ClickEvent = new();
    readonly Subject<IntervalItem> _DeleteEvent = new();
    /// <summary>
    /// Id and count are watched together, since two items may have the same count.
    /// </summary>
    Watched<(EnumItemId, int)> _Shown;

    public required UiImage _IconImage { get; init; }
    public required UiText _NameText { get; init; }
    public required UiText _NumText { get; init; }
    public EnumEquipIcon _EquipIcon { get; init; }

    public EnumItemId Id { get; private set; }
    public Sprite? Icon => _IconImage.Sprite;
    public Observable<IntervalItem> ClickEvent => _ClickEvent;

    /// <summary>A row that has left its list for this slot, which was empty.</summary>
    public Observable<IntervalItem> DeleteEvent => _DeleteEvent;

    static CaptureTowerSaveData Run => CaptureTowerData.GetInstance().Run;

    public void InitData(EnumItemId id)
    {
        Id = id;
        _IconImage.Sprite = id == EnumItemId.None ? null : CommonMethods.LoadItemTexture(id);
        _NameText.Text = id == EnumItemId.None ? ItemTexts.EmptySlot : ItemTexts.Name(id);
        // Rows take their object's name from the item; slots keep the one they were built with.
        if (_EquipIcon == EnumEquipIcon.None)
            Owner.Name = $"{id}";
    }

    protected override void OnCreate()
    {
        Listen(Owner.Pointer.Click, () => _ClickEvent.OnNext(this));
        Listen(AfterFrames, ShowCount);
        if (_EquipIcon != EnumEquipIcon.None)
            Listen(Owner.Pointer.Drop, Equip);
    }

    void ShowCount()
    {
        int count = Run.CountOf(Id);
        if (_Shown.Becomes((Id, count)))
            _NumText.Text = Id == EnumItemId.None ? "" : ItemTexts.Times(count);
    }

    void Equip(PointerEvent drop)
    {
        // A drop that carries no list row is ignored.
        if (InventoryItemDrag.In(drop)?.Owner.Get<IntervalItem>() is not { } row)
            return;

        // Saved before InitData overwrites Id, because the row may have to take it.
        var former = Id;
        InitData(row.Id);
        if (_EquipIcon == EnumEquipIcon.Equip1)
            Run.EquipWeapon1 = Id;
        else
            Run.EquipWeapon2 = Id;

        // With A in the slot and B dropped, the slot gets B and the row turns into A. An empty
        // slot has nothing to hand back, so the row is reported for removal from its list.
        if (former == EnumItemId.None)
            _DeleteEvent.OnNext(row);
        else
            row.InitData(former);
    }
}
