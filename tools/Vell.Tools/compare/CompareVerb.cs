/*
 * Prints what Comparison.Measure finds and turns it into the outcome of the command. The measuring
 * is finished before anything is printed; then come the two tables, the beaten pairs and the
 * summary.
 */
using System.CommandLine;

namespace Vell.Tools;

/// <summary>
/// "dev.sh compare": measures every weapon and machine, and fails when one of them beats another at everything, or one
/// weapon beats another at everything but weight.
/// </summary>
public sealed class CompareVerb : Verb
{
    protected override Command Describe() =>
        new(
            "compare",
            "Measures the weapons and machines, and names any that another beats at everything, or at all but weight."
        );

    protected override Outcome Run(ParseResult arguments)
    {
        var comparison = Comparison.Measure();
        Show(
            "Carried weapons, per point of the machine's factor; damage per second, reach in cells",
            comparison.Weapons
        );
        Show("Machines, new; their own guns in damage per second", comparison.Machines);
        // Beaten covers weapons and machines together, whereas the list after it holds weapons
        // alone and leaves out pairs already named here.
        foreach (var (better, worse) in comparison.Beaten)
            Console.WriteLine($"{better.Name} beats {worse.Name} at everything");
        foreach (var (better, worse) in comparison.BeatenButForWeight)
            Console.WriteLine($"{better.Name} beats {worse.Name} at everything but {Comparison.Weight}");
        // One pair in either list is enough to fail the command, so being lighter does not excuse
        // a weapon that loses at everything else.
        return new Outcome(
            comparison.Beaten.Count == 0 && comparison.BeatenButForWeight.Count == 0,
            $"{comparison.Weapons.Count} weapons and {comparison.Machines.Count} machines, "
                + $"{comparison.Beaten.Count} beaten at everything, "
                + $"{comparison.BeatenButForWeight.Count} beaten at everything but {Comparison.Weight}"
        );
    }

    /// <summary>
    /// Needs at least one choice, because Choice.Table takes its column headings from the first.
    /// </summary>
    static void Show(string title, IReadOnlyList<Choice> choices)
    {
        Console.WriteLine(title);
        foreach (var line in Choice.Table(choices))
            Console.WriteLine(line);
        Console.WriteLine();
    }
}
