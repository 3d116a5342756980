using Raylib_cs;

namespace Vell.Desktop;

/// <summary>The passes that work on whole pictures: blur, bloom and the finish.</summary>
sealed class Filters(TriangleStream stream) : IDisposable
{
    const string Cover = "cover.vert";

    /// <summary>The glare is gathered at this height whatever the window's, so it always spreads equally far.</summary>
    const int GlareHeight = 180;

    /// <summary>The levels are summed in eight bits, so they start dim enough not to clip.</summary>
    const float GlareHeadroom = 0.55f;
    const float GlareGain = 1.5f;

    /// <summary>Each wider level of the glare counts this much of the one before.</summary>
    const float GlareFalloff = 0.85f;

    readonly GpuProgram _blur = new(Cover, "blur.frag");
    readonly GpuProgram _gatherGlow = new(Cover, "blur.frag", "GLOW_ONLY");
    readonly Dictionary<(bool Blooms, bool SmoothsEdges, bool IsSeeThrough), GpuProgram> _finishes = [];

    public void Blur(Canvas from, Canvas to)
    {
        Rlgl.DisableColorBlend();
        Blur(_blur, from, to, from.Texel, gain: 1);
    }

    /// <summary>Spreads the scene's glow down a pyramid of ever smaller pictures and sums it on the way back up.</summary>
    public void GatherGlare(PictureStages stages)
    {
        var (scene, levels) = (stages.Scene, stages.Glare);
        for (var i = 0; i < levels.Length; i++)
            levels[i].Fit((GlareHeight * scene.Width / scene.Height) >> i, GlareHeight >> i);

        Rlgl.DisableColorBlend();
        Blur(_gatherGlow, scene, levels[0], levels[0].Texel / 4, GlareHeadroom);
        for (var i = 1; i < levels.Length; i++)
            Blur(levels[i - 1], levels[i]);
        Gpu.Blend(Factor.One, Factor.One, Factor.One, Factor.One);
        for (var i = levels.Length - 1; i > 0; i--)
            Blur(_blur, levels[i], levels[i - 1], levels[i].Texel * 0.6f, GlareFalloff);
    }

    /// <summary>Writes the finished scene into whatever is bound.</summary>
    public void Finish(PictureStages stages, float bloomStrength, bool smoothsEdges, bool isSeeThrough)
    {
        var key = (Blooms: bloomStrength > 0, smoothsEdges, isSeeThrough);
        var program = FinishFor(key);
        program.Use().Set("scene", 0, stages.Scene.Texture).Set("texel", stages.Scene.Texel);
        if (key.Blooms)
            program.Set("glare", 1, stages.Glare[0].Texture).Set("glareGain", bloomStrength * GlareGain);
        Rlgl.DisableColorBlend();
        stream.Cover();
    }

    /// <summary>Every program that the passes can ask for, each compiled when first used.</summary>
    internal IEnumerable<GpuProgram> Programs =>
        [
            _blur,
            _gatherGlow,
            .. from blooms in (bool[])[false, true]
            from smoothsEdges in (bool[])[false, true]
            from isSeeThrough in (bool[])[false, true]
            select FinishFor((blooms, smoothsEdges, isSeeThrough)),
        ];

    public void Dispose()
    {
        foreach (var program in (GpuProgram[])[_blur, _gatherGlow, .. _finishes.Values])
            program.Dispose();
    }

    GpuProgram FinishFor((bool Blooms, bool SmoothsEdges, bool IsSeeThrough) key)
    {
        if (_finishes.TryGetValue(key, out var program))
            return program;
        string[] features =
        [
            key.Blooms ? "BLOOM" : "NO_BLOOM",
            key.SmoothsEdges ? "SMOOTH_EDGES" : "SHARP",
            key.IsSeeThrough ? "SEE_THROUGH" : "SOLID",
        ];
        return _finishes[key] = new GpuProgram(Cover, "finish.frag", features);
    }

    void Blur(GpuProgram program, Canvas from, Canvas to, Vector2 reach, float gain)
    {
        to.Bind();
        program.Use().Set("source", 0, from.Texture).Set("reach", reach).Set("gain", gain);
        stream.Cover();
    }
}
