using System.CommandLine;

namespace Vell.Tools;

/// <summary>"dev.sh monkey": random input must meet no fault, no dead end and no unreadable save.</summary>
public sealed class MonkeyVerb : Verb
{
    readonly Option<int> _seed = new("--seed") { DefaultValueFactory = _ => 1 };
    readonly Option<int> _minutes = new("--minutes") { Description = "Game time.", DefaultValueFactory = _ => 30 };

    /// <summary>
    /// Odd seeds play online and even ones offline. Of every three, one is a new player, one has a stocked account,
    /// and one has that account and begins somewhere up the tower.
    /// </summary>
    public static MonkeyWatch Play(int seed, int minutes)
    {
        using var services = seed % 2 == 1 ? new TestServices() : null;
        using var game = new TestGame(
            VellGame.StartScene,
            host => (services?.Connect(host) ?? host) with { Seed = seed }
        );
        if (seed % 3 != 0)
            game.MakeWellPlayed();
        if (seed % 3 == 2)
            BeginUpTheTower(game, new Random(seed));
        return new Monkey(game, seed).Play(minutes);
    }

    protected override Command Describe() =>
        new("monkey", "Plays with random input, quits and restarts.") { _seed, _minutes };

    protected override Outcome Run(ParseResult arguments)
    {
        var seed = arguments.GetValue(_seed);
        try
        {
            return new Outcome(true, $"seed {seed}, {Play(seed, arguments.GetValue(_minutes))}");
        }
        catch (PlayFailedException failure)
        {
            return new Outcome(false, $"{failure.Message}; repeat with --seed {seed}");
        }
    }

    static void BeginUpTheTower(TestGame game, Random random)
    {
        var isBoss = random.Next(2) == 0;
        var top = TowerFloors.Band * random.Next(1, TowerFloors.Last / TowerFloors.Band + 1);
        game.EnterHub();
        game.OpenRun(
            new RunSetup
            {
                Machine = MachineLevels.Kinds.ElementAt(random.Next(MachineLevels.Kinds.Count())),
                Floor = isBoss ? top : top - random.Next(TowerFloors.Band),
                IsBoss = isBoss,
                Levels = top,
                ShowsHelp = true,
            }
        );
        game.CarryEverything();
    }
}
