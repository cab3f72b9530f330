/*
 * Turns held input into rolls, one for each entry of RollLines. PrepareStage resets the counters,
 * StartStage subscribes to input, and StartPhase brings the peel to a line; each held frame then
 * drives the peel, line and roll from one progress value. A full hold leads to FinishRoll, which
 * sends the roll off and starts the next phase without waiting for the chopsticks. Land ends the
 * stage when the last roll arrives, so the stage outlasts its input by the length of that lift.
 */
using Audio;
using DailyQuests;
using Frostwhirl.Engine.Injection;
using Frostwhirl.Engine.Tweens;
using PlayerInput;

namespace Game.Stages;

/// <summary>
/// While the finger is held, the peel scrapes one line of ice cream after another into a roll, and chopsticks lift
/// each into the cup. It cannot go wrong.
/// </summary>
public sealed class RollStage : BaseStage, IHoldingListener
{
    private IPlayerInput _playerInput = null!;
    private IEventsLogger _eventsLogger = null!;
    /// <summary>
    /// Index of the line and roll being worked. It equals RollLines.Count once the last roll is
    /// finished.
    /// </summary>
    private int _phase;
    /// <summary>
    /// Seconds held in this phase. Lifting the finger leaves it alone, so a roll goes on from where
    /// it stopped.
    /// </summary>
    private float _currentHoldTimer;
    private bool _isReady;
    /// <summary>
    /// Kept apart from _isReady because a touch between two lines can set that flag through Rewind
    /// before the next line is set up. Holding must stay blocked until StartPhase has called back.
    /// </summary>
    private bool _isPeelOnLine;
    private bool _soundPlaying;

    /// <summary>Seconds of holding for each roll.</summary>
    public float StageDuration { get; init; } = 1.5f;

    /// <summary>In play order, each with its roll in <see cref="Rolls"/>.</summary>
    public required IReadOnlyList<RollLine> RollLines { get; init; }
    public required IReadOnlyList<Roll> Rolls { get; init; }

    /// <summary>How far along its line a roll is, by the share of the time held.</summary>
    public Curve MoveCurve { get; init; } = Curve.Linear;
    public required Peel Peel { get; init; }
    public required ChopSticks ChopSticks { get; init; }
    public required RollCup Cup { get; init; }
    public float MoveToCupDuration { get; init; } = 0.5f;

    /// <summary>The dessert, which goes to <see cref="TargetPoint"/> when the stage ends.</summary>
    public required Transform AnimationRoot { get; init; }
    public required Transform TargetPoint { get; init; }
    public float MoveDuration { get; init; }

    public override void PrepareStage(Action? callback = null)
    {
        (_phase, _currentHoldTimer) = (0, 0);
        foreach (var line in RollLines)
            line.StartStage();
        Cup.Entrance.Play();
        base.PrepareStage(callback);
    }

    public override void StartStage(Action? callback = null)
    {
        base.StartStage(callback);
        _playerInput.SubscribeHolding(this);
        StartPhase();
    }

    public override void EndStage()
    {
        AnimationRoot.MoveTo(TargetPoint.Position, MoveDuration).OwnedBy(this);
        base.EndStage();
    }

    public override void Dispose()
    {
        // The base lets go of input and sound if the stage is under way. The tweens are killed as
        // well because the level can be cleared while a roll is on its way to the cup.
        base.Dispose();
        Tween.KillAll(ChopSticks);
        foreach (var roll in Rolls)
            Tween.KillAll(roll);
    }

    public void OnTouchStarted(Vector2 position)
    {
        _isReady = false;
        Peel.Rewind(() => _isReady = true);
    }

    public void OnInputHold(Vector2 position)
    {
        if (!_isReady || !_isPeelOnLine)
            return;

        // A finger that has stayed down since the spreading never made the hint go.
        if (!_soundPlaying)
            TutorialController.Hide();
        SetScraping(true);
        TapticBroker.Vibrate(TaptickValue.ImpactLight);
        _currentHoldTimer += Clock.Delta;
        // With the default duration, 0.75 seconds held is a share of 0.5, which the curve turns
        // into progress.
        var progress = MoveCurve.Evaluate(_currentHoldTimer / StageDuration);
        Peel.Move(progress);
        RollLines[_phase].Move(progress);
        Rolls[_phase].UpdatePhase(progress);
        if (_currentHoldTimer >= StageDuration)
            FinishRoll();
    }

    public void OnInputFinished()
    {
        _isReady = false;
        SetScraping(false);
        Peel.Pause();
    }

    protected override void OnStopped()
    {
        _playerInput.UnsubscribeHolding(this);
        SetScraping(false);
    }

    [Inject]
    private void Bind(IPlayerInput playerInput, IEventsLogger eventsLogger) =>
        (_playerInput, _eventsLogger) = (playerInput, eventsLogger);

    private void StartPhase()
    {
        var (line, roll) = (RollLines[_phase], Rolls[_phase]);
        _currentHoldTimer = 0;
        Peel.StartPhase(
            line.EndPeelPos,
            line.StartPeelPos,
            () =>
            {
                roll.StartPhase(line.EndRollPos, line.StartRollPos);
                _isReady = _isPeelOnLine = true;
            }
        );
    }

    private void FinishRoll()
    {
        // Hands over the finished index, then moves on: with three lines the last call sends 2 and
        // leaves 3, so no new phase starts.
        SendToCup(_phase++);
        _isReady = _isPeelOnLine = false;
        SetScraping(false);
        ApplyStageResult(PendulumResult.Good);
        if (_phase < RollLines.Count)
        {
            StartPhase();
            return;
        }

        // Nothing is left to scrape, but the stage stays under way until the last roll lands.
        _playerInput.UnsubscribeHolding(this);
        Peel.Hide();
    }

    /// <summary>
    /// Takes the index as a parameter because _phase has already moved on when the callbacks run.
    /// </summary>
    private void SendToCup(int index)
    {
        var (roll, place) = (Rolls[index], Cup.GetRollDestination(index));
        _eventsLogger.LogEvent(EventType.GetRolls);
        ChopSticks.MoveTo(
            roll.MainTransform.Position,
            () =>
            {
                roll.EndPhase(place, MoveToCupDuration, () => Land(index));
                RollLines[index].EndPhase();
                ChopSticks.MoveToCup(place.Position, MoveToCupDuration);
            }
        );
    }

    private void Land(int index)
    {
        AudioController.PlaySound(SoundType.RollInCup);
        Rolls[index].MainTransform.SetParent(Cup.RollParent);
        Cup.PlayAnimation();
        if (index == RollLines.Count - 1)
            EndStage();
    }

    /// <summary>
    /// Acts only on a change, since OnInputHold calls it on every held frame and would otherwise
    /// start the sound again each time.
    /// </summary>
    private void SetScraping(bool isScraping)
    {
        if (isScraping == _soundPlaying)
            return;

        _soundPlaying = isScraping;
        if (isScraping)
            AudioController.PlaySound(SoundType.MakeRoll);
        else
            AudioController.StopSound(SoundType.MakeRoll);
    }
}
