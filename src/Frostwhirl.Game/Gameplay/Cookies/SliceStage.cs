using Audio;
using Frostwhirl.Engine.Injection;
using Frostwhirl.Engine.Rendering;
using Frostwhirl.Engine.Tweens;
using Game.Stages;
using PlayerInput;

namespace IcecreamStages;

/// <summary>Each tap cuts one piece off a roll, and the piece hops to its place. It cannot go wrong.</summary>
public sealed class SliceStage : BaseStage, ITouchStartListener
{
    private const float KnifeInDuration = 0.2f;
    private const float KnifeOutDuration = 0.5f;

    private bool _hasOpened;
    private bool _hasLanded;

    public required KnifeView KnifeView { get; init; }

    /// <summary>The knife's resting pose.</summary>
    public required Transform StartKnifePos { get; init; }

    /// <summary>The knife's working pose.</summary>
    public required Transform TargetKnifePos { get; init; }

    /// <summary>The pieces, in cutting order.</summary>
    public required IReadOnlyList<CookieRollView> Rolls { get; init; }

    /// <summary>Where each piece lands.</summary>
    public required IReadOnlyList<Transform> RollTargetPoins { get; init; }

    /// <summary>Where the knife goes for each cut: one fewer than the pieces.</summary>
    public required IReadOnlyList<Transform> RollCutPoins { get; init; }

    /// <summary>It follows the cut points along their parent's x.</summary>
    public required ParticleEmitter DivisionVfx { get; init; }

    /// <summary>The dessert, which comes in to <see cref="StartPoint"/> and leaves for <see cref="TargetPoint"/>.</summary>
    public required Transform AnimationRoot { get; init; }

    public required Transform StartPoint { get; init; }
    public required Transform TargetPoint { get; init; }
    public required float MoveDuration { get; init; }

    /// <summary>How many cuts have been made.</summary>
    public int Phase { get; private set; }

    /// <summary>Whether a tap would start a cut.</summary>
    public bool IsReady { get; private set; }

    [Inject]
    private IPlayerInput PlayerInput { get; set; } = null!;

    public override void PrepareStage(Action? callback = null)
    {
        Object.Active = true;
        Tween
            .Sequence(this)
            .Append(MoveRoot(StartPoint))
            .Append(KnifeView.MoveTo(TargetKnifePos, KnifeInDuration))
            .Call(() =>
            {
                base.PrepareStage(callback);
                OpenForTaps();
            });
    }

    public override void StartStage(Action? callback = null)
    {
        OpenForTaps();
        base.StartStage(callback);

        // An advert can hold the start back for so long that the whole roll is cut before it.
        if (_hasLanded)
            EndStage();
    }

    public override void EndStage()
    {
        ApplyStageResult(PendulumResult.Good);
        Tween
            .Sequence(this)
            .Append(MoveRoot(TargetPoint))
            .Call(() =>
            {
                base.EndStage();
                Object.Active = false;
            });
    }

    /// <summary>Taps count from the end of the preparation, so there can be input to let go of before the start.</summary>
    public override void Dispose()
    {
        Tween.KillAll(this);
        PlayerInput.Unsubscribe(this);
        base.Dispose();
    }

    public void OnTouchStarted(Vector2 position)
    {
        if (!IsReady)
            return;

        IsReady = false;
        var point = RollCutPoins[Phase];
        DivisionVfx.Transform.LocalPosition = DivisionVfx.Transform.LocalPosition with { X = point.LocalPosition.X };
        KnifeView.CutAnimation(point.Position, Cut, () => IsReady = Phase < RollCutPoins.Count);
    }

    protected override void OnCreate()
    {
        KnifeView.Transform.SetPose(StartKnifePos.Position, StartKnifePos.Rotation);
        Object.Active = false;
    }

    private Tween MoveRoot(Transform point) => AnimationRoot.MoveTo(point.Position, MoveDuration).Eased(Ease.InSine);

    // The preparation and the start both lead here, in either order. The later one may find a cut under way.
    private void OpenForTaps()
    {
        if (_hasOpened)
            return;

        _hasOpened = IsReady = true;
        PlayerInput.Subscribe(this);
    }

    private void Cut()
    {
        TapticBroker.Vibrate(TaptickValue.ImpactMedium);
        Rolls[Phase].Slice(RollTargetPoins[Phase]);
        DivisionVfx.Play();
        if (++Phase < RollCutPoins.Count)
            return;

        PlayerInput.Unsubscribe(this);
        DismissHint();
        KnifeView.MoveTo(StartKnifePos, KnifeOutDuration);
        Rolls[Phase].SliceAsLast(RollTargetPoins[Phase], OnLastPieceLanded);
    }

    private void OnLastPieceLanded()
    {
        _hasLanded = true;
        if (IsUnderWay)
            EndStage();
    }
}
