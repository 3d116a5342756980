using System.CommandLine;

namespace Vell.Tools;

/// <summary>How a verb went: the line it ends with, and whether it passed.</summary>
public readonly record struct Outcome(bool IsSuccess, string Summary)
{
    /// <summary>The exit status of a verb that could not judge, which is neither a pass nor a failure.</summary>
    public const int UndecidedExitCode = 3;

    /// <summary>Whether the verb could not come to a verdict, as when the machine was too busy to measure on.</summary>
    public bool IsUndecided { get; init; }

    public static Outcome Undecided(string summary) => new(false, summary) { IsUndecided = true };

    public int ExitCode =>
        IsSuccess ? 0
        : IsUndecided ? UndecidedExitCode
        : 1;

    string Word =>
        IsSuccess ? "ok"
        : IsUndecided ? "not judged"
        : "FAILED";

    public string LineOf(string verb) => $"{verb}: {Word}, {Summary}";
}

/// <summary>One command of dev.sh.</summary>
public abstract class Verb
{
    /// <summary>The command's name, description, arguments and options.</summary>
    protected abstract Command Describe();

    protected abstract Outcome Run(ParseResult arguments);

    public Command ToCommand()
    {
        var command = Describe();
        command.SetAction(arguments =>
        {
            var outcome = RunToOutcome(arguments);
            Console.WriteLine(outcome.LineOf(command.Name));
            return outcome.ExitCode;
        });
        return command;
    }

    Outcome RunToOutcome(ParseResult arguments)
    {
        try
        {
            return Run(arguments);
        }
        catch (PlayFailedException failure)
        {
            return new Outcome(false, failure.Message);
        }
    }
}
