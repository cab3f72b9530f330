using Frostwhirl.Engine.Tweens;
using Frostwhirl.Engine.Ui;

namespace UI.Windows.Gift;

/// <summary>A star that flies from its start to the place where it was laid out, and idles there.</summary>
public sealed class GiftStarView : Component
{
    private Vector2 _endPosition;
    private Vector3 _endRotation;

    public required Image IconImage { get; init; }
    public IReadOnlyList<TweenPreset> LoopAnimations { get; init; } = [];
    public float StartDelay { get; init; }
    public Vector2 StartPosition { get; init; }
    public Vector3 StartRotation { get; init; }

    public void Play(float duration)
    {
        Tween
            .Afresh(this)
            .Wait(StartDelay)
            .Append(this.Rect.SlideTo(_endPosition, duration))
            .Join(Transform.RotateLocalTo(_endRotation, duration))
            .Join(Transform.ScaleTo(1, duration))
            .Join(IconImage.FadeTo(1, duration))
            .Call(RestartLoops);
    }

    /// <summary>Stays as it is for the duration, while its window leaves, and then goes back to its start.</summary>
    public void Hide(float duration)
    {
        Tween.KillAll(this);
        Tween.After(duration, MoveToStart, owner: this);
    }

    protected override void OnCreate()
    {
        (_endPosition, _endRotation) = (this.Rect.AnchoredPosition, Transform.LocalAngles);
        MoveToStart();
    }

    private void RestartLoops()
    {
        foreach (var loop in LoopAnimations)
            loop.Restart();
    }

    private void MoveToStart()
    {
        foreach (var loop in LoopAnimations)
            loop.Pause();
        this.Rect.AnchoredPosition = StartPosition;
        (Transform.LocalAngles, Transform.LocalScale) = (StartRotation, Vector3.Zero);
        IconImage.Alpha = 0;
    }
}
