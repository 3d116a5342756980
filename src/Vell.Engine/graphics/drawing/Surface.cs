using System.Runtime.CompilerServices;

namespace Vell.Engine;

/// <summary>A material's values, read once for all the vertices that are drawn with it.</summary>
readonly struct Surface
{
    /// <summary>A flash leaves a little shading, so the shape stays readable.</summary>
    const float FullFlash = 0.8f;
    const float FlashGlow = 0.45f;

    readonly Vector4 _tint;
    readonly Vector4 _emission;
    readonly Vector4 _flash;
    readonly bool _isLit;

    public Surface(Material material, Color tint)
    {
        var scale = tint.ToVector() * new Vector4(1, 1, 1, Math.Clamp(material.Alpha, 0, 1));
        _tint = material.Color.ToVector() * scale;
        _emission = (material.EmissionColor.ToVector() * scale) with { W = _tint.W };
        _flash = material.Flash;
        _isLit = material.IsLit;
        Slide = material.Slide + material.Scroll * material.Clock;
        Blend = material.Blend == BlendMode.Opaque && Alpha < 1 ? BlendMode.Transparent : material.Blend;
        IsTwoSided = material.IsTwoSided || Blend == BlendMode.Additive;
        (Shimmer, Clock) = (material.Shimmer, material.Clock);
    }

    public float Alpha => _tint.W;
    public BlendMode Blend { get; }
    public bool IsTwoSided { get; }
    public Vector2 Slide { get; }
    public float Shimmer { get; }
    public float Clock { get; }

    /// <summary>A plain colour as this surface shows it, without light.</summary>
    public Vector4 Tinted(Color color) => color.ToVector() * _tint;

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public Look LookOf(in Vertex vertex, Vector3 normal, in Lighting lighting)
    {
        var own = vertex.ColorVector;
        var color = _isLit ? lighting.Shade(own * _tint, normal) : own * _tint;
        var glow = Math.Min(vertex.Glow, 1);
        if (glow > 0)
            color = Vector4.Lerp(color, Overexposed(own * _emission * Math.Max(1, vertex.Glow)), glow);
        if (_flash.W > 0)
        {
            color = Vector4.Lerp(color, _flash with { W = color.W }, _flash.W * FullFlash);
            glow = Math.Max(glow, _flash.W * FlashGlow);
        }
        var lit = _isLit ? 1 - glow : 0;
        return new Look(color, glow, lit * (1 - normal.Y * normal.Y), normal.Y > 0.7f ? 1 - 0.5f * glow : 0);
    }

    /// <summary>Light beyond the screen's range keeps its hue and whitens a little.</summary>
    static Vector4 Overexposed(Vector4 color)
    {
        var peak = Math.Max(color.X, Math.Max(color.Y, color.Z));
        return peak <= 1 ? color : Vector4.Lerp(color / peak, Vector4.One, 0.45f * (1 - 1 / peak)) with { W = color.W };
    }

    /// <summary>A lit colour, with how far it glows, darkens near the ground, and takes shadows.</summary>
    public readonly record struct Look(Vector4 Color, float Glow, float Occlusion, float Shade);
}
