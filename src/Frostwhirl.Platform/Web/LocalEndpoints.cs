/*
 * Turns a request for a local address into a complete response without any network: the address
 * picks the document, and an unknown one gives 404.
 */
using System.Net;

namespace Frostwhirl.Platform.Web;

/// <summary>Serves the bundled documents as a web server would, at once and on the caller's thread.</summary>
internal sealed class LocalEndpoints : HttpMessageHandler
{
    protected override Task<HttpResponseMessage> SendAsync(HttpRequestMessage request, CancellationToken _) =>
        Task.FromResult(Answer(request));

    private static HttpResponseMessage Answer(HttpRequestMessage request)
    {
        if (WebDocument.Find(request.RequestUri!) is not { } document)
            return new HttpResponseMessage(HttpStatusCode.NotFound);

        // A caller that sends back the tag of an earlier answer gets 304 with an empty body, and
        // so keeps its copy.
        var unchanged = request.Headers.IfNoneMatch.Any(tag => tag.Tag == document.ETag);
        return new HttpResponseMessage(unchanged ? HttpStatusCode.NotModified : HttpStatusCode.OK)
        {
            Headers = { ETag = new(document.ETag) },
            Content = new ByteArrayContent(unchanged || request.Method == HttpMethod.Head ? [] : document.Body),
        };
    }
}
