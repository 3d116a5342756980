using System.Runtime.InteropServices;

namespace Vell.Engine;

/// <summary>The interface as quads from back to front. Skins draw into it in the units of their own rectangle.</summary>
public sealed partial class UiDrawList
{
    const float SymbolBottomEms = -0.04f;
    const float SymbolSideEms = 0.84f;

    readonly List<UiQuad> quads = [];

    public ReadOnlySpan<UiQuad> Quads => CollectionsMarshal.AsSpan(quads);

    internal Matrix3x2 ToPixels { get; set; } = Matrix3x2.Identity;
    internal UiBox Clip { get; set; }
    internal float Alpha { get; set; } = 1;
    internal Color Tint { get; set; } = Color.White;
    internal float Light { get; set; }

    /// <summary>Window pixels to a unit of the rectangle being drawn.</summary>
    public float PixelsPerUnit => MathF.Sqrt(MathF.Abs(ToPixels.GetDeterminant()));

    bool IsUpright => ToPixels.M12 == 0 && ToPixels.M21 == 0;

    internal void Clear() => quads.Clear();

    internal void ClipTo(UiBox box) => Clip = Clip.Intersect(box.Transform(ToPixels));

    /// <summary>Moves a box's edges onto whole pixels, which keeps thin lines sharp at any window size.</summary>
    public UiBox Snap(UiBox box)
    {
        if (!IsUpright || !Matrix3x2.Invert(ToPixels, out var toUnits))
            return box;
        var pixels = box.Transform(ToPixels);
        return new UiBox(NearestPixel(pixels.Min), NearestPixel(pixels.Max)).Transform(toUnits);
    }

    /// <summary>Halves always go up, despite rounding noise, so that a line keeps its width wherever it lies.</summary>
    public static Vector2 NearestPixel(Vector2 point) =>
        Vector2.Round(point + new Vector2(0.51f), MidpointRounding.ToNegativeInfinity);

    public void Rectangle(UiBox box, Color color) => Gradient(box, color, color);

    public void Gradient(UiBox box, Color bottom, Color top) => Add(Snap(box), UiBox.Unit, bottom, top, null);

    public void Picture(UiBox box, Texture texture, UiBox uv, Color color) => Add(box, uv, color, color, texture);

    internal void Glyph(int code, bool isBold, float size, Vector2 pen, Color color)
    {
        if (Symbols.Has(code))
        {
            var (outline, isFilled) = Symbols.Shape(code);
            var corner = pen + new Vector2((1 - SymbolSideEms) / 2, SymbolBottomEms) * size;
            Polygon(outline, UiBox.At(corner, new Vector2(SymbolSideEms * size)), color, isFilled ? 0 : size / 12);
            return;
        }

        quads.Add(
            new UiQuad
            {
                A = Vertex(pen, color),
                B = Vertex(pen + new Vector2(size, 0), color),
                D = Vertex(pen + new Vector2(0, size), color),
                Glyph = new UiGlyph(code, isBold, size * PixelsPerUnit),
                Clip = Clip,
            }
        );
    }

    void Add(UiBox box, UiBox uv, Color bottom, Color top, Texture? texture) =>
        Add(
            Vertex(box.Min, bottom, uv.Min),
            Vertex(new Vector2(box.Max.X, box.Min.Y), bottom, new Vector2(uv.Max.X, uv.Min.Y)),
            Vertex(box.Max, top, uv.Max),
            Vertex(new Vector2(box.Min.X, box.Max.Y), top, new Vector2(uv.Min.X, uv.Max.Y)),
            texture
        );

    void Add(UiVertex a, UiVertex b, UiVertex c, UiVertex d, Texture? texture = null) =>
        quads.Add(
            new UiQuad
            {
                A = a,
                B = b,
                C = c,
                D = d,
                Texture = texture,
                Clip = Clip,
            }
        );

    UiVertex Vertex(Vector2 point, Color color, Vector2 uv = default)
    {
        var alpha = Math.Clamp(color.A, 0, 1) * Math.Clamp(Tint.A, 0, 1) * Alpha;
        var shown = new Color(
            Lit(color.R * Tint.R, 0.7f),
            Lit(color.G * Tint.G, 0.95f),
            Lit(color.B * Tint.B, 1.2f),
            alpha
        );
        return new UiVertex(Vector2.Transform(point, ToPixels), uv, shown);
    }

    /// <summary>Light is a little blue, so that a lit dark panel glows instead of turning grey.</summary>
    float Lit(float channel, float share) => channel + (1 - channel) * Light * share;
}
