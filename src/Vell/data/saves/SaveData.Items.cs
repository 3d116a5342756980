/*
 * Counts items in the account's storage and packing list, both searched by id through IndexOf and
 * written through SetCount. Changes stay in memory until the caller saves. Moving items between
 * the lists takes a call for each, as neither touches the other.
 */
namespace Vell;

public sealed partial class SaveData
{
    public int CountInStorage(EnumItemId id) => CountOf(Data.Storage, id);

    public int CountInInventory(EnumItemId id) => CountOf(Data.Inventory, id);

    public void AddStorage(EnumItemId id, int num) => SetCount(Data.Storage, id, CountInStorage(id) + num);

    /// <summary>A storage entry stays when it reaches 0.</summary>
    public void SubStorage(EnumItemId id, int num)
    {
        // An id with no entry is skipped, as SetCount would add one at 0. Taking 5 from 3 leaves
        // 0.
        if (IndexOf(Data.Storage, id) >= 0)
            SetCount(Data.Storage, id, Math.Max(CountInStorage(id) - num, 0));
    }

    public void AddInventory(EnumItemId id, int num) => SetInventory(id, CountInInventory(id) + num);

    /// <summary>An inventory entry goes when it reaches 0.</summary>
    public void SubInventory(EnumItemId id, int num)
    {
        var index = IndexOf(Data.Inventory, id);
        if (index < 0)
            return;

        // Taking 5 from 3 gives -2, which drops the entry: HoldsMoreThanAFreshOne counts entries
        // here, not their numbers.
        var left = Data.Inventory[index].Num - num;
        if (left > 0)
            Data.Inventory[index] = new(id, left);
        else
            Data.Inventory.RemoveAt(index);
    }

    public void SetInventory(EnumItemId id, int num) => SetCount(Data.Inventory, id, num);

    static int CountOf(List<ItemPossessionData> items, EnumItemId id) =>
        IndexOf(items, id) is >= 0 and var index ? items[index].Num : 0;

    static void SetCount(List<ItemPossessionData> items, EnumItemId id, int num)
    {
        // Replacing in place keeps the list's order; a new id goes last.
        if (IndexOf(items, id) is >= 0 and var index)
            items[index] = new(id, num);
        else
            items.Add(new(id, num));
    }

    // A plain loop, because screens ask for counts every frame.
    static int IndexOf(List<ItemPossessionData> items, EnumItemId id)
    {
        // Should an id occur twice, only its first entry is read or changed.
        for (var i = 0; i < items.Count; i++)
        {
            if (items[i].Id == id)
                return i;
        }
        return -1;
    }
}
