namespace Vell.Engine;

/// <summary>
/// A shape that blocks bodies or, as a trigger, only notices them. It belongs to the nearest <see cref="RigidBody"/>
/// on its object or above it; without one it is scenery.
/// </summary>
public abstract class Collider : Component
{
    /// <summary>A trigger lets everything through and raises trigger events in place of collisions.</summary>
    public bool IsTrigger { get; set; }

    /// <summary>The shape's middle in the object's own space.</summary>
    public Vector3 Center
    {
        get;
        set => Reshape(ref field, value);
    }

    public RigidBody? Body => Owner.GetInParents<RigidBody>() is { Enabled: true } body ? body : null;

    public Aabb Bounds
    {
        get
        {
            var bounds = ShapeCount > 0 ? Shape(0).ComputeBounds() : Aabb.Around(Transform.Position, Vector3.Zero);
            for (var i = 1; i < ShapeCount; i++)
                bounds = bounds.Union(Shape(i).ComputeBounds());
            return bounds;
        }
    }

    /// <summary>Its presence in the physics world; null while it is switched off.</summary>
    internal Presence? Presence { get; private set; }

    /// <summary>The colliders it passes through unnoticed. Outlasts switching off.</summary>
    internal HashSet<Collider>? Ignored { get; set; }

    internal virtual int ShapeCount => 1;

    private protected Vector3 WorldCenter => Transform.TransformPoint(Center);

    /// <summary>Mirrored objects collide like any other, so only the size of the scale counts.</summary>
    private protected Vector3 WorldScale => Vector3.Abs(Transform.WorldScale);

    internal abstract Convex Shape(int index);

    protected override void OnEnable() => Presence = Physics.World.Add(this);

    protected override void OnDisable()
    {
        Presence?.Leave();
        Presence = null;
    }

    protected override void OnDestroy()
    {
        if (Ignored is null)
            return;
        foreach (var other in Ignored)
            other.Ignored?.Remove(this);
    }

    private protected void Reshape<T>(ref T dimension, T value)
    {
        dimension = value;
        Presence?.Invalidate();
    }
}
