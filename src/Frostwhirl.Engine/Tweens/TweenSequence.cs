namespace Frostwhirl.Engine.Tweens;

/// <summary>Tweens, waits and calls on one time line. Set a tween's delay and loops before adding it.</summary>
public sealed class TweenSequence : Tween
{
    private readonly List<(double Start, Tween Tween)> _entries = [];
    private double _lastAppended;
    private double _shownTime;

    internal TweenSequence()
        : base(0) => Ease = Ease.Linear;

    // A finite sequence plays on without a destroyed target, so that its calls still come; an endless one would leak.
    internal override bool IsOrphan =>
        base.IsOrphan || (Loops < 0 && _entries.Exists(static entry => entry.Tween.IsOrphan));

    /// <summary>Adds a tween after everything so far.</summary>
    public TweenSequence Append(Tween tween) => Place(_lastAppended = LoopLength, tween);

    /// <summary>Adds a tween that starts with whatever was appended last, be it a tween, a wait or a call.</summary>
    public TweenSequence Join(Tween tween) => Place(_lastAppended, tween);

    public TweenSequence Insert(float time, Tween tween) => Place(time, tween);

    public TweenSequence Wait(float seconds)
    {
        _lastAppended = LoopLength;
        LoopLength += float.MaxNumber(0, seconds);
        return this;
    }

    /// <summary>Adds a call after everything so far. Null is allowed, and does nothing.</summary>
    public TweenSequence Call(Action? callback) => Append(Sequence().OnComplete(callback));

    public TweenSequence CallAt(float time, Action? callback) => Insert(time, Sequence().OnComplete(callback));

    private protected override void Apply(double progress, in Pass pass)
    {
        var isEven = progress >= 1 || (Ease == Ease.Linear && EaseCurve is null);
        var time = LoopLength * (isEven ? progress : Maths.Saturate(Shape(progress)));
        if (time < _shownTime)
            WindBack(time, pass);
        else
            PlayOn(time, pass);
    }

    private protected override void Reset(in Pass pass) => WindBack(-1, pass);

    private void PlayOn(double time, in Pass pass)
    {
        _shownTime = time;
        for (var i = 0; i < _entries.Count && _entries[i].Start <= time && !pass.IsInterrupted; i++)
        {
            // Subtracting the start could leave the time a rounding error short of the tween's end.
            var (start, tween) = _entries[i];
            if (tween.Seek(time >= start + tween.Length ? tween.Length : time - start, pass) && !pass.IsQuiet)
                Guard.Run(tween.Completed);
        }
    }

    // Latest first, so that of two tweens on one value the earlier has the last word.
    private void WindBack(double time, in Pass pass)
    {
        _shownTime = time;
        for (var i = _entries.Count - 1; i >= 0 && !pass.IsInterrupted; i--)
            _entries[i].Tween.Seek(time - _entries[i].Start, pass);
    }

    private TweenSequence Place(double start, Tween tween)
    {
        tween.Nest();
        var index = _entries.Count;
        while (index > 0 && _entries[index - 1].Start > start)
            index--;
        _entries.Insert(index, (start, tween));
        LoopLength = Math.Max(LoopLength, start + tween.Length);
        return this;
    }
}
