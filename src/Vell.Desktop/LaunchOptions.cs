/*
 * Turns the command line into a LaunchOptions record and hands it to the launch function. Run
 * declares the options, parses the arguments and looks at the errors before it invokes anything,
 * so bad input throws a LaunchException and launch is not called. With no errors, invoking the
 * command runs the action, which builds the record and returns the exit code of launch. Numbers go
 * through WholeNumber, whose parser reports its own errors.
 */
using System.CommandLine;
using System.Globalization;
using System.Net;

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
            CustomParser = given =>
            {
                // The pattern needs exactly one token that is not empty, so --data "" becomes an
                // error here and does not reach the code that makes the folder.
                if (given.Tokens is [{ Value: not "" and var folder }])
                    return folder;
                given.AddError("--data takes a folder, not an empty name.");
                return null;
            },
        };
        var seed = WholeNumber("--seed", "N", "Seed the random source.");
        var offline = new Option<bool>("--offline") { Description = "Play without any service." };
        var debug = new Option<bool>("--debug") { Description = "Make the debug windows reachable." };
        var scene = new Option<string>("--scene") { HelpName = "NAME", Description = "Begin in this scene." };
        var serve = WholeNumber(
            "--serve",
            "PORT",
            "Run only the services, for games to share; 0 takes a free port.",
            IPEndPoint.MinPort,
            IPEndPoint.MaxPort
        );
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
        // Only the first error is told. The default exception handler is off so that a
        // LaunchException thrown inside launch reaches the caller of Run, which would otherwise
        // get just an exit code.
        return parsed.Errors is [var error, ..]
            ? throw new LaunchException("Txt_Stop_Options", error.Message)
            : parsed.Invoke(new InvocationConfiguration { EnableDefaultExceptionHandler = false });
    }

    /// <summary>An option of a number, which says so in plain words when it is given anything else.</summary>
    static Option<int?> WholeNumber(
        string name,
        string helpName,
        string description,
        int least = int.MinValue,
        int most = int.MaxValue
    ) =>
        new(name)
        {
            HelpName = helpName,
            Description = description,
            CustomParser = given =>
            {
                var text = given.Tokens is [var token] ? token.Value : "";
                // Text beyond the range of int fails here too: for --serve, 99999999999 is refused
                // as no whole number, while 70000 parses and is refused by the range, which ends
                // at 65535.
                if (!int.TryParse(text, NumberStyles.Integer, CultureInfo.InvariantCulture, out var number))
                    given.AddError($"{name} takes a whole number, not '{text}'.");
                else if (number < least || number > most)
                    given.AddError($"{name} takes a number from {least} to {most}, not {number}.");
                else
                    return number;
                // Reached only after an error was added, so this null does not pass for an option
                // left out, which also reads as null.
                return null;
            },
        };
}
