namespace Vell;

/// <summary>An opacity that swings between two bounds along a sine curve, in real time.</summary>
struct OpacityPulse(RangeStructure range, float radiansPerSecond)
{
    readonly float RadianMin = MathF.Asin(range.Min);
    readonly float RadianMax = MathF.Asin(range.Max);
    float RadianNow = MathF.Asin(range.Min);
    bool IsUp = true;

    /// <summary>Moves on by a frame and gives the opacity.</summary>
    public float Advance()
    {
        RadianNow += (IsUp ? 1 : -1) * Time.UnscaledDelta * radiansPerSecond;
        if (IsUp ? RadianNow >= RadianMax : RadianNow <= RadianMin)
            (RadianNow, IsUp) = (IsUp ? RadianMax : RadianMin, !IsUp);
        return MathF.Sin(RadianNow);
    }
}
