namespace Vell.Tools;

/// <summary>Weapon keys are unique, and every item that is ammunition has a weapon that can be fired.</summary>
public sealed class WeaponRule : ContentRule
{
    // The rest window hands out a fifth of a pack, which must not round down to nothing.
    const int SmallestPack = 5;

    protected override void Check()
    {
        var weapons = WeaponDatas.GetInstance();
        var items = ItemDatas.GetInstance();
        var (file, rows) = (weapons.Info.Path, weapons.Info.Datas);
        var keys = rows.Select(weapon => weapon.Key).ToList();
        RequireOneRowEach(file, keys.Distinct(), keys);
        RequireOneRowEach(
            file,
            items.GetCategoryItems(EnumItemType.Ammunition).Select(item => item.Id),
            rows.Select(weapon => weapon.Id)
        );

        foreach (var weapon in rows.Where(weapon => weapon.Id != EnumItemId.None))
        {
            Require(weapon.Key == $"{weapon.Id}", file, weapon.Key, "must be named like its item");
            Require(weapon.CoolTime > 0, file, weapon.Key, "has no cool time");
            Require(weapon.Type != EnumWeaponType.None, file, weapon.Key, "has no family");
            if (weapon.Id is >= EnumItemId.AutoShot and <= EnumItemId.HomingGunWeak)
                Require(
                    items[weapon.Id] is { Weight: 0, TowerShop: false },
                    items.Info.Path,
                    weapon.Id,
                    "never runs out, so it must weigh nothing and not be sold"
                );
            else
                Require(
                    weapon.DefaultAmmount >= SmallestPack,
                    file,
                    weapon.Key,
                    $"has a pack of fewer than {SmallestPack} rounds"
                );
        }
    }
}
