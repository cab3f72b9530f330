namespace Frostwhirl.Testing;

public static class FinishedTasks
{
    extension<T>(Task<T> task)
    {
        /// <summary>The result of a task that must have ended by now. Waiting for one would stop the world for good.</summary>
        public T Outcome =>
            task.IsCompleted
                ? task.GetAwaiter().GetResult()
                : throw new InvalidOperationException("The task has not ended.");

        /// <summary>The result of a task that another thread ends, waited for as long as only a fault would take.</summary>
        public T Awaited =>
            task.Wait(HeadlessHost.Patience)
                ? task.GetAwaiter().GetResult()
                : throw new TimeoutException($"The task had not ended after {HeadlessHost.Patience.TotalSeconds} s.");
    }
}
