namespace Vell.Engine;

/// <summary>A box aligned with the world's axes.</summary>
public readonly record struct Aabb(Vector3 Min, Vector3 Max)
{
    public Vector3 Center => (Min + Max) / 2;
    public Vector3 Size => Max - Min;

    public static Aabb Around(Vector3 center, Vector3 size) => new(center - size / 2, center + size / 2);

    public Aabb Grown(float margin) => new(Min - new Vector3(margin), Max + new Vector3(margin));

    /// <summary>All the space this box passes through when it moves by <paramref name="motion"/>.</summary>
    public Aabb Swept(Vector3 motion) => new(Vector3.Min(Min, Min + motion), Vector3.Max(Max, Max + motion));

    public Aabb Union(Aabb other) => new(Vector3.Min(Min, other.Min), Vector3.Max(Max, other.Max));

    public bool Contains(Aabb inner) =>
        Vector3.LessThanOrEqualAll(Min, inner.Min) && Vector3.LessThanOrEqualAll(inner.Max, Max);

    public bool Intersects(Aabb other) =>
        Vector3.LessThanOrEqualAll(Min, other.Max) && Vector3.LessThanOrEqualAll(other.Min, Max);
}
