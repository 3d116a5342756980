namespace Vell.Engine;

/// <summary>A corner in window pixels, y up. Texture coordinates run from the picture's lower left corner.</summary>
public readonly record struct UiVertex(Vector2 Position, Vector2 Uv, Color Color);

/// <summary>A character at the size in pixels at which it is best rasterised.</summary>
public readonly record struct UiGlyph(int Code, bool IsBold, float PixelsPerEm);

/// <summary>
/// One thing for the host to draw: a flat or textured quadrilateral, or a glyph. For a glyph, <see cref="A"/> is the
/// pen on the baseline, <see cref="B"/> lies one em to its right and <see cref="D"/> one em above it.
/// </summary>
public struct UiQuad
{
    public UiVertex A;
    public UiVertex B;
    public UiVertex C;
    public UiVertex D;
    public Texture? Texture;
    public UiGlyph? Glyph;
    public UiBox Clip;
}
