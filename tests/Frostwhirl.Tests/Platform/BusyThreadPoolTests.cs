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
        host.WriteSettings(new { requestTimeoutSeconds = 0.5 });
        using var busy = new ManualResetEventSlim();
        for (var i = 0; i < 4 * Environment.ProcessorCount; i++)
            ThreadPool.QueueUserWorkItem(_ => busy.Wait());

        var request = Outside.Web.Get(server.Url);
        host.Step(2);
        Thread.Sleep(TimeSpan.FromSeconds(2));
        busy.Set();
        LoopbackServer.RunUntil(host, () => request.IsCompleted);

        Assert.Equal(200, (int?)request.Outcome.Status);
    }
}
