namespace Vell.Engine;

/// <summary>A box that turns and stretches with its object.</summary>
public sealed class BoxCollider : Collider
{
    public Vector3 Size
    {
        get;
        set => Reshape(ref field, value);
    } = Vector3.One;

    internal override Convex Shape(int index) =>
        new(WorldCenter, Transform.Rotation, Vector3.Abs(Size) * WorldScale / 2, 0);
}
