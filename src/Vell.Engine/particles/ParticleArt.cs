namespace Vell.Engine;

/// <summary>The pictures and meshes that particles are drawn with.</summary>
static class ParticleArt
{
    const int RingSegments = 32;
    const float RingWidth = .24f;

    public static readonly Material HardGlow = Light(32, distance => Math.Clamp((1 - distance) * 1.8f, 0, 1));
    public static readonly Material Bubble = Light(128, distance => Rim(distance, falloff: 5));
    public static readonly Model Chunk = new(m => m.Wedge(0xffffff, (.8, .7, 1)).Taper(.6));

    static readonly Material RingBand = Light(
        Texture.Paint(2, 32, (_, v) => new Color(1, 1, 1, Rim(v, falloff: 4, edge: .85f)))
    );

    /// <summary>Drawn as a band of quads, because one large, mostly empty square is slow on software graphics.</summary>
    public static void DrawRing(ViewPainter view, Vector3 centre, Vector3 right, Vector3 front, Color color)
    {
        const float Middle = 1 - RingWidth / 2;
        var halfLength = MathF.Tan(MathF.PI / RingSegments) * .96f;
        for (var i = 0; i < RingSegments; i++)
        {
            var (sin, cos) = MathF.SinCos(i * MathF.Tau / RingSegments);
            var outwards = right * cos + front * sin;
            view.Quad(
                RingBand,
                centre + outwards * Middle,
                (front * cos - right * sin) * halfLength,
                outwards * RingWidth / 2,
                color
            );
        }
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
