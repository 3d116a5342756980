namespace Vell.Engine;

/// <summary>A member of a <see cref="SlotList{T}"/>, which keeps its place in it.</summary>
interface ISlotted
{
    /// <summary>Its place in the list, or -1 while it is not in one.</summary>
    int Slot { get; set; }
}

/// <summary>
/// The members of one of a game's systems, in the order they joined. One that leaves only empties its slot, and the gaps
/// are closed in one pass, keeping the order, the next time the members are gone through: shots leave in crowds, and a
/// search of the list for each of them costs more the longer the list.
/// </summary>
sealed class SlotList<T>
    where T : class, ISlotted
{
    readonly List<T?> _items = [];
    bool _hasGaps;

    /// <summary>The members, gaps closed. One that leaves while they are gone through reads as null from then on.</summary>
    public List<T?> Members
    {
        get
        {
            CloseGaps();
            return _items;
        }
    }

    public void Add(T item)
    {
        item.Slot = _items.Count;
        _items.Add(item);
    }

    public void Remove(T item)
    {
        if (item.Slot < 0)
            return;
        (_items[item.Slot], item.Slot, _hasGaps) = (null, -1, true);
    }

    void CloseGaps()
    {
        if (!_hasGaps)
            return;
        _hasGaps = false;
        LeaverWork.LookedAt(_items.Count);
        _items.RemoveAll(static item => item is null);
        for (var i = 0; i < _items.Count; i++)
            _items[i]!.Slot = i;
    }
}
