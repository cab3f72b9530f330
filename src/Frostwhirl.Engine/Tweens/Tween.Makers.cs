namespace Frostwhirl.Engine.Tweens;

public abstract partial class Tween
{
    /// <summary>How many tweens are playing or paused in the current world. A sequence counts as one.</summary>
    public static int LiveCount => World.Current.Get<TweenRunner>().Live.Count;

    public static TweenSequence Sequence(object? owner = null) => new() { Owner = owner };

    /// <summary>Kills the owner's tweens, and starts a sequence in their place.</summary>
    public static TweenSequence Afresh(object owner)
    {
        KillAll(owner);
        return Sequence(owner);
    }

    /// <summary>Calls back after a delay, unless killed first.</summary>
    public static Tween After(float seconds, Action callback, object? owner = null) =>
        Sequence(owner).Wait(seconds).Call(callback);

    /// <summary>
    /// The tween that all others are made from: reads a start value once, then hands it to <paramref name="apply"/>
    /// with the eased share of the way, which some eases take beyond 0..1.
    /// </summary>
    public static Tween Of<T>(object? target, Func<T> readStart, float duration, Action<T, float> apply) =>
        new ValueTween<T>(readStart, duration, apply) { Target = target };

    public static Tween Value(float from, float to, float duration, Action<float> set) =>
        Value(() => from, to, duration, set);

    public static Tween Value(Func<float> from, float to, float duration, Action<float> set) =>
        Of(null, from, duration, (start, t) => set(float.Lerp(start, to, t)));

    public static Tween Value(Func<Vector2> from, Vector2 to, float duration, Action<Vector2> set) =>
        Of(null, from, duration, (start, t) => set(Vector2.Lerp(start, to, t)));

    public static Tween Value(Func<Color> from, Color to, float duration, Action<Color> set) =>
        Of(null, from, duration, (start, t) => set(Color.Lerp(start, to, t)));

    /// <summary>Kills the tweens that have this owner or target. One inside a sequence lives and dies with the sequence.</summary>
    public static void KillAll(object ownerOrTarget, bool complete = false)
    {
        foreach (var tween in World.Current.Get<TweenRunner>().Live)
            if (tween.BelongsTo(ownerOrTarget))
                tween.Kill(complete);
    }

    /// <summary>Whether a tween with this owner or target is playing.</summary>
    public static bool AnyPlaying(object ownerOrTarget)
    {
        foreach (var tween in World.Current.Get<TweenRunner>().Live)
            if (tween.IsPlaying && tween.BelongsTo(ownerOrTarget))
                return true;
        return false;
    }

    private bool BelongsTo(object thing) => thing.Equals(Owner) || thing.Equals(Target);
}
