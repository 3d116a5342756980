/*
 * Tests the autopilot's flights and the text the play command prints about them. Most tests build
 * a game for a mission and give the pilot a Watcher, which steps in during the flight to stall it,
 * wreck the machine or open a help. The flight's ending and floor then show how the pilot coped.
 * The report test instead runs the command itself and reads its console output.
 */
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
        // The median of two values is their mean: floors 5 and 8 would give 6.5, which is why the
        // pattern accepts a point.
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

        // Try turns the exception thrown by the Watcher into an outcome, and still gives the floor
        // reached.
        var (outcome, floor) = PlayVerb.Try(pilot);

        Assert.False(outcome.IsSuccess);
        Assert.StartsWith("seed 4: Stalled", outcome.Summary);
        Assert.Equal(3, floor);
    }

    [Fact]
    public void A_wreck_as_the_flight_runs_out_of_patience_is_waited_for_and_ends_the_run_on_the_game_over_window()
    {
        const int patience = 8 * Time.FramesPerSecond;
        var mission = new Mission { Seed = 4 };
        using var game = Autopilot.GameFor(mission);
        // The pilot is declared before it is built because its own Watcher refers to it.
        var (pilot, wreckedOn) = ((Autopilot?)null, 0);
        pilot = new Autopilot(game, mission)
        {
            Patience = patience,
            // Two frames before the flight would count as stalled; the wreck burns for seconds before its window opens.
            Watcher = () =>
            {
                // A floor above 0 in wreckedOn also marks the wreck as done, so the damage is
                // dealt once.
                if (pilot!.FramesStanding != patience - 2 || wreckedOn > 0)
                    return;
                wreckedOn = game.Run.Floor;
                game.Machine.Damage(game.Machine.MaxHp * 10, attack: true);
            },
        };

        var flight = pilot.Fly();

        Assert.Equal("game over", flight.Ending);
        Assert.Equal(wreckedOn, flight.Floor);
    }

    [Fact]
    public void A_help_that_opens_over_the_game_over_window_is_answered_and_the_flight_goes_home()
    {
        const float secondsAfterTheWreck = 3.4f;
        var mission = new Mission { Seed = 4 };
        using var game = Autopilot.GameFor(mission);
        var wrecked = false;
        var pilot = new Autopilot(game, mission)
        {
            // As a blinding shot's help does, which is shown a while after the blinding: here just before the window.
            Watcher = () =>
            {
                if (wrecked)
                    return;
                wrecked = true;
                game.Machine.Damage(game.Machine.MaxHp * 10, attack: true);
                // The timer runs on unscaled time, so a change of the world's speed does not shift
                // the help.
                Observable
                    .Timer(TimeSpan.FromSeconds(secondsAfterTheWreck), Time.Unscaled)
                    .Subscribe(_ => CommonEvents.HelpEvents.TriggerEvent(EnumInGameHelpType.BlindAttack));
            },
        };

        var flight = pilot.Fly();

        Assert.Equal("game over", flight.Ending);
    }

    /// <summary>Plays as "dev.sh play" does, and returns what it prints.</summary>
    static string Play(params string[] arguments)
    {
        // Console.Out is shared by the whole process, so it is put back even if the command
        // throws.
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

    /// <summary>
    /// Multiline lets ^ match at every line, giving one match per flight rather than only one at
    /// the start of the report.
    /// </summary>
    [GeneratedRegex(@"^seed \d+: .* on floor (\d+)", RegexOptions.Multiline)]
    private static partial Regex FlightFloor();

    [GeneratedRegex(@"median floor ([\d.]+)")]
    private static partial Regex MedianFloor();
}
