using System.Collections;

namespace Vell.Engine;

/// <summary>
/// The children of one object, or the roots of a scene, in order. A destroyed object only marks its place, and the
/// marks are swept out in one pass at the next read, so that a crowd of shots leaving one parent in the same frame
/// costs one pass over the list instead of a search for each of them.
/// </summary>
sealed class SiblingList : IReadOnlyList<SceneObject>
{
    readonly List<SceneObject> _items = [];
    int _leavers;

    public int Count => Items.Count;

    public SceneObject this[int index] => Items[index];

    List<SceneObject> Items
    {
        get
        {
            if (_leavers > 0)
                Sweep();
            return _items;
        }
    }

    public void Add(SceneObject item) => Items.Add(item);

    public void AddRange(IEnumerable<SceneObject> items) => Items.AddRange(items);

    public void Insert(int index, SceneObject item) => Items.Insert(index, item);

    public bool Remove(SceneObject item)
    {
        var index = Items.IndexOf(item);
        LeaverWork.LookedAt(index < 0 ? _items.Count : index + 1);
        if (index < 0)
            return false;
        _items.RemoveAt(index);
        return true;
    }

    public int IndexOf(SceneObject item) => Items.IndexOf(item);

    /// <summary>Takes a destroyed object out without searching for it; nobody sees it in the list again.</summary>
    public void Leave(SceneObject item)
    {
        if (item.IsLeaving)
            return;
        item.IsLeaving = true;
        _leavers++;
    }

    public List<SceneObject>.Enumerator GetEnumerator() => Items.GetEnumerator();

    IEnumerator<SceneObject> IEnumerable<SceneObject>.GetEnumerator() => GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();

    void Sweep()
    {
        _leavers = 0;
        LeaverWork.LookedAt(_items.Count);
        _items.RemoveAll(TakeOut);
    }

    static bool TakeOut(SceneObject item)
    {
        if (!item.IsLeaving)
            return false;
        item.IsLeaving = false;
        return true;
    }
}
