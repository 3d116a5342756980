namespace Vell;

/// <summary>Unlocks every weapon. The list reaches the disk with the next save of the system data.</summary>
public sealed class DebugUnlockWeapon : DisposeBase
{
    public required FixedButton _UnlockButton { get; init; }

    protected override void OnCreate() => Listen(_UnlockButton.ClickEvent, Unlock);

    static void Unlock() =>
        SystemData.GetInstance().Data.UnlockWeapons = [
            .. Enum.GetValues<EnumItemId>().Where(id => ItemDatas.GetInstance()[id].Type == EnumItemType.Ammunition),
        ];
}
