using Frostwhirl.Engine.Animation;
using Pool;

namespace Game.Stages;

/// <summary>A decoration, which lands as well as it was timed. The order's picture shows pooled ones, at rest.</summary>
public sealed class DecorationView : PoolableItem
{
    private Action? _action;

    /// <summary>Has a trigger named after each result, whose clip ends by calling <see cref="AnimationOver"/>.</summary>
    public Animator? Animator { get; set; }

    public void Play(PendulumResult result, Action callback)
    {
        _action = callback;
        if (Animator is null)
        {
            AnimationOver();
            return;
        }

        Animator.Enabled = true;
        Animator.SetTrigger(result.ToString());
    }

    public void AnimationOver() => _action?.Invoke();
}
