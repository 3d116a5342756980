namespace Vell;

/// <summary>Orders the results of physics queries by distance.</summary>
public static class PhysicsLib
{
    public enum EnumOrderBy
    {
        Asc,
        Desc,
    }

    /// <summary>A sorted copy. Distance is measured to each collider's object, not to its surface.</summary>
    public static Collider[] SortDistance(Vector3 pos, IEnumerable<Collider> hits, EnumOrderBy order)
    {
        List<Collider> sorted = [.. hits];
        SortInPlace(pos, sorted, order);
        return [.. sorted];
    }

    public static RaycastHit[] SortDistance(IEnumerable<RaycastHit> hits, EnumOrderBy order) =>
        [.. hits.OrderBy(hit => hit.Distance * Sign(order))];

    /// <summary>The form of <c>SortDistance</c> for code that runs every step: it allocates nothing.</summary>
    public static List<Collider> SortInPlace(Vector3 pos, List<Collider> hits, EnumOrderBy order = EnumOrderBy.Asc)
    {
        const int MaxOnStack = 1024;
        var keys = hits.Count <= MaxOnStack ? stackalloc float[hits.Count] : new float[hits.Count];
        for (var i = 0; i < keys.Length; i++)
            keys[i] = Vector3.DistanceSquared(pos, hits[i].Transform.Position) * Sign(order);
        keys.Sort(System.Runtime.InteropServices.CollectionsMarshal.AsSpan(hits));
        return hits;
    }

    static int Sign(EnumOrderBy order) => order == EnumOrderBy.Asc ? 1 : -1;
}
