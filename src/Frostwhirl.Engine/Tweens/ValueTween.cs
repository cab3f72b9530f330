/*
 * Reads the start value on the first Apply only and keeps it, so every later pass shapes from it.
 */
namespace Frostwhirl.Engine.Tweens;

internal sealed class ValueTween<T>(Func<T> readStart, float duration, Action<T, float> apply) : Tween(duration)
{
    private T _start = default!;
    private bool _hasStart;

    private protected override void Apply(double progress, in Pass pass)
    {
        if (!_hasStart)
            (_start, _hasStart) = (readStart(), true);
        apply(_start, Shape(progress));
    }
}
