using Frostwhirl.Engine.Physics;
using Frostwhirl.Engine.Tweens;
using Game.Animators;

namespace Game.FruitsStage;

/// <summary>The cutting board, which tips its load off and is then put away.</summary>
public sealed class DeskView : Component
{
    private const float PushDelay = 0.25f;

    private List<Collider> _allColliders = [];

    /// <summary>Sweeps the board, so that no piece stays behind.</summary>
    public required Transform DeskHelper { get; init; }

    /// <summary>Its local position is where the helper stops.</summary>
    public required Transform TargetPoint { get; init; }
    public float Duration { get; init; } = 3;

    /// <summary>Holds the pieces on the board until it tips.</summary>
    public required Collider DoorCollider { get; init; }
    public required BoardTransitionAnimator DeskTransitionAnimator { get; init; }
    public required BoardHideAnimator DeskHideAnimator { get; init; }

    public Tween Activate() =>
        Tween
            .Sequence(this)
            .Call(() => DoorCollider.Enabled = false)
            .Append(DeskTransitionAnimator.DoAnimation())
            .Wait(PushDelay)
            .Append(DeskHelper.MoveLocalTo(TargetPoint.LocalPosition, Duration));

    public Tween Deactivate() =>
        Tween
            .Sequence(this)
            .Append(DeskTransitionAnimator.UndoAnimation())
            .Call(() => _allColliders.ForEach(collider => collider.Enabled = false))
            .Append(DeskHideAnimator.DoAnimation());

    protected override void OnCreate() => _allColliders = Object.AllBelow<Collider>();
}
