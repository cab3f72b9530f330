/*
 * Follows a level from its first stage until the customer takes the dessert, and checks
 * restarting, a stray take signal and the smileys sent up by an announcement. A bot plays the game
 * on a headless host, while the tests listen to signals or fire them on the game's SignalBus.
 */
using Frostwhirl.Engine.Injection;
using Frostwhirl.Engine.Rendering;
using Frostwhirl.Testing.Bots;
using Game.Cafe;
using Game.Cameras;
using Game.Levels;
using Game.Signals;
using Game.Stages;
using UI.Reactions;
using UI.Windows.GameScreen;

namespace Frostwhirl.Tests.Gameplay;

public sealed class LevelLoopTests : IDisposable
{
    private readonly HeadlessHost _host = new();
    private readonly Bot _bot;

    public LevelLoopTests() => _bot = new Bot(_host, _host.StartGame());

    private LevelController Levels => _bot.Game.Get<LevelController>();
    private SignalBus Signals => _bot.Game.Get<SignalBus>();

    public void Dispose() => _host.Dispose();

    [Fact]
    public void Each_stage_is_stamped_in_turn_and_the_dessert_is_served_after_a_pause_until_it_is_taken()
    {
        var level = Levels.LevelView!;
        var bar = _bot.Game.Get<GameScreenWindowView>().BarView;
        var (ends, servedAt) = (new List<(int Stage, int Stamped, double Time)>(), 0.0);
        // The stamps are counted inside the handler, at the moment the stage ends, because later
        // stamping would hide the order of events.
        Signals.Subscribe<StageEndSignal>(signal =>
            ends.Add(
                (
                    signal.StageNumber,
                    bar.Object.AllBelow<StageView>().Count(cell => cell.IsRunning && cell.StageComplete.Alpha == 1),
                    _host.World.Time
                )
            )
        );
        Signals.Subscribe<LevelEndSignal>(() => servedAt = _host.World.Time);

        _bot.PlayUntil(() => servedAt > 0);

        // Stage n ends with n cells stamped, so its own stamp comes only after the signal: stage 0
        // sees none and stage 4 sees four.
        Assert.Equal(Enumerable.Range(0, 5).Select(n => (n, n)), ends.Select(end => (end.Stage, end.Stamped)));
        // The dessert is served 1.2 seconds after the last stage ends, give or take 0.04.
        Assert.Equal(1.2, servedAt - ends[^1].Time, 0.04);
        Assert.False(level.ObstaclesRoot.Active);
        Near.Equal(
            _bot.Game.Get<CafeController>().OrderPoint.Position,
            level.Object.Require<StagesContainer>().OrderRoot.Position
        );
        // The level lives on after being served, and goes only when the order is taken.
        _host.RunUntil(() => !level.Object.IsAlive);
        Assert.Null(Levels.LevelView);
    }

    [Fact]
    public void A_late_take_leaves_the_next_level_alone()
    {
        var level = Levels.LevelView;

        // Nothing has been served in this level yet, so the signal must not clear it.
        Signals.Fire<CustomerTakeOrderSignal>();

        Assert.Same(level, Levels.LevelView);
    }

    [Fact]
    public void A_restarted_level_is_seen_and_begins_again()
    {
        _bot.PlayUntil(() => _bot.Stage is DeformationStage);

        Levels.RestartLevel();

        _host.RunUntil(() => _bot.Stage is PourMilkStage, withinSeconds: 1.1f);
        Assert.Same(_bot.Game.Get<CameraView>().Camera, Camera.Main);
    }

    [Fact]
    public void An_announcement_sends_up_a_burst_of_changing_smileys_that_all_go_again()
    {
        var spawner = _bot.Game.Get<ReactionPanelView>().SmileSpawner;
        // Searches afresh at each call, so the waits below see smileys come and go.
        List<SmileView> Flying() => spawner.Object.AllBelow<SmileView>().FindAll(smile => smile.IsRunning);

        Signals.Fire(new AnnounceSignal(PendulumResult.Medium));
        // Two smileys in the air at once are needed to show that the sprite changes from one to
        // the next.
        _host.RunUntil(() => Flying().Count == 2);

        Assert.NotSame(Flying()[0].TargetImage.Sprite, Flying()[1].TargetImage.Sprite);
        _host.RunUntil(() => Flying().Count == 0, withinSeconds: 4);
    }
}
