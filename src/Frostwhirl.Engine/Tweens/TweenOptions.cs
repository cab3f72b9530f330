namespace Frostwhirl.Engine.Tweens;

/// <summary>Settings that chain onto a tween as it is made.</summary>
public static class TweenOptions
{
    extension<T>(T tween)
        where T : Tween
    {
        public T Eased(Ease ease)
        {
            (tween.Ease, tween.EaseCurve) = (ease, null);
            return tween;
        }

        /// <summary>Eases by a curve over the times 0..1.</summary>
        public T Eased(Curve curve)
        {
            tween.EaseCurve = curve;
            return tween;
        }

        /// <summary>Waits once, before the first loop.</summary>
        public T Delayed(float seconds)
        {
            tween.Delay = Math.Max(0, seconds);
            return tween;
        }

        /// <summary>Plays a number of times. A yoyo plays every second time backwards, without a sequence's calls.</summary>
        public T Looped(int times = Tween.Endless, bool yoyo = false)
        {
            (tween.Loops, tween.Yoyo) = (times, yoyo);
            return tween;
        }

        /// <summary>Tags the tween for <see cref="Tween.KillAll"/>. If the owner is in a scene, the tween dies with it.</summary>
        public T OwnedBy(object owner)
        {
            tween.Owner = owner;
            return tween;
        }

        /// <summary>Names what a value tween changes. It counts like an owner, and leaves that place free.</summary>
        public T Targeting(object target)
        {
            tween.Target = target;
            return tween;
        }

        public T OnComplete(Action? callback)
        {
            tween.Completed += callback;
            return tween;
        }
    }
}
