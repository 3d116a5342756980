namespace Vell.Engine;

/// <summary>The game's one random source. Drawing, particles and sound never use it, so a seed repeats a run.</summary>
public static class Rng
{
    /// <summary>A whole number in [min, max); <paramref name="min"/> when both are equal.</summary>
    public static int Range(int min, int max) =>
        min <= max ? Game.Current.Random.Next(min, max) : Game.Current.Random.Next(max, min) + 1;

    /// <summary>A number in [min, max].</summary>
    public static float Range(float min, float max) => min + (max - min) * Value;

    /// <summary>A number in [0, 1].</summary>
    public static float Value => (float)Game.Current.Random.NextDouble();
}
