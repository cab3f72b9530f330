/*
 * Moves the knife by tweens: Activate brings it to its working pose, StartMove lowers it and
 * starts the chop loop, Move slides and turns it, EndMove levels and lifts it, and Deactivate lays
 * it back. The chop loop is owned by KnifeCutAnimator and the sequences around it by the knife, so
 * killing one owner's tweens leaves the other's running. Release therefore deals with both.
 */
using Audio;
using Frostwhirl.Engine.Tweens;
using Game.Zones;

namespace Game.FruitsStage;

/// <summary>The knife that follows the finger over the board, and chops while the finger is down.</summary>
public sealed class FruitsKnife : Component
{
    private const float SecondStateFrom = 0.33f;
    private const float ThirdStateFrom = 0.66f;
    private const float SmallestTurningMove = 0.01f;

    /// <summary>
    /// Picks the entry of KnifeRotations, from 0 to 2, so that list needs three entries.
    /// </summary>
    private int _stateIndex;

    public event Action? OnKnifeDown;
    /// <summary>
    /// Raised by every Release, even with no OnKnifeDown before it, so EndMove followed by
    /// Deactivate raises it twice.
    /// </summary>
    public event Action? OnKnifeUp;

    public required BoundZone BoundsArea { get; init; }

    /// <summary>In degrees a second.</summary>
    public float RotationSpeed { get; init; } = 2;

    /// <summary>Euler angles for each third of the work. The knife turns to their yaw, so that later cuts cross earlier ones.</summary>
    public required IReadOnlyList<Vector3> KnifeRotations { get; init; }
    public required KnifeTransitionAnimator KnifeTransitionAnimator { get; init; }
    public required KnifeCutAnimator KnifeCutAnimator { get; init; }
    public required KnifePositionAnimator KnifePositionAnimator { get; init; }

    public Tween Activate() => KnifePositionAnimator.DoAnimation().OwnedBy(this);

    public Tween Deactivate()
    {
        // Must come before the sequence is built, because it kills every tween the knife owns.
        Release();
        _stateIndex = 0;
        return Tween
            .Sequence(this)
            .Append(KnifePositionAnimator.UndoAnimation())
            .Join(KnifeTransitionAnimator.UndoAnimation());
    }

    public void StartMove()
    {
        Tween.KillAll(this);
        Tween
            .Sequence(this)
            .Append(KnifeTransitionAnimator.DoAnimation())
            .Call(StartCut)
            .Call(() => OnKnifeDown?.Invoke());
    }

    public void Move(Vector3 delta)
    {
        var from = Transform.Position;
        Transform.Position = BoundsArea.ValidatePosition(from + delta) with { Y = from.Y };
        // Measured after the bounds are applied, so a knife pushed against the side, or moved only
        // along Z, keeps its yaw.
        if (Math.Abs(Transform.Position.X - from.X) < SmallestTurningMove)
            return;

        var (yaw, mostTurn) = (Transform.LocalAngles.Y, RotationSpeed * Clock.Delta);
        // At speed 2, a frame of 0.02 seconds allows a turn of 0.04 degrees at most.
        var turn = Math.Clamp(Maths.ShortestTurn(yaw, KnifeRotations[_stateIndex].Y), -mostTurn, mostTurn);
        Transform.LocalAngles = new(0, yaw + turn, 0);
    }

    public void EndMove()
    {
        Release();
        Tween.Sequence(this).Append(KnifeCutAnimator.UndoAnimation()).Append(KnifeTransitionAnimator.UndoAnimation());
    }

    /// <summary>
    /// Progress 0.5 gives 1 and 0.7 gives 2. Below 0.33 the index stays as it was; Deactivate puts
    /// it back to 0.
    /// </summary>
    public void UpdateRotation(float progress) =>
        _stateIndex = progress switch
        {
            >= ThirdStateFrom => 2,
            >= SecondStateFrom => 1,
            _ => _stateIndex,
        };

    private static void OnChop()
    {
        TapticBroker.Vibrate(TaptickValue.ImpactLight);
        AudioController.PlaySound(SoundType.Slice);
    }

    private void StartCut()
    {
        Tween.KillAll(KnifeCutAnimator);
        Tween.Sequence(KnifeCutAnimator).Append(KnifeCutAnimator.DoAnimation()).Call(OnChop).Looped();
    }

    private void StopCut()
    {
        Tween.KillAll(KnifeCutAnimator);
        KnifeCutAnimator.UndoAnimation();
    }

    private void Release()
    {
        StopCut();
        Tween.KillAll(this);
        OnKnifeUp?.Invoke();
    }
}
