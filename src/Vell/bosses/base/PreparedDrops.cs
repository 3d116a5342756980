namespace Vell;

/// <summary>Pickups that are made ahead of time and kept hidden, so that a fall costs no more than showing them.</summary>
public sealed class PreparedDrops
{
    const float Scatter = 1;
    const float Clearance = .5f;

    readonly List<ItemObject> _items = [];

    public IReadOnlyList<ItemObject> Items => _items;

    /// <summary>Forgets the last set and makes one pickup a frame.</summary>
    public Steps Prepare(ItemObject.Factory? factory, SceneObject? floor, IEnumerable<(EnumItemId Id, int Value)> drops)
    {
        _items.Clear();
        if (factory is null)
            yield break;
        foreach (var (id, value) in drops)
        {
            var item = factory.Create();
            (item.Id, item.Value) = (id, value);
            item.Owner.SetParent(floor);
            item.Owner.SetActive(false);
            _items.Add(item);
            yield return Wait.Frame;
        }
    }

    /// <summary>Shows the pickups around a place. Those that a continue has swept away are skipped.</summary>
    public void ScatterAround(Vector3 center)
    {
        foreach (var item in _items.Where(item => item.IsAlive() && !item.Owner.IsDoomed))
        {
            item.Transform.Position = OpenFloor.Find(DrawSpot, Clearance, center.Flat);
            item.Owner.SetActive(true);
        }
        _items.Clear();

        Vector3 DrawSpot() => center.Flat + new Vector3(Rng.Range(-Scatter, Scatter), 0, Rng.Range(-Scatter, Scatter));
    }
}
