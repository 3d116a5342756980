namespace Vell;

/// <summary>A weapon slot. A weapon that is dropped on it changes places with the one it holds.</summary>
public sealed class InventoryAmmoEquipArea : InventoryAmmoIcon
{
    [Inject]
    AmmoWindow _AmmoWindow = null!;

    public override void SetId(EnumItemId id)
    {
        base.SetId(id);
        if (id == EnumItemId.None)
            _AmmoNameText.Text = ItemTexts.EmptySlot;
    }

    protected override void OnCreate() => Listen(Owner.Pointer.Drop, Swap);

    void Swap(PointerEvent drop)
    {
        if (InventoryItemDrag.In(drop)?.AmmoIconData is not { } dropped)
            return;
        var former = Id;
        SetId(dropped.Id);
        if (former == EnumItemId.None)
            _AmmoWindow.DelAmmoIcon(dropped);
        else
            dropped.Named($"{former}").SetId(former);
    }
}
