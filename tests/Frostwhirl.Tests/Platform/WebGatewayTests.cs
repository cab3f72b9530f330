using System.Net;
using Frostwhirl.Platform;
using Frostwhirl.Platform.Web;

namespace Frostwhirl.Tests.Platform;

public class WebGatewayTests
{
    [Fact]
    public void LocalAddressesAreAnsweredInExactlyOneStep_WithETags()
    {
        using var host = new HeadlessHost();
        var first = InOneStep(host, Outside.Web.Get("local:consent.json?any=query"));
        Assert.Contains("dialogType", first.Text);

        var again = InOneStep(host, Outside.Web.Get("local:consent.json", ("If-None-Match", first.ETag!)));
        Assert.Equal((HttpStatusCode.NotModified, ""), (again.Status, again.Text));
        Assert.Empty(InOneStep(host, Outside.Web.Head("local:consent.json")).Body);
        Assert.Equal(HttpStatusCode.NotFound, InOneStep(host, Outside.Web.Get("local:../Texts/en")).Status);
        Assert.Throws<UriFormatException>(() => Outside.Web.Get("file:///etc/hostname").Forget());
    }

    [Theory]
    [InlineData("HTTP/1.1 200 OK\r\nContent-Length: 2\r\n\r\nhi", 200, false)]
    [InlineData("HTTP/1.1 503 Busy\r\nContent-Length: 0\r\n\r\n", 503, true)]
    [InlineData("HTTP/1.1 200 OK\r\nContent-Length: 99\r\n\r\ncut short", null, true)]
    [InlineData("HTTP/1.1 200 OK\r\nContent-Encoding: gzip\r\nContent-Length: 4\r\n\r\nnope", null, true)]
    [InlineData("rubbish", null, true)]
    [InlineData(null, null, true)]
    public void WhateverARealServerDoes_TheRequestEndsWithAnAnswer(string? reply, int? status, bool failed)
    {
        using var host = new HeadlessHost();
        using var server = new LoopbackServer(_ => reply);
        host.WriteSettings(new { requestTimeoutSeconds = reply is null ? 0.2 : 60 });

        var request = Outside.Web.Get(server.Url);
        Assert.False(request.IsCompleted);
        LoopbackServer.RunUntil(host, () => request.IsCompleted);

        Assert.Equal((status, failed), ((int?)request.Outcome.Status, request.Outcome.Failed));
    }

    private static WebAnswer InOneStep(HeadlessHost host, Task<WebAnswer> request)
    {
        Assert.False(request.IsCompleted);
        host.Step();
        return request.Outcome;
    }
}
