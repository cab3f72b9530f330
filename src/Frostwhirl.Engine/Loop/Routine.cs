namespace Frostwhirl.Engine;

/// <summary>What a routine yields: how long it rests before it goes on.</summary>
public readonly record struct Rest(float Seconds)
{
    public static Rest OneStep => default;
}

/// <summary>Work spread over steps. It ends early when its owner's object is deactivated or destroyed.</summary>
public sealed class Routine
{
    private readonly StepList<Routine> _running;
    private readonly Component _owner;
    private readonly int _ownerActivation;
    private readonly IEnumerator<Rest> _body;
    private double _wakeTime;

    internal Routine(Component owner, IEnumerable<Rest> body)
    {
        _owner = owner;
        _ownerActivation = owner.Object.ActivationCount;
        _body = body.GetEnumerator();
        _running = owner.World.Get<Runner>().Running;
        _running.Add(this);
        Advance();
    }

    public bool IsRunning { get; private set; } = true;

    public void Stop()
    {
        IsRunning = false;
        _running.Remove(this);
    }

    private void Advance()
    {
        var goesOn = false;
        try
        {
            var ownerIsAwake =
                _owner.IsAlive && _owner.Object.IsActiveInScene && _owner.Object.ActivationCount == _ownerActivation;
            if (!ownerIsAwake)
                return;

            goesOn = _owner.World.Time < _wakeTime || Resume();
        }
        finally
        {
            if (!goesOn)
                Stop();
        }
    }

    private bool Resume()
    {
        if (!_body.MoveNext())
            return false;

        // Aiming between two steps keeps rounding from moving the wake-up by one.
        var margin = _owner.World.Delta / 100;
        _wakeTime = _owner.World.Time + Math.Max(_body.Current.Seconds - margin, margin);
        return true;
    }

    private sealed class Runner : IWorldSystem
    {
        public StepList<Routine> Running { get; } = new();
        public StepPhase Phase => StepPhase.Routines;

        public void Step() => Running.ForEach(static routine => routine.Advance());
    }
}
