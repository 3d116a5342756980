namespace Vell.Engine;

/// <summary>
/// Every collision shape, in world space: a box core wrapped in a radius. A sphere's core is a point, a capsule's a
/// line, and a box has no radius.
/// </summary>
readonly record struct Convex(Vector3 Center, Quaternion Rotation, Vector3 HalfExtents, float Radius)
{
    public bool IsSphere => HalfExtents == Vector3.Zero;

    /// <summary>The distance from the centre to the nearest part of the surface.</summary>
    public float InnerRadius => Radius + MathF.Min(HalfExtents.X, MathF.Min(HalfExtents.Y, HalfExtents.Z));

    public static Convex Sphere(Vector3 center, float radius) => new(center, Quaternion.Identity, default, radius);

    public static Convex Capsule(Vector3 start, Vector3 end, float radius)
    {
        var axis = end.Y < start.Y ? start - end : end - start;
        var length = axis.Length();
        if (length == 0)
            return Sphere(start, radius);

        var upToAxis = Quaternion.Normalize(new(Vector3.Cross(Vector3.UnitY, axis), length + axis.Y));
        return new((start + end) / 2, upToAxis, new(0, length / 2, 0), radius);
    }

    public Convex Moved(Vector3 offset) => this with { Center = Center + offset };

    public Aabb ComputeBounds()
    {
        var reach = new Vector3(Radius);
        if (!IsSphere)
        {
            var axes = Matrix4x4.CreateFromQuaternion(Rotation);
            reach +=
                Vector3.Abs(new(axes.M11, axes.M12, axes.M13)) * HalfExtents.X
                + Vector3.Abs(new(axes.M21, axes.M22, axes.M23)) * HalfExtents.Y
                + Vector3.Abs(new(axes.M31, axes.M32, axes.M33)) * HalfExtents.Z;
        }
        return new(Center - reach, Center + reach);
    }
}
