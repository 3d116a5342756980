using System.CommandLine;

namespace Vell.Tools;

/// <summary>
/// "dev.sh kills": kills the real program, online, at random moments of title, hub, run, retire, game over and home,
/// and as each write after Home, of a continue or of an assist taken lands; each run is packed for in the hub and takes a friend's assist
/// whenever one waits. Every account must load after every kill, book each run once, pay each continue once, and keep
/// each packed item and each assist's item in one run alone.
/// </summary>
public sealed class KillsVerb : Verb
{
    readonly Option<int> _kills = new("--kills")
    {
        Description = "Kills at random moments of the stages.",
        DefaultValueFactory = _ => 100,
    };
    readonly Option<int> _atWrites = new("--at-writes")
    {
        Description = "Kills at each write after Home, of a continue and of an assist taken.",
        DefaultValueFactory = _ => 20,
    };
    readonly Option<int> _rounds = new("--rounds")
    {
        Description = "Accounts played side by side, each in its own window.",
        DefaultValueFactory = _ => 3,
    };
    readonly Option<int> _seed = new("--seed") { DefaultValueFactory = _ => 1 };

    protected override Command Describe() =>
        new("kills", "Kills the real program at random moments and checks that its saves book every run once.")
        {
            _kills,
            _atWrites,
            _rounds,
            _seed,
        };

    protected override Outcome Run(ParseResult arguments)
    {
        var seed = arguments.GetValue(_seed);
        var random = new Random(seed);
        var moments = Enumerable
            .Range(0, arguments.GetValue(_kills))
            .Select(_ => KillMoments.Stages[random.Next(KillMoments.Stages.Length)])
            .Concat(
                KillMoments
                    .WritesAfterHome.Concat(KillMoments.WritesOfContinue)
                    .Concat(KillMoments.WritesOfAssist)
                    .SelectMany(write => Enumerable.Repeat(write, arguments.GetValue(_atWrites)))
            )
            .OrderBy(_ => random.Next())
            .ToList();
        var rounds = arguments.GetValue(_rounds);
        var screens = KillScreens.Measure();

        var played = new (List<KillResult> Kills, List<string> Settled, Books Books, Ledger Ledger)[rounds];
        Parallel.For(
            0,
            rounds,
            new ParallelOptions { MaxDegreeOfParallelism = rounds },
            round =>
            {
                using var account = new KillRound(screens, round + 1, seed * 100 + round);
                var kills = moments.Where((_, index) => index % rounds == round).Select(account.KillAt).ToList();
                played[round] = (kills, account.Settle(), account.Books, account.Ledger);
            }
        );

        var kills = played.SelectMany(round => round.Kills).ToList();
        Console.WriteLine(KillTable.ByMoment(kills));
        Console.WriteLine(KillTable.ByAccount(played.Select(round => (round.Books, round.Ledger))));
        var faults = kills
            .Where(kill => kill.Faults.Count > 0)
            .Select(kill =>
                $"after a kill at {kill.Moment} (+{kill.AfterSeconds:0.00} s): {string.Join("; ", kill.Faults)}"
            )
            .Concat(played.SelectMany(round => round.Settled).Select(fault => $"once settled: {fault}"))
            .ToList();
        faults.ForEach(Console.WriteLine);
        return new(
            faults.Count == 0,
            $"{kills.Count} kills in {rounds} accounts, {faults.Count} faults; repeat with --seed {seed}"
        );
    }
}
