using System.Diagnostics;

namespace Vell.Tools;

/// <summary>
/// Launches of the real program and of a program that only opens a window as the game does and lights it, each on a
/// display of its own, which shows nothing before it.
/// </summary>
public static class BareWindowLaunch
{
    const double BytesPerMegabyte = 1e6;

    /// <summary>A lit window's memory has settled by then.</summary>
    static readonly TimeSpan Settling = TimeSpan.FromSeconds(1);

    /// <summary>How often the screen is looked at for the first picture: a small part of the bare window's time.</summary>
    static readonly TimeSpan Watching = TimeSpan.FromMilliseconds(1);

    /// <summary>The seconds from launch to the first lit picture.</summary>
    /// <param name="environment">What the launched program's environment adds, as a plant's start-up hook.</param>
    public static double SecondsToLight(
        Action<RealGame> launch,
        IReadOnlyDictionary<string, string>? environment = null
    )
    {
        using var data = new ScratchFolder();
        using var game = new RealGame(data.Path, environment);
        var clock = Stopwatch.StartNew();
        launch(game);
        game.WaitUntil(() => IsLit(game), every: Watching);
        return clock.Elapsed.TotalSeconds;
    }

    /// <summary>The seconds that the bare window takes from launch to its first picture.</summary>
    public static double SecondsToLight() => SecondsToLight(game => game.LaunchBareWindow());

    /// <summary>The most memory that the bare window's process holds once it is lit.</summary>
    public static double ResidentMegabytes()
    {
        using var data = new ScratchFolder();
        using var game = new RealGame(data.Path);
        game.LaunchBareWindow();
        game.WaitUntil(() => IsLit(game));
        var most = 0L;
        for (var clock = Stopwatch.StartNew(); clock.Elapsed < Settling; Thread.Sleep(Settling / 20))
        {
            game.Program.Refresh();
            most = Math.Max(most, game.Program.WorkingSet64);
        }
        return most / BytesPerMegabyte;
    }

    static bool IsLit(RealGame game) =>
        game.PixelAt(RealGame.ScreenSize.X / 2, RealGame.ScreenSize.Y / 2) != Color.Black;
}
