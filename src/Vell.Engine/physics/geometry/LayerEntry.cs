using Jitter2.Collision;
using Jitter2.LinearMath;

namespace Vell.Engine;

/// <summary>A shape's place in the tree of its layer, which keeps its own node there.</summary>
sealed class LayerEntry(PlacedShape shape) : IDynamicTreeProxy
{
    public readonly PlacedShape Shape = shape;

    int IDynamicTreeProxy.NodePtr { get; set; }
    JVector IDynamicTreeProxy.Velocity => JVector.Zero;
    JBoundingBox IDynamicTreeProxy.WorldBoundingBox => ShapeTree.Convert(Shape.Filed.GetValueOrDefault());
    int Jitter2.DataStructures.IPartitionedSetIndex.SetIndex { get; set; } = -1;
}
