/*
 * Flies the autopilot over a run of consecutive seeds in parallel and condenses the flights into
 * one outcome. The option fields are registered with the command and later serve as the keys for
 * reading the parsed values into a mission. Each seed then gets a copy of that mission and a game
 * of its own, and a failed play becomes a result instead of ending the batch.
 */
using System.CommandLine;
using static Vell.Constant;

namespace Vell.Tools;

/// <summary>"dev.sh play": the autopilot plays a tower headless.</summary>
public sealed class PlayVerb : Verb
{
    static readonly Dictionary<string, Tower> Towers = new()
    {
        ["main"] = Tower.Main,
        ["time-attack"] = Tower.TimeAttack,
        ["test"] = Tower.Test,
        ["tutorial"] = Tower.Tutorial,
    };

    static readonly Dictionary<string, EnumMachineType> Machines = new()
    {
        ["normal"] = EnumMachineType.Normal,
        ["multileg"] = EnumMachineType.Tachikoma,
        ["tank"] = EnumMachineType.Tank,
        ["hover"] = EnumMachineType.Hover,
    };

    readonly Option<string> _tower = OneOf("--tower", Towers.Keys);
    readonly Option<string> _machine = OneOf("--machine", Machines.Keys);
    readonly Option<int> _seed = Number("--seed", 1, "The first seed.");
    readonly Option<int> _runs = Number("--runs", 1, "Plays so many seeds side by side.");
    readonly Option<int> _from = Number("--from-floor", TowerFloors.First, "Starts higher up.");
    readonly Option<int> _to = Number(
        "--to-floor",
        TowerFloors.Last,
        "Stops when this floor begins; 100 plays to the ending."
    );
    readonly Option<int> _levels = Number("--levels", 1, "Sets the machine's levels first.");
    readonly Option<int> _continues = Number("--continues", 0, "Grants the gold for so many continues.");

    protected override Command Describe() =>
        new("play", "Lets the autopilot play, by player input only.")
        {
            _tower,
            _machine,
            _seed,
            _runs,
            _from,
            _to,
            _levels,
            _continues,
        };

    protected override Outcome Run(ParseResult arguments)
    {
        // The lookups by name cannot miss, because the options accept only the keys of these
        // dictionaries.
        var mission = new Mission
        {
            Tower = Towers[arguments.GetValue(_tower)!],
            Machine = Machines[arguments.GetValue(_machine)!],
            FromFloor = arguments.GetValue(_from),
            ToFloor = arguments.GetValue(_to),
            Levels = arguments.GetValue(_levels),
            Continues = arguments.GetValue(_continues),
        };
        // Seed 5 with 3 runs gives 5, 6 and 7. Zero or negative runs still give one flight, so the
        // median, minimum and maximum below never meet an empty list.
        var seeds = Enumerable.Range(arguments.GetValue(_seed), Math.Max(1, arguments.GetValue(_runs)));
        // The flights finish in any order, but the results stay in seed order, so the printed
        // lines do too.
        var flights = seeds
            .AsParallel()
            .AsOrdered()
            .Select(seed =>
            {
                // The game lives until the flight is over; what leaves the lambda is only the
                // outcome and the floor.
                using var game = Autopilot.GameFor(mission with { Seed = seed });
                return Try(new Autopilot(game, mission with { Seed = seed }));
            })
            .ToList();
        // A single flight's summary becomes the verb's closing line, so it is not printed here as
        // well.
        if (flights is [var only])
            return only.Outcome;

        flights.ForEach(flight => Console.WriteLine(flight.Outcome.Summary));
        var arrivals = flights.Count(flight => flight.Outcome.IsSuccess);
        var floors = flights.ConvertAll(flight => flight.Floor);
        // One flight that did not arrive fails the whole batch.
        return new Outcome(
            arrivals == flights.Count,
            $"{arrivals} of {flights.Count} arrived, median floor {Median(floors):0.#}, floors {floors.Min()} to {floors.Max()}"
        );
    }

    /// <summary>The middle value, or halfway between the two middle ones of an even count.</summary>
    static double Median(List<int> values)
    {
        var sorted = values.Order().ToList();
        // Four values use indices 1 and 2, five use index 2 twice. Floors 3, 4, 7 and 9 give 5.5,
        // and dividing by 2.0 keeps that half.
        return (sorted[(sorted.Count - 1) / 2] + sorted[sorted.Count / 2]) / 2.0;
    }

    /// <summary>Flies, and counts a flight that failed on the floor where it stood.</summary>
    internal static (Outcome Outcome, int Floor) Try(Autopilot pilot)
    {
        var seed = pilot.Mission.Seed;
        try
        {
            var flight = pilot.Fly();
            return (new Outcome(flight.HasArrived, $"seed {seed}: {flight}"), flight.Floor);
        }
        catch (PlayFailedException failure)
        {
            // No flight was returned, so the floor comes from the pilot, which updates it as it
            // plays.
            return (new Outcome(false, $"seed {seed}: {failure.Message}"), pilot.Floor);
        }
    }

    /// <summary>
    /// The default is the first key enumerated, so reordering a dictionary's entries can change
    /// what runs without the option.
    /// </summary>
    static Option<string> OneOf(string name, ICollection<string> values) =>
        new Option<string>(name) { DefaultValueFactory = _ => values.First() }.AcceptOnlyFromAmong([.. values]);

    static Option<int> Number(string name, int usual, string description) =>
        new(name) { DefaultValueFactory = _ => usual, Description = description };
}
