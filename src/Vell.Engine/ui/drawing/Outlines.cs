namespace Vell.Engine;

/// <summary>Ready outlines for <see cref="PolygonSkin"/>: anticlockwise, within the unit square.</summary>
public static class Outlines
{
    static readonly Vector2 Middle = new(0.5f);

    public static readonly Vector2[] Diamond = Regular(4);
    public static readonly Vector2[] Right = [new(1, 0.5f), new(0, 1), new(0, 0)];
    public static readonly Vector2[] Up = Turn(Right, 90);
    public static readonly Vector2[] Left = Turn(Right, 180);
    public static readonly Vector2[] Down = Turn(Right, 270);
    public static readonly Vector2[] Star = Regular(10, innerRadius: 0.22f);

    /// <summary>A regular polygon with a corner at the top; every second corner may be pulled in.</summary>
    public static Vector2[] Regular(int corners, float innerRadius = 0.5f) =>
        [
            .. Enumerable
                .Range(0, corners)
                .Select(index =>
                {
                    var (sin, cos) = MathF.SinCos(MathF.Tau * index / corners);
                    return Middle + new Vector2(-sin, cos) * (index % 2 == 0 ? 0.5f : innerRadius);
                }),
        ];

    public static Vector2[] Turn(Vector2[] outline, float degrees)
    {
        var rotation = Matrix3x2.CreateRotation(float.DegreesToRadians(degrees), Middle);
        return [.. outline.Select(point => Vector2.Transform(point, rotation))];
    }
}
