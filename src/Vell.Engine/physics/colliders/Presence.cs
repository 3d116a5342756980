namespace Vell.Engine;

/// <summary>A collider as the physics world knows it, from being switched on until being switched off.</summary>
sealed class Presence(PhysicsWorld world, Collider collider, PlacedShape[] shapes, int id)
{
    public readonly Collider Collider = collider;
    public readonly PlacedShape[] Shapes = shapes;
    public readonly int Id = id;

    /// <summary>The body it belonged to when it was last placed.</summary>
    public RigidBody? Body;

    public bool IsStale;

    /// <summary>It has not been through a step yet, so even what it starts inside is news.</summary>
    public bool IsNew = true;

    public bool HasLeft { get; private set; }

    /// <summary>How far its body carried it in the current step. A teleport does not count.</summary>
    public Vector3 Motion => Body?.Motion ?? Vector3.Zero;

    /// <summary>The handler of its transform's moves, made once, so that unsubscribing it makes no garbage.</summary>
    public Action WhenMoved => field ??= Invalidate;

    public void Invalidate() => world.Invalidate(this);

    public void Leave()
    {
        HasLeft = true;
        world.Remove(this);
    }
}
