using System.CommandLine;
using Core.Data;
using Frostwhirl.Engine.Storage;
using Frostwhirl.Testing;
using Frostwhirl.Testing.Bots;
using Newtonsoft.Json.Linq;

namespace Frostwhirl.Workbench.Verbs;

/// <summary>
/// A verb in which the bot plays the real game for a number of levels. It is not ok when a save made in it is not on
/// the disk once its hosts are gone.
/// </summary>
public abstract class BotVerb(string name, string description) : Verb(name, description)
{
    private readonly List<HeadlessHost> _hosts = [];

    private readonly Option<int> _levels = new("--levels") { DefaultValueFactory = _ => 10 };
    private readonly Option<long> _seed = new("--seed") { DefaultValueFactory = _ => 1 };
    private readonly Option<BotStyle> _style = new("--style");
    private readonly Option<string?> _dataDir = new("--data-dir") { Description = "A temporary one when not given." };
    private readonly Option<int?> _fromLevel = new("--from-level")
    {
        Description = "Skips to this level, counted from 1.",
    };

    protected override IEnumerable<Symbol> Inputs => [_levels, _seed, _style, _dataDir, _fromLevel];

    /// <summary>The game plays, in hosts that it disposes before it returns.</summary>
    protected abstract Outcome PlayGame(ParseResult given);

    protected sealed override Outcome Run(ParseResult given)
    {
        var outcome = PlayGame(given);
        var unsaved = _hosts.Sum(host => host.World.Find<SaveWriter>()?.Unsaved ?? 0);
        if (unsaved == 0)
            return outcome;

        var reason = $"{unsaved} saves were not kept: the disk did not take them.";
        Console.Error.WriteLine(reason);
        var report = JObject.FromObject(outcome.Report);
        report.Add("unsaved", unsaved);
        report["error"] = reason;
        return new(report, Ok: false);
    }

    protected HeadlessHost MakeHost(ParseResult given)
    {
        var host = new HeadlessHost(given.GetValue(_seed), given.GetValue(_dataDir), savesOnAThread: true)
        {
            FailsOnExceptions = false,
        };
        _hosts.Add(host);
        return host;
    }

    /// <param name="share">The answer to the consent dialog, if it shows.</param>
    protected Bot Start(HeadlessHost host, ParseResult given, bool share = false)
    {
        var game = host.StartGame(
            project =>
            {
                if (given.GetValue(_fromLevel) is { } level)
                    project.Resolve<DataContainer>().GetData<LevelData>().CurrentLevel = level - 1;
            },
            share
        );
        return new Bot(host, game, given.GetValue(_style), given.GetValue(_seed));
    }

    /// <summary>Being stuck counts as an error. Errors are printed, since the report only counts them.</summary>
    protected PlayRecord Play(Bot bot, ParseResult given)
    {
        var record = new PlayRecord(bot.Host, bot.Game);
        Guard.Run(() => bot.PlayLevels(given.GetValue(_levels)));
        foreach (var error in record.Errors.DistinctBy(entry => entry.Message))
            Console.Error.WriteLine(error);
        return record;
    }
}
