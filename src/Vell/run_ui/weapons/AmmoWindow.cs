/*
 * Fills the rack with an icon for each spare weapon and the two slots with the equipped ones when
 * the window is enabled, and destroys the rack's icons when it is disabled. Drags between rack and
 * slots change only what the icons show; the run's equipment is not written here. The slots' ids
 * go out through Exit when the player presses either button. A slot that was empty before a drop
 * calls DelAmmoIcon, because there is no former weapon to hand back to the rack.
 */
namespace Vell;

/// <summary>Chooses the two equipped weapons by dragging, and throws ammunition away. There is no cancel.</summary>
public sealed class AmmoWindow : ActivateWindow
{
    public readonly record struct EquipWeaponData(EnumItemId Weapon1, EnumItemId Weapon2);

    readonly Subject<EquipWeaponData> _Exit = new();
    readonly List<InventoryAmmoIcon> _AmmoIcons = [];

    public required UiGrid _AmmoIconParent { get; init; }

    /// <summary>The list is this many icons tall, and grows sideways.</summary>
    public required int _Rows { get; init; }
    public required FixedButton _OkButton { get; init; }
    public required FixedButton _CloseButton { get; init; }
    public required InventoryAmmoEquipArea _EquipAmmo1 { get; init; }
    public required InventoryAmmoEquipArea _EquipAmmo2 { get; init; }
    public required SceneObject _TutorialWindow { get; init; }
    public required CheckTrashAmmoWindow _CheckTrashWindow { get; init; }

    /// <summary>What the slots hold, each time the player leaves.</summary>
    public Observable<EquipWeaponData> Exit => _Exit;

    static CaptureTowerSaveData Run => CaptureTowerData.GetInstance().Run;

    public void UpdateAmmoIcon()
    {
        ClearIcons();
        foreach (var id in Run.SpareWeapons())
            AddAmmoIcon(id);
        // Rounds the column count up, so that no column needs more than _Rows icons: with 5 rows,
        // 10 icons give (10 + 4) / 5 = 2 columns and 11 give 3.
        _AmmoIconParent.Columns = (_AmmoIcons.Count + _Rows - 1) / _Rows;
        _EquipAmmo1.SetId(Run.EquipWeapon1);
        _EquipAmmo2.SetId(Run.EquipWeapon2);
    }

    public void DelAmmoIcon(InventoryAmmoIcon icon)
    {
        _AmmoIcons.Remove(icon);
        icon.Owner.Destroy();
    }

    protected override void OnCreate()
    {
        _TutorialWindow.SetActive(Run.TowerMode == EnumTowerMode.Tutorial);
        Listen(_OkButton.ClickEvent.Merge(_CloseButton.ClickEvent), Leave);
        // Either answer makes the list read its counts again. The slots are left out, as only list
        // icons can be dragged to the trash.
        Listen(_CheckTrashWindow.Answered, () => _AmmoIcons.ForEach(icon => icon.UpdateAmmo()));
    }

    protected override void OnEnableFunction() => UpdateAmmoIcon();

    protected override void OnDisable() => ClearIcons();

    void AddAmmoIcon(EnumItemId id)
    {
        var icon = WeaponLayouts.ListIcon(id);
        _AmmoIconParent.Append(icon);
        _AmmoIcons.Add(icon);
        icon.SetId(id);
    }

    void ClearIcons()
    {
        _AmmoIcons.ForEach(icon => icon.Owner.Destroy());
        _AmmoIcons.Clear();
    }

    void Leave()
    {
        _Exit.OnNext(new EquipWeaponData(_EquipAmmo1.Id, _EquipAmmo2.Id));
        GameData.GetInstance().DispAmmoWindow = false;
    }
}
