using System.CommandLine;
using Frostwhirl.Workbench;

var root = new RootCommand("Developer tools for Frostwhirl. Every verb ends by printing one line of JSON.");
foreach (var verb in Discovery.All<Verb>())
    root.Add(verb.ToCommand());
return root.Parse(args).Invoke();
