/*
 * Plays a headless game with a bot and checks that the world's CollectionHold holds during a
 * stage, and has let go both when a stage ends by itself and when the level is cleared halfway
 * through one.
 */
using System.Runtime;
using Frostwhirl.Engine.Injection;
using Frostwhirl.Testing.Bots;
using Game.Levels;
using Game.Signals;

namespace Frostwhirl.Tests.Gameplay;

// Only this world's own hold is judged, so whatever other worlds of the process do meanwhile cannot sway it.
public sealed class StageCollectionTests : IDisposable
{
    private readonly HeadlessHost _host = new();
    private readonly Bot _bot;
    private readonly CollectionHold _hold;

    public StageCollectionTests()
    {
        _bot = new Bot(_host, _host.StartGame());
        _hold = _host.World.Get<CollectionHold>();
    }

    public void Dispose() => _host.Dispose();

    [Fact]
    public void FullCollectionsWaitWhileAStageIsPlayed_AndNotOnceItEndsOrTheLevelIsLeft()
    {
        // Read inside the signal handler, so the hold has to be released by the time this
        // subscriber runs.
        var holdingAtEnds = new List<bool>();
        _bot.Game.Get<SignalBus>().Subscribe<StageEndSignal>(() => holdingAtEnds.Add(_hold.IsHolding));

        Assert.False(_hold.IsHolding);
        _bot.PlayUntil(() => _hold.IsHolding);
        Assert.Equal(GCLatencyMode.LowLatency, GCSettings.LatencyMode);
        _bot.PlayUntil(() => holdingAtEnds.Count == 1);
        // Playing on to a second hold puts ClearLevel in the middle of a stage.
        _bot.PlayUntil(() => _hold.IsHolding);
        _bot.Game.Get<LevelController>().ClearLevel();

        Assert.Equal([false], holdingAtEnds);
        Assert.False(_hold.IsHolding);
    }
}
