using System.Text.RegularExpressions;

namespace Vell.Tests;

/// <summary>What "dev.sh play" reports of the autopilot's flights.</summary>
public sealed partial class AutopilotTests
{
    [Fact]
    public void Flights_side_by_side_report_the_median_of_their_floors()
    {
        var report = Play("--seed", "4", "--runs", "2");

        var floors = FlightFloor().Matches(report).Select(flight => double.Parse(flight.Groups[1].Value)).ToList();
        Assert.Equal(2, floors.Count);
        Assert.Equal(floors.Average(), double.Parse(MedianFloor().Match(report).Groups[1].Value));
    }

    [Fact]
    public void A_failed_flight_counts_on_the_floor_where_it_stood()
    {
        var mission = new Mission { Seed = 4, Levels = 20 };
        using var game = Autopilot.GameFor(mission);
        var pilot = new Autopilot(game, mission)
        {
            Watcher = () =>
            {
                if (game.Run.Floor == 3)
                    throw game.Failure("Stalled");
            },
        };

        var (outcome, floor) = PlayVerb.Try(pilot);

        Assert.False(outcome.IsSuccess);
        Assert.StartsWith("seed 4: Stalled", outcome.Summary);
        Assert.Equal(3, floor);
    }

    /// <summary>Plays as "dev.sh play" does, and returns what it prints.</summary>
    static string Play(params string[] arguments)
    {
        var (console, output) = (Console.Out, new StringWriter());
        Console.SetOut(output);
        try
        {
            new PlayVerb().ToCommand().Parse(arguments).Invoke();
        }
        finally
        {
            Console.SetOut(console);
        }
        return output.ToString();
    }

    [GeneratedRegex(@"^seed \d+: .* on floor (\d+)", RegexOptions.Multiline)]
    private static partial Regex FlightFloor();

    [GeneratedRegex(@"median floor ([\d.]+)")]
    private static partial Regex MedianFloor();
}
