/*
 * Turns the interface's quads into Raylib's batched drawing. Paint fills the quad list, puts the
 * glyphs into the atlas and then draws the quads in list order, each under its clip. DrawBare
 * replays the list and window height that the last Paint left, so it follows a Paint. Positions
 * arrive with y up, and Emit and Scissor turn them over for Raylib.
 */
using Raylib_cs;

namespace Vell.Desktop;

/// <summary>Draws the interface's quads. Only a picture or a change of clip starts a new draw call.</summary>
sealed class UiPainter(GpuTextures textures) : IDisposable
{
    /// <summary>A glyph this close to its raster's size is drawn pixel for pixel.</summary>
    const float ExactSizeTolerance = 0.05f;

    readonly UiDrawList _list = new();
    readonly GlyphAtlas _glyphs = new();
    float _windowHeight;

    public void Paint(UiSystem ui)
    {
        ui.Draw(_list);
        RasteriseNewGlyphs();
        _windowHeight = ui.WindowSize.Y;
        // Culling switches at once but queued drawing waits, so what was queued earlier is flushed
        // under its own state first.
        Rlgl.DrawRenderBatchActive();
        Rlgl.DisableBackfaceCulling();

        // Starting from null makes the first quad set its scissor. Later quads do so only on a
        // change, since each switch flushes the batch.
        UiBox? clip = null;
        foreach (ref readonly var quad in _list.Quads)
        {
            if (quad.Clip != clip)
                Scissor((clip = quad.Clip).Value);
            if (quad.Glyph is { } glyph)
                DrawGlyph(quad, glyph);
            else
                DrawShape(quad);
        }

        Rlgl.SetTexture(0);
        // This flushes the batch too, so the last quads are still drawn clipped and before culling
        // returns.
        Raylib.EndScissorMode();
        Rlgl.EnableBackfaceCulling();
    }

    /// <summary>Draws the last frame's quads again in their colours alone, without pictures, glyphs or clips.</summary>
    public void DrawBare()
    {
        Rlgl.DrawRenderBatchActive();
        Rlgl.DisableBackfaceCulling();
        Rlgl.SetTexture(0);
        Rlgl.Begin(DrawMode.Quads);
        foreach (ref readonly var quad in _list.Quads)
        foreach (var corner in (ReadOnlySpan<UiVertex>)[quad.A, quad.B, quad.C, quad.D])
        {
            SetColor(corner.Color);
            Emit(corner.Position, GlyphAtlas.WhiteUv);
        }
        Rlgl.End();
        Rlgl.EnableBackfaceCulling();
    }

    public void Dispose() => _glyphs.Dispose();

    /// <summary>
    /// Software graphics finishes every queued drawing of the atlas before it takes a new glyph into it, so the frame's
    /// new glyphs go in before its first quad.
    /// </summary>
    void RasteriseNewGlyphs()
    {
        foreach (ref readonly var quad in _list.Quads)
            if (quad.Glyph is { } glyph)
                _glyphs.Get(glyph);
    }

    void Scissor(UiBox box)
    {
        // An inverted box becomes an empty one instead of getting a negative size. Raylib measures
        // from the top: in a window 720 high, a box from y = 100 to 300 starts at 420 and is 200
        // high.
        var (min, max) = (UiDrawList.NearestPixel(box.Min), UiDrawList.NearestPixel(Vector2.Max(box.Min, box.Max)));
        Raylib.BeginScissorMode((int)min.X, (int)(_windowHeight - max.Y), (int)(max.X - min.X), (int)(max.Y - min.Y));
    }

    void DrawShape(in UiQuad quad)
    {
        var picture = _glyphs.Texture;
        // A quad whose picture cannot be had is skipped whole; one without a picture keeps the
        // atlas.
        if (quad.Texture is { } texture && !textures.TryGet(texture, out picture))
            return;
        Begin(picture);
        foreach (var corner in (ReadOnlySpan<UiVertex>)[quad.A, quad.B, quad.C, quad.D])
        {
            SetColor(corner.Color);
            Emit(corner.Position, quad.Texture is null ? GlyphAtlas.WhiteUv : corner.Uv);
        }
        Rlgl.End();
    }

    void DrawGlyph(in UiQuad quad, UiGlyph glyph)
    {
        var entry = _glyphs.Get(glyph);
        var pen = quad.A.Position;
        // A is the pen, B lies one em to its right and D one em above, so these are the steps for
        // one raster pixel. At 20 pixels per em, a quad 20.4 wide gives 1.02 and snaps to exact
        // pixels; one 22 wide gives 1.1 and stays scaled. A clearly rotated quad fails the test as
        // well.
        var right = (quad.B.Position - pen) / entry.PixelsPerEm;
        var down = (pen - quad.D.Position) / entry.PixelsPerEm;
        if (
            Vector2.Distance(right, Vector2.UnitX) < ExactSizeTolerance
            && Vector2.Distance(down, -Vector2.UnitY) < ExactSizeTolerance
        )
            (pen, right, down) = (UiDrawList.NearestPixel(pen), Vector2.UnitX, -Vector2.UnitY);

        Begin(_glyphs.Texture);
        SetColor(quad.A.Color);
        foreach (var corner in (ReadOnlySpan<Vector2>)[Vector2.Zero, Vector2.UnitY, Vector2.One, Vector2.UnitX])
        {
            var fromPen = entry.Offset + entry.Size * corner;
            Emit(pen + right * fromPen.X + down * fromPen.Y, (entry.Corner + entry.Size * corner) / GlyphAtlas.Side);
        }
        Rlgl.End();
    }

    static void Begin(Texture2D texture)
    {
        Rlgl.SetTexture(texture.Id);
        Rlgl.Begin(DrawMode.Quads);
    }

    static void SetColor(Engine.Color color)
    {
        // Raylib packs each channel into a byte, which values outside 0 to 1 would overflow.
        var channels = Vector4.Clamp(color.ToVector(), Vector4.Zero, Vector4.One);
        Rlgl.Color4f(channels.X, channels.Y, channels.Z, channels.W);
    }

    void Emit(Vector2 position, Vector2 uv)
    {
        // A vertex takes the colour and texture coordinate current when it is sent, so both are
        // set before it.
        Rlgl.TexCoord2f(uv.X, uv.Y);
        Rlgl.Vertex2f(position.X, _windowHeight - position.Y);
    }
}
