using Raylib_cs;
using BlendMode = Vell.Engine.BlendMode;

namespace Vell.Desktop;

/// <summary>
/// Fills a view's batches. In a see-through picture alpha is coverage; in any other it says how matte a pixel is, so that
/// only what glows blooms.
/// </summary>
sealed class ScenePass(TriangleStream stream, GpuTextures textures) : IDisposable
{
    readonly Dictionary<Variant, GpuProgram> _programs = [];
    readonly GpuProgram _shadow = new("scene.vert", "shadow.frag");
    readonly GpuProgram _bare = new("scene.vert", "bare.frag");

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
            var isPictured = batch.Texture is { } texture && texture != Texture.SoftDot;
            var picture = default(Texture2D);
            if (isPictured && !textures.TryGet(batch.Texture!, out picture, repeats: true))
                continue;
            Mix(batch.Blend, isSeeThrough);
            var isSilhouette = batch.Kind == BatchKind.Silhouette;
            var isShadowed = shadows is not null && batch.Blend != BlendMode.Additive && !isSilhouette;
            var program = ProgramFor(
                new Variant(batch.Blend, PatternOf(batch.Texture), isShadowed, isSeeThrough, isSilhouette)
            );
            program.Use().Set("worldToClip", drawing.View.Matrix);
            if (isPictured)
                program.Set("picture", 0, picture);
            if (isShadowed)
                program.Set("shadows", 1, shadows!.Texture).Set("pixel", Vector2.One / pixels);
            if (isSilhouette)
                DrawOverEverything(batch);
            else
                stream.Draw(batch.Vertices);
        }
        Rlgl.EnableDepthMask();
        Rlgl.DisableDepthTest();
    }

    /// <summary>
    /// Fills the batches once each, mixed as they ask, with a shader that only passes on their colours: what the
    /// triangles cost the device, whatever the game's shaders, shadows and silhouettes add.
    /// </summary>
    public void DrawBare(ViewDrawing drawing)
    {
        Rlgl.EnableDepthTest();
        foreach (var batch in drawing.Batches)
        {
            Mix(batch.Blend, isSeeThrough: false);
            _bare.Use().Set("worldToClip", drawing.View.Matrix);
            stream.Draw(batch.Vertices);
        }
        Rlgl.EnableDepthMask();
        Rlgl.DisableDepthTest();
    }

    /// <summary>Compiles the shader of <see cref="DrawBare"/> now, which the game's own drawing never asks for.</summary>
    public void PrepareBare() => _bare.Prepare();

    /// <summary>A silhouette leaves the depth as it was, so that what it belongs to can still cover it where seen.</summary>
    void DrawOverEverything(DrawBatch silhouette)
    {
        Rlgl.DisableDepthTest();
        Rlgl.DisableDepthMask();
        stream.Draw(silhouette.Vertices);
        Rlgl.EnableDepthMask();
        Rlgl.EnableDepthTest();
    }

    /// <summary>Every program that the pass can ask for, each compiled when first used.</summary>
    internal IEnumerable<GpuProgram> Programs =>
        [
            _shadow,
            .. from blend in Enum.GetValues<BlendMode>()
            from pattern in Enum.GetValues<Pattern>()
            from isShadowed in (bool[])[false, true]
            from isSeeThrough in (bool[])[false, true]
            select ProgramFor(new Variant(blend, pattern, isShadowed, isSeeThrough, IsSilhouette: false)),
            .. from isSeeThrough in (bool[])[false, true]
            select ProgramFor(new Variant(BlendMode.Opaque, Pattern.Plain, false, isSeeThrough, IsSilhouette: true)),
        ];

    public void Dispose()
    {
        _shadow.Dispose();
        _bare.Dispose();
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
        var newAlpha = isSeeThrough || blend == BlendMode.Transparent ? Factor.One : Factor.Zero;
        Gpu.Blend(Factor.One, Factor.OneMinusAlpha, newAlpha, Factor.OneMinusAlpha);
    }

    // Most particles and lights are soft dots, and computing one is far cheaper than fetching it.
    static Pattern PatternOf(Texture? texture) =>
        texture is null ? Pattern.Plain
        : texture == Texture.SoftDot ? Pattern.Dot
        : Pattern.Textured;

    GpuProgram ProgramFor(Variant variant) =>
        _programs.TryGetValue(variant, out var program)
            ? program
            : _programs[variant] = new GpuProgram("scene.vert", "scene.frag", variant.Features);

    enum Pattern
    {
        Plain,
        Dot,
        Textured,
    }

    /// <summary>Software graphics pays for every feature on every pixel, so each combination gets a shader of its own.</summary>
    readonly record struct Variant(
        BlendMode Blend,
        Pattern Pattern,
        bool IsShadowed,
        bool IsSeeThrough,
        bool IsSilhouette
    )
    {
        public string[] Features =>
            [
                Blend.ToString().ToUpperInvariant(),
                Pattern.ToString().ToUpperInvariant(),
                IsShadowed ? "SHADOWED" : "UNSHADOWED",
                IsSeeThrough ? "SEE_THROUGH" : "SOLID",
                IsSilhouette ? "SILHOUETTE" : "SURFACE",
            ];
    }
}
