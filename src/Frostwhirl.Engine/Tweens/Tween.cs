using System.Runtime.CompilerServices;

namespace Frostwhirl.Engine.Tweens;

/// <summary>
/// A change spread over time. It plays from the moment it is made, unless a sequence takes it over, and it reads its
/// start value when its delay is over. It dies silently with its target or owner. A handle stays safe for ever.
/// </summary>
public abstract partial class Tween
{
    /// <summary>A loop count that never runs out.</summary>
    public const int Endless = -1;

    // Summed step lengths drift by far less than this, so an end never slips to the step after.
    private const double Tolerance = 1e-6;

    private readonly World _world = World.Current;
    private readonly TweenRunner _runner = World.Current.Get<TweenRunner>();
    private TaskCompletionSource? _ended;
    private State _state;
    private double _elapsed;
    private int _loop;
    private int _interruptions;
    private bool _hasBegun;
    private bool _isAtEnd;

    private protected Tween(float duration)
    {
        LoopLength = float.MaxNumber(0, duration);
        _runner.Live.Add(this);
    }

    private enum State
    {
        Playing,
        Paused,
        Complete,
        Killed,
        Nested,
    }

    /// <summary>The length in seconds, with the delay and all loops.</summary>
    public float Duration => (float)Length;

    /// <summary>Playing or paused: neither complete nor killed.</summary>
    public bool IsLive => _state is State.Playing or State.Paused;

    public bool IsPlaying => _state == State.Playing;
    public bool IsComplete => _state == State.Complete;

    /// <summary>Finishes when the tween completes, or in the step after it is killed.</summary>
    public Task Ended => IsLive ? (_ended ??= new()).Task : Task.CompletedTask;

    internal object? Owner { get; set; }
    internal object? Target { get; set; }
    internal Ease Ease { get; set; }
    internal Curve? EaseCurve { get; set; }
    internal float Delay { get; set; }
    internal int Loops { get; set; } = 1;
    internal bool Yoyo { get; set; }
    internal Action? Completed { get; set; }

    internal double Length => Loops < 0 ? double.PositiveInfinity : Delay + LoopLength * Loops;
    internal virtual bool IsOrphan => IsDestroyed(Target) || IsDestroyed(Owner);
    private protected double LoopLength { get; set; }

    public void Pause()
    {
        if (_state == State.Playing)
            _state = State.Paused;
    }

    /// <summary>Goes on from where it was paused.</summary>
    public void Play()
    {
        if (_state == State.Paused)
            _state = State.Playing;
    }

    /// <summary>Puts the start values back and pauses there. A complete tween comes back to life; a killed one does not.</summary>
    public void Rewind()
    {
        if (_state is State.Killed or State.Nested)
            return;

        (_state, _elapsed) = (State.Paused, 0);
        _interruptions++;
        _runner.Live.Add(this);
        Seek(-1, new Pass(this, quiet: true));
    }

    public void Restart()
    {
        Rewind();
        Play();
    }

    /// <summary>
    /// Stops for good. Completing first jumps to the end values and runs the completion callback, but none of the
    /// calls still to come inside a sequence. An endless tween has no end, and stops where it is.
    /// </summary>
    public void Kill(bool complete = false)
    {
        if (!IsLive)
            return;

        complete &= Loops >= 0 && !IsOrphan;
        if (End(complete ? State.Complete : State.Killed) is { } ended)
            _world.Post(ended.SetResult);
        if (!complete)
            return;

        Seek(Length, new Pass(this, quiet: true));
        Guard.Run(Completed);
    }

    internal void Advance(float delta)
    {
        if (IsOrphan)
            Kill();
        if (_state != State.Playing)
            return;

        _elapsed += delta;
        if (!Seek(_elapsed + Tolerance, new Pass(this, quiet: false)))
            return;

        var ended = End(State.Complete);
        Guard.Run(Completed);
        ended?.SetResult();
    }

    /// <summary>Hands the tween's time over to a sequence.</summary>
    internal void Nest()
    {
        if (!IsLive || Loops < 0)
            throw new InvalidOperationException("Only a live tween that has an end can go into a sequence.");

        _state = State.Nested;
        _runner.Live.Remove(this);
    }

    /// <summary>Shows the tween as it is at a time since its start. True when that newly brings it to its end.</summary>
    internal bool Seek(double time, in Pass pass)
    {
        var atEnd = time >= Length;
        var begun = time >= Delay;
        if ((atEnd && _isAtEnd) || (!begun && !_hasBegun) || (_state == State.Nested && IsOrphan))
            return false;

        _hasBegun = begun;
        var laps =
            atEnd ? Loops
            : begun && LoopLength > 0 ? (time - Delay) / LoopLength
            : 0;
        var loop = atEnd ? Math.Max(0, Loops - 1) : (int)laps;
        while (_loop < loop)
        {
            Show(1, pass);
            if (pass.IsInterrupted)
                return false;
            if (!RunsBackwards(++_loop))
                Reset(pass);
        }
        _loop = loop;
        Show(laps - loop, pass);
        if (!begun)
            Reset(pass);
        if (pass.IsInterrupted)
            return false;

        _isAtEnd = atEnd;
        return atEnd;
    }

    /// <summary>Shows a share of one loop, before easing.</summary>
    private protected abstract void Apply(double progress, in Pass pass);

    /// <summary>Gets ready to play forwards from the start once more.</summary>
    private protected virtual void Reset(in Pass pass) { }

    private protected float Shape(double progress) =>
        EaseCurve?.Evaluate((float)progress) ?? Ease.Evaluate((float)progress);

    private static bool IsDestroyed(object? thing) =>
        thing switch
        {
            Transform transform => !transform.Object.IsAlive,
            Component component => !component.IsAlive,
            SceneObject sceneObject => !sceneObject.IsAlive,
            _ => false,
        };

    private bool RunsBackwards(int loop) => Yoyo && loop % 2 == 1;

    private void Show(double progress, in Pass pass) => Apply(RunsBackwards(_loop) ? 1 - progress : progress, pass);

    private TaskCompletionSource? End(State state)
    {
        _state = state;
        _interruptions++;
        _runner.Live.Remove(this);
        (var ended, _ended) = (_ended, null);
        return ended;
    }

    /// <summary>One walk through a tween and all inside it. A callback that kills or rewinds the tween cuts it short.</summary>
    internal readonly struct Pass(Tween root, bool quiet)
    {
        private readonly int _interruptions = root._interruptions;

        /// <summary>Values change, but the calls inside sequences are skipped.</summary>
        public bool IsQuiet => quiet;

        public bool IsInterrupted => root._interruptions != _interruptions;
    }
}
