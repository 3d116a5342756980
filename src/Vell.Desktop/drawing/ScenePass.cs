using Raylib_cs;
using BlendMode = Vell.Engine.BlendMode;

namespace Vell.Desktop;

/// <summary>
/// Fills a view's batches. In a see-through picture alpha is coverage; in any other it says how matte a pixel is, so that
/// only what glows blooms.
/// </summary>
sealed class ScenePass(TriangleStream stream, GpuTextures textures) : IDisposable
{
    readonly Dictionary<(bool IsTextured, bool IsShadowed, bool StoresGlow), GpuProgram> _programs = [];
    readonly GpuProgram _shadow = new("scene.vert", "shadow.frag");

    public void DrawShadows(ViewDrawing drawing)
    {
        Gpu.Clear();
        Rlgl.DisableColorBlend();
        _shadow.Use().Set("worldToClip", drawing.View.Matrix);
        stream.Draw(drawing.Shadows.Vertices);
    }

    public void Draw(ViewDrawing drawing, Canvas? shadows, Vector2 pixels, bool isSeeThrough)
    {
        Rlgl.EnableDepthTest();
        foreach (var batch in drawing.Batches)
        {
            Mix(batch.Blend, isSeeThrough);
            var isShadowed = shadows is not null && batch.Blend != BlendMode.Additive;
            var program = ProgramFor(
                batch.Texture is not null,
                isShadowed,
                !isSeeThrough && batch.Blend == BlendMode.Opaque
            );
            program.Use().Set("worldToClip", drawing.View.Matrix);
            if (batch.Texture is { } texture)
                program.Set("picture", 0, textures.Get(texture, repeats: true));
            if (isShadowed)
                program.Set("shadows", 1, shadows!.Texture).Set("pixel", Vector2.One / pixels);
            stream.Draw(batch.Vertices);
        }
        Rlgl.EnableDepthMask();
        Rlgl.DisableDepthTest();
    }

    public void Dispose()
    {
        _shadow.Dispose();
        foreach (var program in _programs.Values)
            program.Dispose();
    }

    static void Mix(BlendMode blend, bool isSeeThrough)
    {
        if (blend == BlendMode.Opaque)
        {
            Rlgl.DisableColorBlend();
            return;
        }
        Rlgl.DisableDepthMask();
        var oldColor = blend == BlendMode.Additive ? Factor.One : Factor.OneMinusAlpha;
        var newAlpha = isSeeThrough || blend == BlendMode.Transparent ? Factor.One : Factor.Zero;
        Gpu.Blend(Factor.Alpha, oldColor, newAlpha, Factor.OneMinusAlpha);
    }

    // Software graphics pays for every feature on every pixel, so each combination gets a shader of its own.
    GpuProgram ProgramFor(bool isTextured, bool isShadowed, bool storesGlow)
    {
        var key = (isTextured, isShadowed, storesGlow);
        if (_programs.TryGetValue(key, out var program))
            return program;
        string[] features =
        [
            isTextured ? "TEXTURED" : "PLAIN",
            isShadowed ? "SHADOWED" : "UNSHADOWED",
            storesGlow ? "STORES_GLOW" : "STORES_ALPHA",
        ];
        return _programs[key] = new GpuProgram("scene.vert", "scene.frag", features);
    }
}
