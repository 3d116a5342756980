/*
 * Does the rectangle arithmetic for layout, clipping and drawing; Min is taken as the lower left
 * corner, and swapped corners are not put right.
 */
namespace Vell.Engine;

/// <summary>An upright rectangle given by two opposite corners.</summary>
public readonly record struct UiBox(Vector2 Min, Vector2 Max)
{
    public static readonly UiBox Unit = new(Vector2.Zero, Vector2.One);

    public Vector2 Size => Max - Min;
    public Vector2 Center => (Min + Max) / 2;
    public bool IsEmpty => Max.X <= Min.X || Max.Y <= Min.Y;

    public static UiBox At(Vector2 corner, Vector2 size) => new(corner, corner + size);

    public bool Contains(Vector2 point) => point.X >= Min.X && point.X <= Max.X && point.Y >= Min.Y && point.Y <= Max.Y;

    /// <summary>
    /// Boxes that lie apart give a Max below Min, which IsEmpty reports.
    /// </summary>
    public UiBox Intersect(UiBox other) => new(Vector2.Max(Min, other.Min), Vector2.Min(Max, other.Max));

    public UiBox Grow(float margin) => new(Min - new Vector2(margin), Max + new Vector2(margin));

    /// <summary>The upright box around this one after it was moved, scaled and turned.</summary>
    public UiBox Transform(in Matrix3x2 matrix)
    {
        var center = Vector2.Transform(Center, matrix);
        // Half the new size, from what each side adds per axis: a 4 by 2 box turned 90 degrees
        // reaches (1, 2), so it becomes 2 by 4.
        var reach =
            (
                Vector2.Abs(new Vector2(matrix.M11, matrix.M12)) * Size.X
                + Vector2.Abs(new Vector2(matrix.M21, matrix.M22)) * Size.Y
            ) / 2;
        return new UiBox(center - reach, center + reach);
    }
}
