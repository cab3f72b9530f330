namespace Frostwhirl.Engine;

/// <summary>Awaitable delays in the current world's time.</summary>
public static class Wait
{
    public static Task NextStep() => Seconds(0);

    public static Task Seconds(double seconds, CancellationToken cancellation = default) =>
        World.Current.Require<TaskPump>().Delay(seconds, cancellation);

    public static async Task Until(Func<bool> condition)
    {
        while (!condition())
            await NextStep();
    }

    /// <summary>Lets a flow run with nobody awaiting it. Its failure goes to the log; its cancellation does not.</summary>
    public static void Forget(this Task flow) => _ = Observe(flow);

    // Not async void: a test runner would wait for ever on a flow that outlives its test.
    private static async Task Observe(Task flow)
    {
        var world = World.Current;
        try
        {
            await flow;
        }
        catch (OperationCanceledException) { }
        catch (Exception exception)
        {
            world.Write(LogEntry.Of(exception));
        }
    }
}
