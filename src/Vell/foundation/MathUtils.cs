namespace Vell;

/// <summary>Geometry on the ground plane. Points on an edge count as inside.</summary>
public static class MathUtils
{
    public static bool IsInsideOfCircle(Vector2 target, float radius) => target.LengthSquared() <= radius * radius;

    public static bool IsInsideOfCircle(Vector2 target, Vector2 center, float radius) =>
        IsInsideOfCircle(target - center, radius);

    /// <summary>The sector runs counter-clockwise from its start angle to its end angle.</summary>
    public static bool IsInsideOfSector(Vector2 target, Vector2 center, float startDeg, float endDeg, float radius)
    {
        var offset = target - center;
        if (!IsInsideOfCircle(offset, radius))
            return false;

        var (start, end) = (Direction(startDeg), Direction(endDeg));
        var isAfterStart = GetCross2d(start, offset) >= 0;
        var isBeforeEnd = GetCross2d(end, offset) <= 0;
        var isUnderHalfATurn = GetCross2d(start, end) > 0;
        return isUnderHalfATurn ? isAfterStart && isBeforeEnd : isAfterStart || isBeforeEnd;
    }

    public static float GetCross2d(Vector2 a, Vector2 b) => GetCross2d(a.X, a.Y, b.X, b.Y);

    public static float GetCross2d(float ax, float ay, float bx, float by) => ax * by - ay * bx;

    /// <summary>The angle of the way from <paramref name="a"/> to <paramref name="b"/>, from -180 to 180.</summary>
    public static float GetDegree(Vector2 a, Vector2 b) => float.RadiansToDegrees(MathF.Atan2(b.Y - a.Y, b.X - a.X));

    // Measuring in half turns keeps right angles exact, so a point on such an edge is not lost to rounding.
    static Vector2 Direction(float degrees) => new(float.CosPi(degrees / 180), float.SinPi(degrees / 180));
}
