/*
 * Runs a smiley's flight: the pool hands itself over on spawning, Init sets the start and the
 * tweens, and OnDisposed tells the owner to call Dispose, which returns it to the pool.
 */
using Frostwhirl.Engine.Injection;
using Frostwhirl.Engine.Tweens;
using Frostwhirl.Engine.Ui;

namespace UI.Reactions;

/// <summary>One pooled smiley, which says when its flight is over.</summary>
public sealed class SmileView : Component, IPoolable, IDisposable
{
    private const float FadeDuration = 0.15f;

    private IItemPool? _pool;

    public event Action<SmileView>? OnDisposed;

    public required Image TargetImage { get; init; }

    public void UpdateView(Sprite sprite) => TargetImage.Sprite = sprite;

    public void Init(SmileSettings settings, Vector2 position)
    {
        Transform.Position = new Vector3(position, 0);
        Transform.LocalScale = settings.StartScale;
        TargetImage.Alpha = 0;
        // Each axis moves in proportion to its distance from zero: with a factor of 2 and
        // direction (0, 1), a start of (100, 50) ends at (100, 150).
        MoveAnimation(settings, position + position * settings.MoveDirection * (settings.Speed * Clock.Delta));
    }

    public void Dispose() => _pool?.Despawn(this);

    void IPoolable.OnSpawned(IItemPool memoryPool) => _pool = memoryPool;

    void IPoolable.OnDespawned() { }

    /// <summary>
    /// Fade-in, move and scaling start together, and the fade-out waits for the longest: a LiveTime
    /// of 1 takes 1.15 seconds in all.
    /// </summary>
    private void MoveAnimation(SmileSettings settings, Vector2 end) =>
        Tween
            .Sequence(this)
            .Append(TargetImage.FadeTo(1, FadeDuration))
            .Join(Transform.MoveTo(new Vector3(end, 0), settings.LiveTime).Eased(settings.LiveCurve))
            .Join(Transform.ScaleTo(settings.EndScale, settings.LiveTime))
            .Append(TargetImage.FadeTo(0, FadeDuration))
            .Call(() => OnDisposed?.Invoke(this));

    public sealed class Factory(Container container, Template template) : ComponentPool<SmileView>(container, template);
}
