using System.CommandLine;

namespace Vell.Tools;

/// <summary>"dev.sh monkey": random input must meet no fault, no dead end and no unreadable save.</summary>
public sealed class MonkeyVerb : Verb
{
    readonly Option<int> _seed = new("--seed") { DefaultValueFactory = _ => 1 };
    readonly Option<int> _minutes = new("--minutes") { Description = "Game time.", DefaultValueFactory = _ => 30 };

    /// <summary>Odd seeds play online and even ones offline; two of every three begin past the tutorial, with a stocked account.</summary>
    public static string Play(int seed, int minutes)
    {
        using var services = seed % 2 == 1 ? new TestServices() : null;
        using var game = new TestGame(
            VellGame.StartScene,
            host => (services?.Connect(host) ?? host) with { Seed = seed }
        );
        var monkey = new Monkey(game, seed);
        monkey.Play(minutes);
        return $"seed {seed}, {minutes} minutes, {monkey.ScenesSeen} scenes, {monkey.Launches} launches";
    }

    protected override Command Describe() =>
        new("monkey", "Plays with random input, quits and restarts.") { _seed, _minutes };

    protected override Outcome Run(ParseResult arguments)
    {
        var seed = arguments.GetValue(_seed);
        try
        {
            return new Outcome(true, Play(seed, arguments.GetValue(_minutes)));
        }
        catch (PlayFailedException failure)
        {
            return new Outcome(false, $"{failure.Message}; repeat with --seed {seed}");
        }
    }
}
