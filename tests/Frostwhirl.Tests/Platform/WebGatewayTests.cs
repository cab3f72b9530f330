/*
 * Puts requests to the web gateway through Outside.Web, for local: addresses and against a
 * loopback server that sends whatever raw reply a test gives it. The host comes first, then the
 * server and the time limit in the settings where a test needs them, then the request. The host is
 * stepped until the task completes, since stepping is what hands an answer over. Failures are read
 * from the Outcome and not caught: a null Status means that no usable answer came.
 */
using System.IO.Compression;
using System.Net;
using System.Text;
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

        // The ETag came from the address with a query and is sent back without one, so both forms
        // have to name the same content.
        var again = InOneStep(host, Outside.Web.Get("local:consent.json", ("If-None-Match", first.ETag!)));
        Assert.Equal((HttpStatusCode.NotModified, ""), (again.Status, again.Text));
        Assert.Empty(InOneStep(host, Outside.Web.Head("local:consent.json")).Body);
        Assert.Equal(HttpStatusCode.NotFound, InOneStep(host, Outside.Web.Get("local:../Texts/en")).Status);
        // Throws sees what is thrown while the lambda runs, so the scheme must be refused in the
        // call itself, unlike the missing path above, which gets an answer.
        Assert.Throws<UriFormatException>(() => Outside.Web.Get("file:///etc/hostname").Forget());
    }

    [Theory]
    [InlineData("HTTP/1.1 200 OK\r\nContent-Length: 2\r\n\r\nhi", 200, false)]
    [InlineData("HTTP/1.1 503 Busy\r\nContent-Length: 0\r\n\r\n", 503, true)]
    [InlineData("HTTP/1.1 200 OK\r\nContent-Length: 99\r\n\r\ncut short", null, true)]
    [InlineData("HTTP/1.1 200 OK\r\nContent-Encoding: gzip\r\nContent-Length: 4\r\n\r\nnope", null, true)]
    [InlineData("HTTP/1.1 302 Found\r\nLocation: file:///etc/hostname\r\nContent-Length: 0\r\n\r\n", null, true)]
    [InlineData("HTTP/1.1 307 Moved\r\nLocation: local:consent.json\r\nContent-Length: 0\r\n\r\n", null, true)]
    [InlineData("rubbish", null, true)]
    [InlineData(null, null, true)]
    public void WhateverARealServerDoes_TheRequestEndsWithAnAnswer(string? reply, int? status, bool failed)
    {
        using var host = new HeadlessHost();
        using var server = new LoopbackServer(_ => reply);
        // The null reply is the case that has to run out of time, so its limit is short. The
        // others get a minute, so that a slow machine does not turn their outcome into a timeout.
        host.WriteSettings(new { requestTimeoutSeconds = reply is null ? 0.2 : 60 });

        var request = Outside.Web.Get(server.Url);
        Assert.False(request.IsCompleted);
        host.StepUntil(() => request.IsCompleted);

        // Status and failure are separate: a 503 keeps its status and still counts as failed,
        // while a 200 whose body is cut short loses its status.
        Assert.Equal((status, failed), ((int?)request.Outcome.Status, request.Outcome.Failed));
    }

    /// <summary>
    /// Eleven requests are the first one and ten redirects followed. An address that cannot be
    /// parsed is not followed, so there the first request is the last.
    /// </summary>
    [Theory]
    [InlineData("/a", "/b", 11)]
    [InlineData("/1", "/2", 11)]
    [InlineData("/a", "http://[::1", 1)]
    public void ARedirectThatComesBackUnfollowedFails_AndItsBodyIsNotRead(string first, string next, int requests)
    {
        using var host = new HeadlessHost();
        // Each answer sends the client on: between two places, down a chain without end, or to no place at all.
        using var server = new LoopbackServer(head =>
        {
            // The request line reads like "GET /a HTTP/1.1", so the second word is the path. From
            // /a the client goes to /b and back to /a; from /1 it goes to /2, /3 and so on.
            var path = head.Split(' ')[1];
            var to =
                path == first ? next
                : int.TryParse(path[1..], out var n) ? $"/{n + 1}"
                : first;
            return LoopbackServer.Reply(302, """{ "inter_timeout": "soon" }""", $"Location: {to}\r\n");
        });
        host.WriteSettings(new { requestTimeoutSeconds = 60 });

        var request = Outside.Web.Get(server.Url.TrimEnd('/') + first);
        host.StepUntil(() => request.IsCompleted);

        Assert.Equal((null, true), (request.Outcome.Status, request.Outcome.Failed));
        Assert.Equal("The server's redirects did not end in an answer.", request.Outcome.Description);
        Assert.Empty(request.Outcome.Body);
        Assert.Equal(requests, server.Requests.Count);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AServerThatNeverFinishes_IsHungUpOnWhenTheRequestRunsOutOfTime(bool download)
    {
        using var host = new HeadlessHost();
        // The head promises a million bytes that the reply does not hold, so the time limit has to
        // cover the reading of the body too.
        var head = "HTTP/1.1 200 OK\r\nContent-Length: 1000000\r\n\r\n";
        using var server = new LoopbackServer(_ => head, trickle: TimeSpan.FromMilliseconds(10));
        host.WriteSettings(new { requestTimeoutSeconds = 0.2 });

        var file = Path.Combine(host.World.DataFolder, "clip.part");
        var request = download ? Outside.Web.Download(server.Url, file) : Outside.Web.Get(server.Url);
        // Waiting for the hang-up as well shows that the connection is really closed, and not just
        // that the caller has stopped waiting.
        host.StepUntil(() => request.IsCompleted && server.HangUps == 1);

        Assert.Equal((null, "The request timed out."), (request.Outcome.Status, request.Outcome.Description));
    }

    /// <summary>
    /// Each limit is tried at its exact size, which passes, and at one byte more, which does not.
    /// Zeros pack to a small fraction of their size, so a limit on the bytes sent would let the
    /// packed cases through.
    /// </summary>
    [Theory]
    [InlineData(false, WebGateway.MaxDocumentBytes, false, true)]
    [InlineData(false, WebGateway.MaxDocumentBytes + 1, false, false)]
    [InlineData(false, WebGateway.MaxDocumentBytes + 1, true, false)]
    [InlineData(true, WebGateway.MaxDownloadBytes, true, true)]
    [InlineData(true, WebGateway.MaxDownloadBytes + 1, true, false)]
    public void WhatARequestReadsIsLimited_AsUnpackedAndNotAsSent(bool download, int bytes, bool packed, bool read)
    {
        using var host = new HeadlessHost();
        var body = packed ? Packed(bytes) : new string('a', bytes);
        var encoding = packed ? "Content-Encoding: gzip\r\n" : "";
        using var server = new LoopbackServer(_ => LoopbackServer.Reply(200, body, encoding));
        host.WriteSettings(new { requestTimeoutSeconds = 60 });

        var file = Path.Combine(host.World.DataFolder, "clip.part");
        var request = download ? Outside.Web.Download(server.Url, file) : Outside.Web.Get(server.Url);
        host.StepUntil(() => request.IsCompleted);

        Assert.Equal(read ? HttpStatusCode.OK : null, request.Outcome.Status);
        if (read)
            Assert.Equal(bytes, download ? new FileInfo(file).Length : request.Outcome.Body.Length);
    }

    private static string Packed(int zeros)
    {
        using var packed = new MemoryStream();
        // The gzip stream writes its last block and trailer when disposed, so it has to be closed
        // before the bytes are taken. Latin-1 then turns each byte into one character of the same
        // value, and nothing is lost in the string.
        using (var gzip = new GZipStream(packed, CompressionLevel.SmallestSize))
            gzip.Write(new byte[zeros]);
        return Encoding.Latin1.GetString(packed.ToArray());
    }

    private static WebAnswer InOneStep(HeadlessHost host, Task<WebAnswer> request)
    {
        Assert.False(request.IsCompleted);
        host.Step();
        return request.Outcome;
    }
}
