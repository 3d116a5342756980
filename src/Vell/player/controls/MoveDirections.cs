using static Vell.Constant.EnumMoveDirection;

namespace Vell;

/// <summary>Between the eight steering directions and vectors on the screen, whose y is the world's z.</summary>
public static class MoveDirections
{
    const int Eighth = 45;

    static readonly EnumMoveDirection[] Anticlockwise = [Right, UpRight, Up, UpLeft, Left, DownLeft, Down, DownRight];

    /// <summary>Degrees anticlockwise from the right, -180 to 180.</summary>
    public static float AngleOf(Vector2 vector) => MathF.Atan2(vector.Y, vector.X) * MathX.RadToDeg;

    /// <summary>The nearest of eight or four directions. An angle on a border goes to the one further from the right.</summary>
    public static EnumMoveDirection Nearest(float angle, bool hasDiagonals)
    {
        int stride = hasDiagonals ? 1 : 2;
        int eighths = (int)MathF.Round(angle / (Eighth * stride), MidpointRounding.AwayFromZero) * stride;
        return Anticlockwise[(eighths + Anticlockwise.Length) % Anticlockwise.Length];
    }

    public static bool IsDiagonal(this EnumMoveDirection direction) =>
        direction is UpRight or DownRight or DownLeft or UpLeft;

    /// <summary>A unit vector, or zero for no direction.</summary>
    public static Vector2 ToVector(this EnumMoveDirection direction) =>
        new Vector2(
            direction switch
            {
                UpRight or Right or DownRight => 1,
                UpLeft or Left or DownLeft => -1,
                _ => 0,
            },
            direction switch
            {
                UpLeft or Up or UpRight => 1,
                DownLeft or Down or DownRight => -1,
                _ => 0,
            }
        ).Normalized;

    public static Vector3 OnGround(this Vector2 screen) => new(screen.X, 0, screen.Y);
}
