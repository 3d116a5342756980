using System.CommandLine;

namespace Vell.Tools;

/// <summary>How a verb went: the line it ends with, and whether it passed.</summary>
public readonly record struct Outcome(bool IsSuccess, string Summary);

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
            Console.WriteLine($"{command.Name}: {(outcome.IsSuccess ? "ok" : "FAILED")}, {outcome.Summary}");
            return outcome.IsSuccess ? 0 : 1;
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
