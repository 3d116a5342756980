namespace Vell.Engine;

/// <summary>The pictures and meshes that particles are drawn with.</summary>
static class ParticleArt
{
    const int RingSegments = 48;
    const float RingWidth = .24f;

    public static readonly Material HardGlow = Light(32, distance => Math.Clamp((1 - distance) * 1.8f, 0, 1));
    public static readonly Material Bubble = Light(128, distance => Rim(distance, falloff: 5));
    public static readonly Model Chunk = new(m => m.Wedge(0xffffff, (.8, .7, 1)).Taper(.6));

    public static readonly Material RingBand = Light(
        Texture.Paint(2, 32, (_, v) => new Color(1, 1, 1, Rim(v, falloff: 3, edge: .8f)))
    );

    /// <summary>A flat band one unit across. One large, mostly empty square would be slow on software graphics.</summary>
    public static readonly Mesh Ring = new(
        [.. Enumerable.Range(0, RingSegments).SelectMany(i => new[] { RingCorner(i, 0), RingCorner(i, 1) })],
        [
            .. Enumerable
                .Range(0, RingSegments)
                .SelectMany(i => new[] { 0, 1, 3, 0, 3, 2 }.Select(corner => (i * 2 + corner) % (RingSegments * 2))),
        ]
    );

    static Vertex RingCorner(int segment, float outwards)
    {
        // The picture repeats, so the band stays clear of its very edges.
        const float Inset = .02f;
        var (sin, cos) = MathF.SinCos(segment * MathF.Tau / RingSegments);
        var place = new Vector3(sin, 0, cos) * float.Lerp(1 - RingWidth, 1, outwards) / 2;
        return new Vertex(
            place,
            Vector3.UnitY,
            Color.White,
            Uv: new Vector2(.5f, float.Lerp(Inset, 1 - Inset, outwards))
        );
    }

    /// <summary>Rises towards the edge, then drops to nothing at 1.</summary>
    static float Rim(float distance, float falloff, float edge = .94f) =>
        distance < edge ? MathF.Pow(distance / edge, falloff) : Math.Max(0, (.99f - distance) / (.99f - edge));

    static Material Light(int size, Func<float, float> alphaAt) =>
        Light(
            Texture.Paint(size, size, (u, v) => new Color(1, 1, 1, alphaAt(new Vector2(u * 2 - 1, v * 2 - 1).Length())))
        );

    static Material Light(Texture texture)
    {
        var material = Material.SoftGlow.Copy();
        material.Texture = texture;
        return material.Freeze();
    }
}
