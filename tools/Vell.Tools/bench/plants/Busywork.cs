namespace Vell.Tools;

/// <summary>Work that takes the processor as a game's own code would, for as long on any machine as that code would.</summary>
public static class Busywork
{
    /// <summary>About a microsecond's worth on this project's machines when they are quiet.</summary>
    public const int StepsPerMicrosecond = 500;

    static ulong _sink = 1;

    public static void Do(long steps)
    {
        var state = _sink | 1;
        for (var i = 0L; i < steps; i++)
        {
            state ^= state << 13;
            state ^= state >> 7;
            state ^= state << 17;
        }
        _sink = state;
    }

    public static void ForMicroseconds(double microseconds) => Do((long)(microseconds * StepsPerMicrosecond));
}
