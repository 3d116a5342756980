namespace Vell;

/// <summary>
/// Spreads heavy work over frames, ten milliseconds in each. The work states its own cost instead of being timed, so
/// that a run takes the same frames on every machine.
/// </summary>
public struct TimeSlice
{
    const float Milliseconds = 10;

    float _Spent;

    /// <summary>Books a piece of work, and tells whether the next should wait for a new frame.</summary>
    public bool Spend(float milliseconds)
    {
        _Spent += milliseconds;
        if (_Spent < Milliseconds)
            return false;
        _Spent = 0;
        return true;
    }
}
