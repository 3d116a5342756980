namespace Vell.Engine;

/// <summary>
/// A slowdown put into the game on purpose, so that the bench can show it notices one. Only the bench's command line
/// chooses one; the program and its options never do.
/// </summary>
public enum PlantedSlowdown
{
    None,

    /// <summary>Every frame's step sleeps for <see cref="Planted.SleepPerStep"/>.</summary>
    SleepInStep,

    /// <summary>The window draws every batch of the scene twice.</summary>
    BatchesTwice,

    /// <summary>The handlers of every frame and every physics step run twice.</summary>
    HandlersTwice,

    /// <summary>Every scene load takes <see cref="Planted.ExtraLoadFrames"/> more frames.</summary>
    LongerLoads,

    /// <summary>The game holds <see cref="Planted.HeldBytes"/> of memory for as long as it runs.</summary>
    HeldMemory,
}

/// <summary>The sizes of the planted slowdowns.</summary>
public static class Planted
{
    public static readonly TimeSpan SleepPerStep = TimeSpan.FromMilliseconds(5);
    public const int ExtraLoadFrames = 30;
    public const int HeldBytes = 50_000_000;

    /// <summary>Memory that is written once, so that every page of it is resident.</summary>
    public static byte[] Ballast()
    {
        var ballast = GC.AllocateUninitializedArray<byte>(HeldBytes);
        Array.Fill(ballast, byte.MaxValue);
        return ballast;
    }
}
