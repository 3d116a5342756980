using System.Globalization;

/// <summary>
/// The runtime calls this in a program launched with this assembly among its start-up hooks, on the main thread before
/// the program's first line. The runtime finds it by this name, outside any namespace.
/// </summary>
public static class StartupHook
{
    /// <summary>The environment variable that holds how many milliseconds to hold the program.</summary>
    public const string DelayVariable = "VELL_BENCH_START_UP_DELAY_MS";

    public static void Initialize()
    {
        var delay = Environment.GetEnvironmentVariable(DelayVariable);
        if (double.TryParse(delay, CultureInfo.InvariantCulture, out var milliseconds))
            Thread.Sleep(TimeSpan.FromMilliseconds(milliseconds));
    }
}
