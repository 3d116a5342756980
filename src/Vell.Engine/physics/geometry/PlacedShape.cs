using Jitter2.Collision;
using Jitter2.LinearMath;

namespace Vell.Engine;

/// <summary>One convex piece of a collider, where it now stands in the world.</summary>
sealed class PlacedShape : IDynamicTreeProxy
{
    public readonly Collider Collider;

    /// <summary>Rises with every shape made, and so gives contacts and queries an order that repeats.</summary>
    public readonly int Id;

    public Convex Convex;

    /// <summary>Covers the shape and the way it came in the current step.</summary>
    public Aabb Bounds;

    /// <summary>The roomier box it is filed under, so that small moves leave the tree alone.</summary>
    public Aabb? Filed;

    /// <summary>The layer whose tree it is filed in.</summary>
    public int Layer;

    /// <summary>It is too wide for the trees, and is kept in a short list of its own.</summary>
    public bool IsWide;

    /// <summary>Its entry in the tree of its layer.</summary>
    public readonly LayerEntry InLayer;

    public PlacedShape(Collider collider, int id) => (Collider, Id, InLayer) = (collider, id, new(this));

    int IDynamicTreeProxy.NodePtr { get; set; }
    JVector IDynamicTreeProxy.Velocity => JVector.Zero;
    JBoundingBox IDynamicTreeProxy.WorldBoundingBox => ShapeTree.Convert(Filed.GetValueOrDefault());
    int Jitter2.DataStructures.IPartitionedSetIndex.SetIndex { get; set; } = -1;
}
