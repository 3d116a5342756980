using System.CommandLine;

namespace Vell.Tools;

/// <summary>"dev.sh check": follows every reference in the content.</summary>
public sealed class CheckVerb : Verb
{
    protected override Command Describe() => new("check", "Follows every reference in the content.");

    protected override Outcome Run(ParseResult arguments)
    {
        var problems = ContentRule.CheckAll(ContentFolder.Shipped);
        foreach (var problem in problems)
            Console.WriteLine(problem);
        return new Outcome(
            problems.Count == 0,
            $"{Discover.All<ContentRule>().Count} rules, {problems.Count} problems"
        );
    }
}
