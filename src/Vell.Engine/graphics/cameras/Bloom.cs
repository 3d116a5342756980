namespace Vell.Engine;

/// <summary>The glare that a camera spreads around glowing things.</summary>
public sealed class Bloom
{
    public bool Enabled { get; set; } = true;

    /// <summary>1 is the everyday look.</summary>
    public float Intensity { get; set; } = 1;

    /// <summary>How strongly the glare is mixed in. It grows slowly, so the scene stays readable at any intensity.</summary>
    public float Strength => Intensity <= 1 ? Math.Max(0, Intensity) : 1 + 0.4f * MathF.Log(Intensity);
}
