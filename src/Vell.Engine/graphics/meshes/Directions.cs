namespace Vell.Engine;

/// <summary>Normalising for geometry that may be degenerate.</summary>
static class Directions
{
    public static Vector3 Unit(Vector3 vector)
    {
        var squared = vector.LengthSquared();
        return squared > 1e-24f ? vector * (1 / MathF.Sqrt(squared)) : Vector3.Zero;
    }
}
