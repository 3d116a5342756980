namespace Vell.Engine;

/// <summary>One convex piece of a collider, where it now stands in the world.</summary>
sealed class PlacedShape
{
    public readonly Collider Collider;

    /// <summary>Rises with every shape made, and so gives contacts and queries an order that repeats.</summary>
    public readonly int Id;

    public Convex Convex;

    /// <summary>Covers the shape and the way it came in the current step.</summary>
    public Aabb Bounds;

    /// <summary>The roomier box it is filed under, so that small moves leave the grid alone.</summary>
    public Aabb? Filed;

    /// <summary>The layer it was filed on.</summary>
    public int Layer;

    /// <summary>It is too wide for the grid's cells, and is kept in a short list of its own.</summary>
    public bool IsWide;

    public PlacedShape(Collider collider, int id) => (Collider, Id) = (collider, id);
}
