namespace Vell;

/// <summary>Puts the gifts of the official account into the player's account.</summary>
public static class Gifts
{
    /// <summary>Grants and saves a gift, unless it names no item, would take something away or would not fit a count.</summary>
    public static bool TryGrant(EnumItemId id, int num)
    {
        if (id == EnumItemId.None || !Enum.IsDefined(id))
            return false;

        var account = SaveData.GetInstance();
        var (held, each) = id switch
        {
            EnumItemId.Silver => (account.Data.Silver, 1),
            EnumItemId.Gold => (account.Data.Gold, 1),
            _ when RunInventory.IsWeapon(id) => (
                account.CountInStorage(id),
                WeaponDatas.GetInstance()[id].DefaultAmmount
            ),
            _ => (account.CountInStorage(id), 1),
        };
        if (num < 1 || each < 1 || held + (long)num * each > int.MaxValue)
            return false;

        if (id == EnumItemId.Silver)
            account.Data.Silver += num;
        else if (id == EnumItemId.Gold)
            account.GainGoldDistribution(num);
        else
            account.AddStorage(id, num * each);
        account.Save();
        return true;
    }
}
