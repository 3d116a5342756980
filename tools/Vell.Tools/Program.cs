using System.CommandLine;
using Vell.Tools;

var root = new RootCommand("Vell's developer tools. Every verb ends with one summary line.");
foreach (var verb in Discover.All<Verb>())
    root.Subcommands.Add(verb.ToCommand());
return root.Parse(args).Invoke();
