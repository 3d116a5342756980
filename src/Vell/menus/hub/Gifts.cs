namespace Vell;

/// <summary>Puts the gifts of the official account into the player's account.</summary>
public static class Gifts
{
    /// <summary>Whether a gift names an item, gives rather than takes, and fits every count it adds to.</summary>
    public static bool CanGrant(EnumItemId id, int num)
    {
        if (id == EnumItemId.None || !Enum.IsDefined(id))
            return false;
        var (held, each) = HeldAndEach(id);
        return num >= 1 && each >= 1 && held + (long)num * each <= int.MaxValue;
    }

    /// <summary>Whether the account holds the gift of a post.</summary>
    public static bool IsTaken(string postId) => SaveData.GetInstance().Data.TakenGifts.Contains(postId);

    /// <summary>Grants and saves a gift, unless it cannot be granted.</summary>
    /// <param name="postId">The post that carried it, which the account then holds in the same write as the gift.</param>
    public static bool TryGrant(EnumItemId id, int num, string? postId = null)
    {
        if (!CanGrant(id, num))
            return false;

        var account = SaveData.GetInstance();
        if (postId is not null)
            account.Data.TakenGifts.Add(postId);
        if (id == EnumItemId.Silver)
            account.Data.Silver += num;
        else if (id == EnumItemId.Gold)
            account.GainGoldDistribution(num);
        else
            account.AddStorage(id, num * HeldAndEach(id).Each);
        account.Save();
        return true;
    }

    /// <summary>What the account holds of an item, and how much one of the gift's count adds to it.</summary>
    static (long Held, int Each) HeldAndEach(EnumItemId id)
    {
        var account = SaveData.GetInstance();
        return id switch
        {
            EnumItemId.Silver => (account.Data.Silver, 1),
            EnumItemId.Gold => (account.Data.Gold, 1),
            _ when RunInventory.IsWeapon(id) => (
                account.CountInStorage(id),
                WeaponDatas.GetInstance()[id].DefaultAmmount
            ),
            _ => (account.CountInStorage(id), 1),
        };
    }
}
