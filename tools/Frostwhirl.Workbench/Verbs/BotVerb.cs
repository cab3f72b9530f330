using System.CommandLine;
using Core.Data;
using Frostwhirl.Testing;
using Frostwhirl.Testing.Bots;

namespace Frostwhirl.Workbench.Verbs;

/// <summary>A verb in which the bot plays the real game for a number of levels.</summary>
public abstract class BotVerb(string name, string description) : Verb(name, description)
{
    private readonly Option<int> _levels = new("--levels") { DefaultValueFactory = _ => 10 };
    private readonly Option<long> _seed = new("--seed") { DefaultValueFactory = _ => 1 };
    private readonly Option<BotStyle> _style = new("--style");
    private readonly Option<string?> _dataDir = new("--data-dir") { Description = "A temporary one when not given." };
    private readonly Option<int?> _fromLevel = new("--from-level")
    {
        Description = "Skips to this level, counted from 1.",
    };

    protected override IEnumerable<Symbol> Inputs => [_levels, _seed, _style, _dataDir, _fromLevel];

    protected HeadlessHost MakeHost(ParseResult given) =>
        new(given.GetValue(_seed), given.GetValue(_dataDir), savesOnAThread: true) { FailsOnExceptions = false };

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
