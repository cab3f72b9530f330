using System.CommandLine;
using Frostwhirl.Engine.Storage;
using Newtonsoft.Json.Linq;

namespace Frostwhirl.Workbench;

/// <summary>How a verb ended. The report's properties become the line of JSON, after "ok".</summary>
public readonly record struct Outcome(object Report, bool Ok = true);

/// <summary>One thing that the workbench can do.</summary>
public abstract class Verb(string name, string description)
{
    /// <summary>Its arguments and options.</summary>
    protected abstract IEnumerable<Symbol> Inputs { get; }

    public Command ToCommand()
    {
        var command = new Command(name, description);
        foreach (var argument in Inputs.OfType<Argument>())
            command.Add(argument);
        foreach (var option in Inputs.OfType<Option>())
            command.Add(option);
        command.SetAction(RunAndReport);
        return command;
    }

    protected abstract Outcome Run(ParseResult given);

    private int RunAndReport(ParseResult given)
    {
        Outcome outcome;
        try
        {
            outcome = Run(given);
        }
        catch (UnreadableSaveException refusal)
        {
            // As the game refuses such a folder: the reason alone.
            Console.Error.WriteLine($"Cannot start on these saves: {refusal.Message}");
            outcome = new(new { error = refusal.Message }, Ok: false);
        }
        catch (Exception exception)
        {
            Console.Error.WriteLine(exception);
            outcome = new(new { error = exception.Message }, Ok: false);
        }

        return Report(outcome);
    }

    /// <summary>Prints the line of JSON that ends every run of the workbench.</summary>
    /// <returns>The exit code.</returns>
    public static int Report(Outcome outcome)
    {
        var line = JObject.FromObject(outcome.Report);
        line.AddFirst(new JProperty("ok", outcome.Ok));
        Console.WriteLine(line.ToString(Newtonsoft.Json.Formatting.None));
        return outcome.Ok ? 0 : 1;
    }
}
