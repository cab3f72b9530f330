/*
 * Takes each AnnounceSignal between Initialize and Dispose, turns its result into a mood and has
 * the view play it.
 */
using Frostwhirl.Engine.Injection;
using Game.Signals;
using Game.Stages;

namespace UI.Reactions;

/// <summary>Answers every result that a stage announces with a burst of smileys.</summary>
public sealed class ReactionPanelController(ReactionPanelView view, SignalBus signalBus) : IStartingService, IDisposable
{
    /// <summary>
    /// A result other than Good or Medium counts as negative, so a new one needs its own case to
    /// differ.
    /// </summary>
    public static SmileType GetSmile(PendulumResult result) =>
        result switch
        {
            PendulumResult.Good => SmileType.Positive,
            PendulumResult.Medium => SmileType.Neutral,
            _ => SmileType.Negative,
        };

    public void Initialize() => signalBus.Subscribe<AnnounceSignal>(ShowReaction);

    public void Dispose() => signalBus.Unsubscribe<AnnounceSignal>(ShowReaction);

    private void ShowReaction(AnnounceSignal signal) => view.PlayEffect(GetSmile(signal.Result));
}
