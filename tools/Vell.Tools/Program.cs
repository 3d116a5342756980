using System.CommandLine;
using Vell.Desktop;
using Vell.Tools;

// The baseline of start-up opens its window before anything of the tools is made.
if (args is [StartUpBenchmark.BareWindow])
{
    BareWindow.Run();
    return 0;
}

var root = new RootCommand("Vell's developer tools. Every verb ends with one summary line.");
foreach (var verb in Discover.All<Verb>())
    root.Subcommands.Add(verb.ToCommand());
return root.Parse(args).Invoke();
