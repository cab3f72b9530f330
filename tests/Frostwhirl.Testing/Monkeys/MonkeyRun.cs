using Core.Data;
using CorvaneCommon.UserProfile;
using Frostwhirl.Engine.Injection;
using Frostwhirl.Testing.Bots;
using Microsoft.Extensions.Time.Testing;

namespace Frostwhirl.Testing.Monkeys;

/// <summary>
/// One player's install, shared between the monkey and the bot, and now and then quit or killed. At the end the bot
/// must still be able to play a whole level. The seed decides everything.
/// </summary>
public sealed class MonkeyRun
{
    private const float LongestLaunch = 420;
    private const float LongestBotTurn = 9;

    // The monkey pulls the network cable, and the game is right to say so.
    private const string OfflineReport = "The device is offline.";

    private readonly Dice _dice;
    private FakeTimeProvider? _wallClock;
    private double _secondsLeft;

    public MonkeyRun(long seed, double minutes)
    {
        (Seed, _dice, _secondsLeft) = (seed, new Dice(seed), minutes * 60);
        for (var folder = new TemporaryFolder(); folder is not null; Launches++)
            using (var current = folder)
                folder = Launch(current);
    }

    public long Seed { get; }
    public int Launches { get; }
    public int Levels { get; private set; }
    public List<LogEntry> Errors { get; } = [];

    /// <summary>Where the bot could get no further, or null.</summary>
    public string? Stuck { get; private set; }

    /// <summary>Every window that the game has, reached or not.</summary>
    public HashSet<string> Windows { get; } = [];
    public HashSet<string> WindowsSeen { get; } = [];
    public HashSet<string> DessertsServed { get; } = [];

    public bool HasFailed => Errors.Count > 0 || Stuck is not null;

    /// <summary>What went wrong, each thing once.</summary>
    public IEnumerable<string> Faults =>
        Errors
            .DistinctBy(error => error.Message)
            .Select(error => error.ToString())
            .Concat(Stuck is null ? [] : [Stuck])
            .Select(fault => $"Seed {Seed}: {fault}");

    /// <returns>The data folder for the next launch, or null when the run is over.</returns>
    private TemporaryFolder? Launch(TemporaryFolder folder)
    {
        TemporaryFolder? killed = null;
        var isOver = true;
        var host = new HeadlessHost((long)_dice.NextBits(), folder.Path, wallClock: _wallClock)
        {
            FailsOnExceptions = false,
        };
        using (host)
        {
            Guard.Run(() => isOver = TryPlay(host));
            if (!isOver && _dice.Value() < 0.5f)
                killed = folder.Copy();
        }

        _wallClock = host.WallClock;
        _secondsLeft -= host.World.Time;
        Errors.AddRange(host.Errors.Where(error => !error.Message.EndsWith(OfflineReport, StringComparison.Ordinal)));
        return isOver ? null : killed ?? folder.Copy();
    }

    /// <returns>Whether the run is over.</returns>
    private bool TryPlay(HeadlessHost host)
    {
        var monkey = new Monkey(host, _dice);
        var quitTime = LongestLaunch * _dice.Value() * _dice.Value();
        var isLast = quitTime >= _secondsLeft;
        try
        {
            host.BeginLoading(Launches == 0 ? GiveHeadStart : null);
            while (!host.HasLoaded)
            {
                monkey.Act();
                if (host.World.Time > LongestLaunch)
                    throw new TimeoutException("Stuck while loading.");
                if (host.World.Time > quitTime && !isLast)
                    return false;
            }
            // As in the window, the game has the focus once it is shown.
            host.World.SetFocus(true);

            var bot = new Bot(host, new RunningGame(), _dice.Pick(Enum.GetValues<BotStyle>()), Seed + Launches);
            Windows.UnionWith(new Referee(host, bot.Game, WindowsSeen, DessertsServed).Windows);
            var firstLevel = bot.Level;
            while (host.World.Time < Math.Min(quitTime, _secondsLeft))
                TakeTurns(monkey, bot);

            // The first may be all but over already.
            if (isLast)
                HandOver(bot).PlayLevels(2);
            Levels += bot.Level - firstLevel;
            return isLast;
        }
        catch (TimeoutException stuck)
        {
            Stuck = stuck.Message;
            return true;
        }
    }

    // Ten minutes from a fresh install would never see the later levels, nor have coins to spend.
    private void GiveHeadStart(Container project)
    {
        if (_dice.Value() < 0.3f)
            return;

        var saves = project.Resolve<DataContainer>();
        saves.GetData<LevelData>().CurrentLevel = _dice.Range(1, 150);
        saves.GetData<UserGameData>().SetKeysCount(_dice.Range(0, UserGameData.MaxKeys));
        saves.GetData<UserInventory>().AddItem(Currencies.COINS, _dice.Range(0, 3000));
    }

    private void TakeTurns(Monkey monkey, Bot bot)
    {
        // Now and then the bot has to get on, or a restart could hide that it was stuck.
        if (_dice.Value() < 0.05f)
            HandOver(bot).PlayLevels(1);
        HandOver(bot).PlayFor(_dice.Range(0, LongestBotTurn));
        for (var antics = _dice.Range(1, 12); antics > 0; antics--)
            monkey.Act();
    }

    private static Bot HandOver(Bot bot)
    {
        bot.Hand.TakeOver();
        return bot;
    }
}
