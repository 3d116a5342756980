using System.Runtime.CompilerServices;

namespace Vell.Engine;

/// <summary>The lamps of a view: a warm key, a cool sky, a violet fill from the far side and a blue rim.</summary>
public readonly struct Lighting
{
    const float LowestShadowElevation = 0.6f;
    const float PortraitIntensity = 1.12f;
    const float Gloss = 0.2f;

    static readonly Vector4 Key = new(0.8f, 0.73f, 0.6f, 0);
    static readonly Vector4 Sky = new(0.42f, 0.46f, 0.55f, 1);
    static readonly Vector4 Bounce = new(0.32f, 0.33f, 0.42f, 1);
    static readonly Vector4 Fill = new(0.14f, 0.09f, 0.18f, 0);
    static readonly Vector4 Rim = new(0.13f, 0.22f, 0.38f, 0);
    static readonly Vector4 RimOnBlack = new(0.22f);

    readonly Vector3 _toKey;
    readonly Vector3 _toFill;
    readonly Vector3 _toEye;
    readonly Vector3 _halfway;
    readonly Vector4 _key;

    public Lighting(in View view, Vector3 toKey, Color color, float intensity, bool castsShadows)
    {
        _toKey = toKey;
        _toFill = Directions.Unit(new Vector3(-toKey.X, 0.1f, -toKey.Z * 0.3f));
        _toEye = -view.Forward;
        _halfway = Directions.Unit(_toKey + _toEye);
        _key = Key * color.ToVector() * intensity;
        CastsShadows = castsShadows;
        ToShadowLamp = Directions.Unit(toKey with { Y = Math.Max(toKey.Y, LowestShadowElevation) });
    }

    public bool CastsShadows { get; }

    /// <summary>How much upright faces darken towards the ground, which seats things on it.</summary>
    internal float Occlusion { get; private init; } = 0.38f;

    /// <summary>The key's direction, raised if need be so that shadows stay short.</summary>
    internal Vector3 ToShadowLamp { get; }

    /// <summary>A key light over the viewer's left shoulder.</summary>
    public static Lighting Studio(in View view, bool castsShadows)
    {
        var ahead = Vector3.Cross(view.Right, Vector3.UnitY);
        var toKey = Directions.Unit(Vector3.UnitY * 0.75f - view.Right * 0.55f - ahead * 0.33f);
        return new Lighting(view, toKey, Color.White, 1, castsShadows);
    }

    /// <summary>A bright key light near the viewer, for a small picture on a dark panel.</summary>
    public static Lighting Portrait(in View view)
    {
        var toKey = Directions.Unit(view.Up * 0.6f - view.Right * 0.5f - view.Forward * 0.62f);
        return new Lighting(view, toKey, Color.White, PortraitIntensity, castsShadows: false) { Occlusion = 0 };
    }

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    internal Vector4 Shade(Vector4 surface, Vector3 normal)
    {
        var light =
            Vector4.Lerp(Bounce, Sky, normal.Y * 0.5f + 0.5f)
            + _key * Facing(normal, _toKey)
            + Fill * Facing(normal, _toFill);
        var grazing = 1 - Facing(normal, _toEye);
        var rim = Rim * (grazing * grazing * grazing * (1 - 0.7f * normal.Y * normal.Y));

        // Level faces get no glint, or the whole floor would turn grey at once.
        var glint = Facing(normal, _halfway);
        glint *= glint;
        glint *= glint;
        glint *= glint;
        glint *= glint * Math.Min(1, 12 * (1 - normal.Y)) * Gloss;
        return surface * light + (surface + RimOnBlack) * (rim + _key * glint);
    }

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    static float Facing(Vector3 normal, Vector3 direction) => float.MaxNative(0, Vector3.Dot(normal, direction));
}
