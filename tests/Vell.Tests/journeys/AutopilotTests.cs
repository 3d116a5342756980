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
