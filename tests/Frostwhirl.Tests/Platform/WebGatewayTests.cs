using System.Net;
using Frostwhirl.Platform;
using Frostwhirl.Platform.Web;

namespace Frostwhirl.Tests.Platform;

public sealed class WebGatewayTests : IDisposable
{
    private readonly HeadlessHost _host = new();

    public void Dispose() => _host.Dispose();

    [Fact]
    public void LocalAddressesAreAnsweredInExactlyOneStep_WithETags()
    {
        var first = InOneStep(Outside.Web.Get("local:consent.json?any=query"));
        Assert.Contains("dialogType", first.Text);

        var again = InOneStep(Outside.Web.Get("local:consent.json", ("If-None-Match", first.ETag!)));
        Assert.Equal((HttpStatusCode.NotModified, ""), (again.Status, again.Text));
        Assert.Empty(InOneStep(Outside.Web.Head("local:consent.json")).Body);
        Assert.Equal(HttpStatusCode.NotFound, InOneStep(Outside.Web.Get("local:../Texts/en")).Status);
        Assert.Throws<UriFormatException>(() => Outside.Web.Get("file:///etc/hostname").Forget());
    }

    [Theory]
    [InlineData("HTTP/1.1 200 OK\r\nContent-Length: 2\r\n\r\nhi", 200, false)]
    [InlineData("HTTP/1.1 503 Busy\r\nContent-Length: 0\r\n\r\n", 503, true)]
    [InlineData("HTTP/1.1 200 OK\r\nContent-Length: 99\r\n\r\ncut short", null, true)]
    [InlineData("HTTP/1.1 200 OK\r\nContent-Encoding: gzip\r\nContent-Length: 4\r\n\r\nnope", null, true)]
    [InlineData("HTTP/1.1 200 OK\r\nContent-Encoding: br\r\nContent-Length: 4\r\n\r\n\u00ff\u00ff\u00ff\u00ff", null, true)]
    [InlineData("rubbish", null, true)]
    [InlineData(null, null, true)]
    public void WhateverARealServerDoes_TheRequestEndsWithAnAnswer(string? reply, int? status, bool failed)
    {
        using var server = new LoopbackServer(_ => reply);
        _host.WriteSettings(new { requestTimeoutSeconds = reply is null ? 0.2 : 60 });

        var request = Outside.Web.Get(server.Url);
        Assert.False(request.IsCompleted);
        LoopbackServer.RunUntil(_host, () => request.IsCompleted);

        Assert.Equal((status, failed), ((int?)request.Outcome.Status, request.Outcome.Failed));
    }

    private WebAnswer InOneStep(Task<WebAnswer> request)
    {
        Assert.False(request.IsCompleted);
        _host.Step();
        return request.Outcome;
    }
}
