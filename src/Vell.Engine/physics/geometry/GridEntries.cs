namespace Vell.Engine;

/// <summary>
/// The entries of all the shape grid's cells in one array, each cell a chain through it. A shape that moves from cell to
/// cell takes no new memory once the array has room for the most entries the world has held at once, where an array of
/// each cell's own grew again whenever one cell held more than before.
/// </summary>
sealed class GridEntries
{
    public const int End = -1;
    const int FirstCapacity = 256;

    Entry[] _entries = new Entry[FirstCapacity];
    int _used;
    int _free = End;

    /// <summary>
    /// A shape as a query meets it: the box it is filed under and its layer are read here, so that the many shapes a
    /// query passes over cost it no visit to the shape itself.
    /// </summary>
    public struct Entry
    {
        public Aabb Filed;
        public int LayerBit;
        public PlacedShape? Shape;
        public int Next;
    }

    public ref readonly Entry this[int index] => ref _entries[index];

    /// <summary>Files the shape in front of the chain that begins at <paramref name="head"/>, and gives the chain's new head.</summary>
    public int Add(PlacedShape shape, Aabb filed, int layer, int head)
    {
        int index;
        if (_free != End)
            (index, _free) = (_free, _entries[_free].Next);
        else
        {
            if (_used == _entries.Length)
                Array.Resize(ref _entries, _used * 2);
            index = _used++;
        }
        _entries[index] = new Entry
        {
            Filed = filed,
            LayerBit = 1 << layer,
            Shape = shape,
            Next = head,
        };
        return index;
    }

    /// <summary>Takes the shape out of the chain that begins at <paramref name="head"/>, and gives the chain's new head.</summary>
    public int Remove(PlacedShape shape, int head)
    {
        var (before, index) = (End, head);
        while (index != End && _entries[index].Shape != shape)
            (before, index) = (index, _entries[index].Next);
        if (index == End)
            return head;

        var next = _entries[index].Next;
        if (before == End)
            head = next;
        else
            _entries[before].Next = next;
        _entries[index] = new Entry { Next = _free };
        _free = index;
        return head;
    }
}
