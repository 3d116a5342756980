namespace Vell;

/// <summary>The area on which a weapon is dropped to throw some of its ammunition away.</summary>
public sealed class TrashAmmo : DisposeBase
{
    public required CheckTrashAmmoWindow _CheckWindow { get; init; }

    protected override void OnCreate() => Listen(Owner.Pointer.Drop, Ask);

    void Ask(PointerEvent drop)
    {
        var run = CaptureTowerData.GetInstance().Run;
        if (InventoryItemDrag.In(drop)?.AmmoIconData is not { } weapon || run.CountOf(weapon.Id) <= 0)
            return;
        _CheckWindow.Owner.SetActive(true);
        _CheckWindow.InitData(weapon.IconSprite, weapon.Id);
    }
}
