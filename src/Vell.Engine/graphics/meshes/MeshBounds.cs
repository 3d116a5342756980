/*
 * Builds a box by folding points into Nothing through Including.
 */
namespace Vell.Engine;

/// <summary>The axis-aligned box around some vertices.</summary>
public readonly record struct MeshBounds(Vector3 Min, Vector3 Max)
{
    /// <summary>
    /// Min starts above Max, so the first point included becomes both corners.
    /// </summary>
    internal static readonly MeshBounds Nothing = new(new(float.MaxValue), new(float.MinValue));

    public Vector3 Center => (Min + Max) / 2;
    public Vector3 Size => Max - Min;
    public float Radius => Size.Length() / 2;

    public MeshBounds Including(Vector3 point) => new(Vector3.Min(Min, point), Vector3.Max(Max, point));
}
