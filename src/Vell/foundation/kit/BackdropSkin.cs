/*
 * Paints the hall in layers, from the bottom edge at y = 0 upwards: wall and floor, then the grid,
 * then the haze that rises towards the horizon over it.
 */
namespace Vell;

/// <summary>The menus' background: a dark hall whose floor grid runs to a glowing horizon.</summary>
sealed record BackdropSkin : UiSkin
{
    const float HorizonHeight = 0.56f;
    const int Rows = 14;
    const int ColumnsToASide = 22;
    const float ColumnPitch = 150;

    /// <summary>How much nearer the bottom edge is than the farthest row.</summary>
    const float Depth = 5;

    static readonly Color Haze = Color.Hex(0x0a1a30);
    static readonly Color Grid = Color.Hex(0x14507e, 0.55f);

    public override void Draw(UiDrawList list, Vector2 size, float sweep)
    {
        var horizon = size.Y * HorizonHeight;
        var floor = new UiBox(Vector2.Zero, size with { Y = horizon });
        list.Gradient(new UiBox(new Vector2(0, horizon), size), Haze, Palette.Backdrop);
        list.Rectangle(floor, Palette.Backdrop);

        for (var row = 1; row <= Rows; row++)
        {
            // Dividing by depth crowds the rows together far off: row 7 has depth 3 and lies at
            // .83 of the horizon's height, row 14 exactly on it. Depth must stay above 1.
            var y = horizon * (1 - 1 / float.Lerp(1, Depth, (float)row / Rows)) / (1 - 1 / Depth);
            list.Line(new Vector2(0, y), new Vector2(size.X, y), 1, Grid);
        }
        for (var column = -ColumnsToASide; column <= ColumnsToASide; column++)
        {
            var near = column * ColumnPitch;
            // Columns close in to a fifth of their spacing at the horizon.
            list.Line(new Vector2(size.X / 2 + near, 0), new Vector2(size.X / 2 + near / Depth, horizon), 1, Grid);
        }
        list.Gradient(floor.Grow(1), Haze.WithAlpha(0), Haze);
    }
}
