namespace Vell.Engine;

/// <summary>A tiny random source of the particles' own, so that effects never disturb the game's draws.</summary>
struct ParticleRandom(uint seed)
{
    uint _state = seed * 2654435761 | 1;

    /// <summary>From 0 up to 1.</summary>
    public float Next()
    {
        _state ^= _state << 13;
        _state ^= _state >> 17;
        _state ^= _state << 5;
        return (_state >> 8) / (float)(1 << 24);
    }

    public float In(Between range) => float.Lerp(range.Min, range.Max, Next());

    /// <summary>A direction whose height is drawn from this range.</summary>
    public Vector3 Direction(float lowest, float highest = 1)
    {
        var y = float.Lerp(lowest, highest, Next());
        var (sin, cos) = MathF.SinCos(Next() * MathF.Tau);
        var flat = MathF.Sqrt(1 - y * y);
        return new Vector3(sin * flat, y, cos * flat);
    }
}
