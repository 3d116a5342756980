namespace Vell;

/// <summary>The frames of an attack clip. All enemies share one rhythm, so that a player learns to dodge once.</summary>
public static class AttackTiming
{
    public const int Turn = 6;
    public const int TongueOut = 24;
    public const int Lunge = 28;
    public const int Blow = 36;
    public const int BlowEnd = 50;
    public const int Length = 60;
}
