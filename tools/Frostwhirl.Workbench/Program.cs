using System.CommandLine;
using Frostwhirl.Workbench;

var root = new RootCommand("Developer tools for Frostwhirl. Every verb ends by printing one line of JSON.");
foreach (var verb in Discovery.All<Verb>())
    root.Add(verb.ToCommand());

var given = root.Parse(args);
if (given.Errors.Count == 0)
    return given.Invoke();

// A command line that names no verb, or that a verb cannot take, still ends in a report. The usual account of
// what went wrong, with the help, goes to the error stream, so that the output holds the report alone.
given.Invoke(new InvocationConfiguration { Output = Console.Error });
var errors = string.Join(" ", given.Errors.Select(error => error.Message));
return Verb.Report(new(new { error = errors }, Ok: false));
