/*
 * Draws a stage's background and, once the stage ends, its mark. A cell is spawned by Factory,
 * gets its look in Init, is stamped by CompleteStage and goes back to its pool through Dispose. As
 * cells are used again, Init must follow each spawn to clear the last mark.
 */
using Frostwhirl.Engine.Injection;
using Frostwhirl.Engine.Tweens;
using Frostwhirl.Engine.Ui;

namespace UI.Windows.GameScreen;

/// <summary>One pooled cell of the stage bar, which is stamped when its stage ends.</summary>
public sealed class StageView : Component, IPoolable, IDisposable
{
    private IItemPool? _pool;

    public required Image BackgroundImage { get; init; }
    public required Image StageComplete { get; init; }

    /// <summary>The scale that the mark comes down from.</summary>
    public Vector3 StartScale { get; init; } = Vector3.One;

    public float AnimationDuration { get; init; } = 0.25f;

    public void Init(Sprite background)
    {
        ResetToStart();
        BackgroundImage.Sprite = background;
    }

    public void ResetToStart()
    {
        // A stamp still playing would write over the values set below.
        Tween.KillAll(this);
        StageComplete.Alpha = 0;
        StageComplete.Transform.LocalScale = StartScale;
    }

    public void CompleteStage()
    {
        Tween.KillAll(this);
        Tween
            .Sequence(this)
            .Append(StageComplete.FadeTo(1, AnimationDuration))
            .Join(StageComplete.Transform.ScaleTo(1, AnimationDuration));
    }

    /// <summary>
    /// Hands the cell back to the pool that spawned it; a cell that never came from a pool is left
    /// as it is.
    /// </summary>
    public void Dispose() => _pool?.Despawn(this);

    void IPoolable.OnSpawned(IItemPool memoryPool) => _pool = memoryPool;

    void IPoolable.OnDespawned() { }

    public sealed class Factory(Container container, Template template)
        : ComponentPool<StageView>(container, template, settings: new(InitialSize: 2));
}
