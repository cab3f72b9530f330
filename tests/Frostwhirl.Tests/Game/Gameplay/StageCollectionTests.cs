using System.Runtime;
using Frostwhirl.Engine.Injection;
using Frostwhirl.Testing.Bots;
using Game.Levels;
using Game.Signals;

namespace Frostwhirl.Tests.Gameplay;

[Collection(nameof(RunsAlone))]
public sealed class StageCollectionTests : IDisposable
{
    private readonly HeadlessHost _host = new();
    private readonly Bot _bot;

    public StageCollectionTests() => _bot = new Bot(_host, _host.StartGame());

    private static bool IsHeld => GCSettings.LatencyMode == GCLatencyMode.LowLatency;

    public void Dispose() => _host.Dispose();

    [Fact]
    public void FullCollectionsWaitWhileAStageIsPlayed_AndNotOnceItEndsOrTheLevelIsLeft()
    {
        var usual = GCSettings.LatencyMode;
        var atEnds = new List<GCLatencyMode>();
        _bot.Game.Get<SignalBus>().Subscribe<StageEndSignal>(() => atEnds.Add(GCSettings.LatencyMode));

        _bot.PlayUntil(() => IsHeld);
        _bot.PlayUntil(() => atEnds.Count == 1);
        _bot.PlayUntil(() => IsHeld);
        _bot.Game.Get<LevelController>().ClearLevel();

        Assert.Equal([usual], atEnds);
        Assert.Equal(usual, GCSettings.LatencyMode);
        Assert.NotEqual(GCLatencyMode.LowLatency, usual);
    }
}
