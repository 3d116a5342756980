/*
 * Draws a fill and the chosen border lines into a new texture of the rectangle's size, then shows
 * it through the UiImage on the same object. OnStart does this once with LineColor; later changes
 * to the properties show only after another DrawLine call, which takes its line colour from the
 * argument.
 */
namespace Vell;

/// <summary>Paints a frame into its own image. The top line is one pixel thinner than the others.</summary>
public sealed class RectBorder : DisposeBase
{
    [Flags]
    public enum EnumLineDirection
    {
        None = 0,
        Up = 1,
        Right = 2,
        Bottom = 4,
        Left = 8,
        All = 15,
    }

    public EnumLineDirection LineDirection { get; set; } = EnumLineDirection.All;
    public Color LineColor { get; set; } = Color.White;
    public Color FillColor { get; set; }
    public int LineWidth { get; set; } = 1;

    public void DrawLine(Color color)
    {
        // The true size, which is the size delta unless the rectangle is stretched or laid out.
        Owner.Rect.LayOutCanvas();
        // Fractions are cut off, and a collapsed rectangle still gets a texture of one pixel.
        var (width, height) = (Math.Max(1, (int)Owner.Rect.Width), Math.Max(1, (int)Owner.Rect.Height));
        var (right, top) = (width - 1, height - 1);
        var texture = new Texture(width, height);

        var drawing = new DrawTexture2D();
        drawing.Begin(texture);
        drawing.DrawRectangleFill(0, 0, right, top, FillColor);
        // Corners are inclusive: at height 10 and LineWidth 1 this paints row 9 alone, while the
        // bottom line paints rows 0 and 1. A width of 0 would start at row 10, above the top,
        // hence the check.
        if (LineDirection.HasFlag(EnumLineDirection.Up) && LineWidth > 0)
            drawing.DrawRectangleFill(0, height - LineWidth, right, top, color);
        if (LineDirection.HasFlag(EnumLineDirection.Right))
            drawing.DrawRectangleFill(right - LineWidth, 0, right, top, color);
        if (LineDirection.HasFlag(EnumLineDirection.Bottom))
            drawing.DrawRectangleFill(0, 0, right, LineWidth, color);
        if (LineDirection.HasFlag(EnumLineDirection.Left))
            drawing.DrawRectangleFill(0, 0, LineWidth, top, color);
        drawing.End();

        var image = Owner.Require<UiImage>();
        image.Skin = new SpriteSkin(new Sprite(texture), Stretches: true);
        // A white tint leaves the painted colours as they are.
        image.Color = Color.White;
    }

    protected override void OnStart() => DrawLine(LineColor);
}
