/*
 * Runs every content rule over the shipped content, prints a line for each problem, and succeeds
 * only when there are none. With --acts it prints the enemies' acts first and then still goes on
 * to the check, so the outcome does not depend on the option.
 */
using System.CommandLine;

namespace Vell.Tools;

/// <summary>"dev.sh check": follows every reference in the content.</summary>
public sealed class CheckVerb : Verb
{
    readonly Option<bool> _acts = new("--acts")
    {
        Description = "First lists the enemies' acts under the numbers by which their rows name them.",
    };

    protected override Command Describe() => new("check", "Follows every reference in the content.") { _acts };

    protected override Outcome Run(ParseResult arguments)
    {
        if (arguments.GetValue(_acts))
            foreach (var act in EnemyBase.Acts)
                Console.WriteLine($"{act.Name}: {act.Does}");
        var problems = ContentRule.CheckAll(ContentFolder.Shipped);
        foreach (var problem in problems)
            Console.WriteLine(problem);
        return new Outcome(
            problems.Count == 0,
            $"{Discover.All<ContentRule>().Count} rules, {problems.Count} problems"
        );
    }
}
