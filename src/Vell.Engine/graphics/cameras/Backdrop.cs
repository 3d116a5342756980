namespace Vell.Engine;

/// <summary>The gradient behind everything a camera sees, and the haze that far things sink into.</summary>
public sealed record Backdrop(Color Top, Color Bottom)
{
    public static Backdrop Tower { get; } =
        new(new Color(0.035f, 0.065f, 0.13f, 1), new Color(0.015f, 0.025f, 0.05f, 1))
        {
            Aura = new Color(0.02f, 0.055f, 0.09f, 1),
            FogStart = 22,
            FogEnd = 80,
        };

    /// <summary>Leaves a target texture see-through wherever nothing is drawn.</summary>
    public static Backdrop Clear { get; } = new(default(Color), default);

    /// <summary>Keeps what earlier cameras drew.</summary>
    public static Backdrop None { get; } = Clear with { KeepsPicture = true };

    /// <summary>Light added around the middle of the picture.</summary>
    public Color Aura { get; init; }
    public float FogStart { get; init; } = 1e6f;
    public float FogEnd { get; init; } = 2e6f;
    public bool KeepsPicture { get; private init; }
    public bool IsSeeThrough => Top.A == 0;

    /// <summary>The colour at a place in the picture, both coordinates from 0 to 1.</summary>
    internal Vector4 ColorAt(Vector2 place)
    {
        var aura = MathF.Exp(-7 * (place - new Vector2(0.5f, 0.55f)).LengthSquared());
        return (Vector4.Lerp(Bottom.ToVector(), Top.ToVector(), place.Y) + Aura.ToVector() * aura) with { W = 1 };
    }
}
