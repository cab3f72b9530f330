using Frostwhirl.Engine.Injection;
using Frostwhirl.Engine.Tweens;
using Game.Animators;
using Game.Stages;
using Game.Zones;

namespace Game.FruitsStage;

/// <summary>Heaps the board with pieces of the chosen fruits and tips them into the bowl or the jug, all by itself.</summary>
public sealed class FruitsToPlateStage : BaseStage
{
    private const float CameraWait = 1;
    private const float SettleTime = 1;

    private IReadOnlyList<SlicedFruit> _slicedFruits = [];
    private bool _isEnding;

    public required DeskView DeskView { get; init; }
    public required BoundZone SpawnArea { get; init; }

    /// <summary>Holds the pieces while they lie on the board.</summary>
    public required Transform FruitsParent { get; init; }

    /// <summary>Holds them from the moment they start to slide, so that they go wherever the bowl or the jug goes.</summary>
    public required Transform Destination { get; init; }

    /// <summary>Active while this stage runs.</summary>
    public required SceneObject Boards { get; init; }
    public required StageTransitionAnimator TransitionAnimator { get; init; }
    public int ItemsSpawnCount { get; init; } = 50;
    public bool DisableFruitsPhysics { get; init; } = true;

    [Inject]
    private FruitsStageService FruitsStageService { get; set; } = null!;

    public override void PrepareStage(Action? callback = null)
    {
        IsUnderWay = true;
        Boards.Active = true;
        DismissHint();
        _slicedFruits = FruitsStageService.SpawnSlicedFruits(FruitsParent, SpawnArea, ItemsSpawnCount);
        Tween
            .Sequence(this)
            .Wait(CameraWait)
            .Append(TransitionAnimator.DoAnimation())
            .Call(ReleaseFruits)
            .Append(DeskView.Activate())
            .Call(EndStage);
        base.PrepareStage(callback);
    }

    /// <summary>The stage has been running since it was prepared.</summary>
    public override void StartStage(Action? callback = null) { }

    public override void EndStage()
    {
        if (_isEnding)
            return;

        _isEnding = true;
        Boards.Active = false;
        Tween.Sequence(this).Append(DeskView.Deactivate()).Call(base.EndStage).Wait(SettleTime).Call(FixFruits);
    }

    public override void Dispose()
    {
        Tween.KillAll(this);
        FruitsStageService.Clear();
        base.Dispose();
    }

    private void ReleaseFruits()
    {
        foreach (var piece in _slicedFruits)
        {
            piece.SetParent(Destination, worldPos: true);
            piece.EnablePhysics();
        }
    }

    private void FixFruits()
    {
        if (!DisableFruitsPhysics)
            return;

        foreach (var piece in _slicedFruits)
            piece.DisablePhysics();
    }
}
