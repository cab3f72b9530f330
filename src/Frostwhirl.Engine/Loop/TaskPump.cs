using System.Collections.Concurrent;

namespace Frostwhirl.Engine;

/// <summary>Resumes awaited work on the world's thread, and ends delays by the world's clock.</summary>
internal sealed class TaskPump(World world) : SynchronizationContext, IWorldSystem
{
    // Summed step lengths drift by far less than this, so a delay never slips to the step after.
    private const double Tolerance = 1e-6;

    private readonly ConcurrentQueue<(SendOrPostCallback Callback, object? State)> _posted = new();
    private readonly PriorityQueue<TaskCompletionSource, (double Due, long Order)> _delays = new();
    private long _delaysMade;

    public StepPhase Phase => StepPhase.Tasks;

    public override void Post(SendOrPostCallback callback, object? state) => _posted.Enqueue((callback, state));

    public override SynchronizationContext CreateCopy() => this;

    public Task Delay(double seconds, CancellationToken cancellation)
    {
        var source = new TaskCompletionSource();
        // A length that is not a number would sort first, never fall due, and hold up every other delay.
        _delays.Enqueue(source, (world.Time + double.MaxNumber(seconds, 2 * Tolerance), _delaysMade++));
        return source.Task.WaitAsync(cancellation);
    }

    public void Step()
    {
        for (var waiting = _posted.Count; waiting > 0 && _posted.TryDequeue(out var work); waiting--)
            Guard.Run(work, static work => work.Callback(work.State));

        while (_delays.TryPeek(out _, out var next) && next.Due <= world.Time + Tolerance)
            _delays.Dequeue().SetResult();
    }
}
