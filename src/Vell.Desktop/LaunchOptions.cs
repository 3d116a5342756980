using System.CommandLine;

namespace Vell.Desktop;

/// <summary>What the command line asks for.</summary>
sealed record LaunchOptions(string? DataFolder, int? Seed, bool IsOffline, bool IsDebug, string? Scene, int? ServePort)
{
    /// <summary>Reads the arguments and launches, or explains them. Returns the exit code.</summary>
    public static int Run(string[] arguments, Func<LaunchOptions, int> launch)
    {
        var data = new Option<string>("--data")
        {
            HelpName = "DIR",
            Description = "Keep saves and settings in this folder.",
        };
        var seed = new Option<int?>("--seed") { HelpName = "N", Description = "Seed the random source." };
        var offline = new Option<bool>("--offline") { Description = "Play without any service." };
        var debug = new Option<bool>("--debug") { Description = "Make the debug windows reachable." };
        var scene = new Option<string>("--scene") { HelpName = "NAME", Description = "Begin in this scene." };
        var serve = new Option<int?>("--serve")
        {
            HelpName = "PORT",
            Description = "Run only the services, for games to share.",
        };
        var command = new RootCommand("Vell: climb a tower in which time moves only while you act.")
        {
            data,
            seed,
            offline,
            debug,
            scene,
            serve,
        };
        command.SetAction(given =>
            launch(
                new(
                    given.GetValue(data),
                    given.GetValue(seed),
                    given.GetValue(offline),
                    given.GetValue(debug),
                    given.GetValue(scene),
                    given.GetValue(serve)
                )
            )
        );

        var parsed = command.Parse(arguments);
        return parsed.Errors is [var error, ..]
            ? throw new LaunchException($"{error.Message} Try --help.")
            : parsed.Invoke(new InvocationConfiguration { EnableDefaultExceptionHandler = false });
    }
}

/// <summary>The game cannot start, for a reason that the player can read and mend.</summary>
sealed class LaunchException(string message) : Exception(message);
