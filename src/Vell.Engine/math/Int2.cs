namespace Vell.Engine;

/// <summary>A pair of whole numbers: a grid cell or a size in pixels.</summary>
public readonly record struct Int2(int X, int Y)
{
    public static Int2 Zero => default;

    public static Int2 operator +(Int2 a, Int2 b) => new(a.X + b.X, a.Y + b.Y);

    public static Int2 operator -(Int2 a, Int2 b) => new(a.X - b.X, a.Y - b.Y);

    public static Int2 operator *(Int2 a, int factor) => new(a.X * factor, a.Y * factor);

    public Vector2 ToVector() => new(X, Y);
}
