namespace Vell.Engine;

/// <summary>The current game's clocks. All of them count frames, so a run repeats whatever the machine's speed.</summary>
public static class Time
{
    public const int FramesPerSecond = 60;

    /// <summary>The length of a frame, whatever the time scale.</summary>
    public const float UnscaledDelta = 1f / FramesPerSecond;

    /// <summary>The length of a physics step. The time scale changes how many there are, not their length.</summary>
    public const float PhysicsDelta = UnscaledDelta;

    /// <summary>How fast world time runs. A change takes effect with the next frame, and outlives the scene.</summary>
    public static float Scale
    {
        get => Clocks.Scale;
        set => Clocks.Scale = MathF.Max(value, 0f);
    }

    /// <summary>The world time that this frame covers; within a physics step, the length of the step.</summary>
    public static float Delta => Clocks.Delta;

    public static int FrameCount => Clocks.FrameCount;

    /// <summary>World time: it stands at scale 0 and doubles at 2.</summary>
    public static GameClock World => Clocks.World;

    /// <summary>Real time as the game counts it: it runs whatever the time scale.</summary>
    public static GameClock Unscaled => Clocks.Unscaled;

    /// <summary>The host's date and time, with its offset from UTC.</summary>
    public static DateTimeOffset Now => Game.Current.Host.Clock.Now;

    public static DateTime LocalNow => Now.DateTime;
    public static DateTime UtcNow => Now.UtcDateTime;

    /// <summary>How long the host really took over the last frame. For displays only.</summary>
    public static float MeasuredDelta => Game.Current.Host.Clock.MeasuredFrameSeconds;

    static FrameClocks Clocks => Game.Current.Clocks;
}
