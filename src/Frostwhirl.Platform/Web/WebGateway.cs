using System.Net;
using System.Net.NetworkInformation;
using Frostwhirl.Engine.Storage;

namespace Frostwhirl.Platform.Web;

/// <summary>
/// Makes every web request of the game. None blocks a step, and network trouble is an answer and not an exception.
/// Each request has a time limit from when it is sent. Before that it may wait, without a limit, for a thread, and a
/// download for one of the <see cref="MaxDownloadsAtOnce"/>; every request ahead of it has its limit, so the wait ends.
/// A local address is answered in exactly one step, so runs stay repeatable.
/// </summary>
public sealed class WebGateway(ServiceSettings settings) : IDisposable
{
    /// <summary>The most that a document (settings, a list of banners, a page) may unpack to in memory.</summary>
    public const int MaxDocumentBytes = 1 << 20;

    /// <summary>The most that a downloaded file may unpack to.</summary>
    public const int MaxDownloadBytes = 32 << 20;

    /// <summary>How many downloads from the network may be under way together; the others wait their turn.</summary>
    public const int MaxDownloadsAtOnce = 4;

    /// <summary>How many redirects one request follows.</summary>
    public const int MaxRedirects = 10;

    // A download may take this many times the request's limit in all, if no silence in it lasts that limit.
    private const int DownloadPatience = 6;

    private readonly HttpClient _local = new(new LocalEndpoints()) { Timeout = Timeout.InfiniteTimeSpan };

    // Not disposed: a download still under way when the world ends lets go of its place afterwards.
    private readonly SemaphoreSlim _downloads = new(MaxDownloadsAtOnce);

    private readonly Lazy<HttpClient> _network = new(() =>
        new HttpClient(
            new SocketsHttpHandler
            {
                AutomaticDecompression = DecompressionMethods.GZip | DecompressionMethods.Deflate,
                MaxAutomaticRedirections = MaxRedirects,
                UseCookies = false,
            }
        )
        {
            Timeout = Timeout.InfiniteTimeSpan,
        }
    );

    private readonly bool _needsNetwork =
        WebAddress.TryParse(settings.ConnectivityProbeUrl, out var probe) && !probe.IsLocal() && !probe.IsLoopback;

    /// <summary>While set the device is unreachable and every request fails, to local addresses too.</summary>
    public bool IsOffline { get; set; }

    /// <summary>Whether the device has any route to where the connectivity probe goes.</summary>
    public bool IsReachable => !IsOffline && (!_needsNetwork || NetworkInterface.GetIsNetworkAvailable());

    /// <summary>Reads a document of up to <see cref="MaxDocumentBytes"/>, all within the request's limit.</summary>
    /// <exception cref="UriFormatException">The text is not a <see cref="WebAddress"/>.</exception>
    public Task<WebAnswer> Get(string url, params (string Name, string Value)[] headers) =>
        Send(HttpMethod.Get, url, headers);

    /// <inheritdoc cref="Get"/>
    public Task<WebAnswer> Head(string url) => Send(HttpMethod.Head, url, []);

    /// <summary>
    /// Streams the body of a 200 answer of up to <see cref="MaxDownloadBytes"/> into a file, which is whole only if
    /// that is the status returned. It may take six times the request's time limit, if no silence lasts that limit.
    /// </summary>
    /// <inheritdoc cref="Get" path="/exception"/>
    public Task<WebAnswer> Download(string url, string file, params (string Name, string Value)[] headers) =>
        Send(HttpMethod.Get, url, headers, file);

    public void Dispose()
    {
        _local.Dispose();
        if (_network.IsValueCreated)
            _network.Value.Dispose();
    }

    private Task<WebAnswer> Send(
        HttpMethod method,
        string url,
        (string Name, string Value)[] headers,
        string? file = null
    )
    {
        if (!WebAddress.TryParse(url, out var address))
            throw new UriFormatException("Not an http, https or local address.");

        var request = new HttpRequestMessage(method, address);
        foreach (var (name, value) in headers)
            request.Headers.TryAddWithoutValidation(name, value);
        return Route(request, file);
    }

    private async Task<WebAnswer> Route(HttpRequestMessage request, string? file)
    {
        using var _ = request;
        await Wait.NextStep();
        if (IsOffline)
            return WebAnswer.None("The device is offline.");

        var limit = TimeSpan.FromSeconds(settings.RequestTimeoutSeconds);
        var whole = file is null ? limit : limit * DownloadPatience;
        if (request.RequestUri!.IsLocal())
            return await Exchange(_local, request, file, limit, whole);
        if (file is null)
            return await Sent();

        await _downloads.WaitAsync();
        try
        {
            return await Sent();
        }
        finally
        {
            _downloads.Release();
        }

        // Even starting a real request can stall, on proxy or name look-up, so all of it leaves the world's thread.
        Task<WebAnswer> Sent() => Task.Run(() => Exchange(_network.Value, request, file, limit, whole));
    }

    // The limits start with the request itself: a wait for a free thread first is no fault of the server's.
    private static async Task<WebAnswer> Exchange(
        HttpClient client,
        HttpRequestMessage request,
        string? file,
        TimeSpan silence,
        TimeSpan whole
    )
    {
        using var time = new WebTimeLimit(silence, whole);
        try
        {
            var headers = HttpCompletionOption.ResponseHeadersRead;
            using var response = await client.SendAsync(request, headers, time.Token);
            // A redirect that comes back was not followed: a loop, one too many, or a place that cannot be read.
            if (WebAnswer.IsRedirect(response.StatusCode))
                return WebAnswer.None("The server's redirects did not end in an answer.");

            var body = file is null ? await WebBody.Read(response.Content, time) : [];
            if (file is not null && response.StatusCode == HttpStatusCode.OK)
                await WebBody.Save(response.Content, file, time);
            return new WebAnswer(
                response.StatusCode,
                response.ReasonPhrase ?? "",
                body,
                response.Headers.NonValidated.TryGetValues("ETag", out var tag) ? tag.ToString() : null
            );
        }
        catch (OperationCanceledException)
        {
            return WebAnswer.None("The request timed out.");
        }
        catch (UriFormatException)
        {
            // What a redirect names is checked only as it is followed.
            return WebAnswer.None("The server redirected to an address that is not http or https.");
        }
        catch (Exception exception)
            when (exception is HttpRequestException or InvalidDataException || FileFailure.Is(exception))
        {
            return WebAnswer.None(exception.Message);
        }
    }
}
