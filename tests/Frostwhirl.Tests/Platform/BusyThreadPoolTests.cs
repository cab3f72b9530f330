using Frostwhirl.Platform;

namespace Frostwhirl.Tests.Platform;

// It keeps every thread of the process's pool busy for a while, which would slow whatever ran beside it.
[Collection(nameof(RunsAlone))]
public sealed class BusyThreadPoolTests
{
    [Fact]
    public void ARequestsTimeStartsWhenItIsSent_AndNotWhileItWaitsForAThread()
    {
        using var host = new HeadlessHost();
        using var server = new LoopbackServer(_ => LoopbackServer.Reply(200, "ok"));
        var limit = TimeSpan.FromSeconds(2);
        host.WriteSettings(new { requestTimeoutSeconds = limit.TotalSeconds });
        // Never disposed: a work item that the pool has taken may reach its wait only after the test has ended.
        var busy = new ManualResetEventSlim();
        // More than the pool has threads, and than it adds while it waits, whatever ran before.
        for (var i = 0; i < ThreadPool.ThreadCount + 4 * Environment.ProcessorCount; i++)
            ThreadPool.QueueUserWorkItem(_ => busy.Wait());

        var request = Outside.Web.Get(server.Url);
        host.Step(2);
        // Longer than the limit, so that a limit counted from here would end the request before it went out.
        Thread.Sleep(limit * 1.5);
        Assert.Empty(server.Requests);
        busy.Set();

        // Whether the whole answer then comes within the limit depends on how busy the machine is, and is not asked.
        host.StepUntil(() => request.IsCompleted);
        var isHeard = SpinWait.SpinUntil(() => !server.Requests.IsEmpty, TimeSpan.FromSeconds(60));
        Assert.True(isHeard, $"The request never went out: {request.Outcome.Description}");
    }
}
