using System.Net;
using System.Net.NetworkInformation;
using Frostwhirl.Engine.Storage;

namespace Frostwhirl.Platform.Web;

/// <summary>
/// Makes every web request of the game. None blocks a step, each has a time limit, and network trouble is an answer
/// and not an exception. A local address is answered in exactly one step, so runs stay repeatable.
/// </summary>
public sealed class WebGateway(ServiceSettings settings) : IDisposable
{
    public const int MaxBodyBytes = 32 << 20;

    private const int ChunkBytes = 64 << 10;

    private readonly HttpClient _local = new(new LocalEndpoints()) { Timeout = Timeout.InfiniteTimeSpan };

    private readonly Lazy<HttpClient> _network = new(() =>
        new HttpClient(
            new SocketsHttpHandler
            {
                AutomaticDecompression = DecompressionMethods.GZip | DecompressionMethods.Deflate,
                UseCookies = false,
            }
        )
        {
            Timeout = TimeSpan.FromSeconds(settings.RequestTimeoutSeconds),
            MaxResponseContentBufferSize = MaxBodyBytes,
        }
    );

    private readonly bool _needsNetwork =
        WebAddress.TryParse(settings.ConnectivityProbeUrl, out var probe) && !probe.IsLocal() && !probe.IsLoopback;

    /// <summary>While set the device is unreachable and every request fails, to local addresses too.</summary>
    public bool IsOffline { get; set; }

    /// <summary>Whether the device has any route to where the connectivity probe goes.</summary>
    public bool IsReachable => !IsOffline && (!_needsNetwork || NetworkInterface.GetIsNetworkAvailable());

    /// <exception cref="UriFormatException">The text is not a <see cref="WebAddress"/>.</exception>
    public Task<WebAnswer> Get(string url, params (string Name, string Value)[] headers) =>
        Send(HttpMethod.Get, url, headers);

    /// <inheritdoc cref="Get"/>
    public Task<WebAnswer> Head(string url) => Send(HttpMethod.Head, url, []);

    /// <summary>
    /// Streams the body of a 200 answer into a file, which is whole only if that is the status returned. The time limit
    /// is on each silence, so a slow download may take as long as it needs.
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

        // Even starting a real request can stall, on proxy or name look-up, so all of it leaves the world's thread.
        return request.RequestUri!.IsLocal()
            ? await Exchange(_local, request, file)
            : await Task.Run(() => Exchange(_network.Value, request, file));
    }

    private static async Task<WebAnswer> Exchange(HttpClient client, HttpRequestMessage request, string? file)
    {
        try
        {
            var until = file is null
                ? HttpCompletionOption.ResponseContentRead
                : HttpCompletionOption.ResponseHeadersRead;
            using var response = await client.SendAsync(request, until);
            if (file is not null && response.StatusCode == HttpStatusCode.OK)
                await Save(response.Content, file, client.Timeout);
            return new WebAnswer(
                response.StatusCode,
                response.ReasonPhrase ?? "",
                file is null ? await response.Content.ReadAsByteArrayAsync() : [],
                response.Headers.NonValidated.TryGetValues("ETag", out var tag) ? tag.ToString() : null
            );
        }
        catch (OperationCanceledException)
        {
            return WebAnswer.None("The request timed out.");
        }
        catch (Exception exception)
            when (exception is HttpRequestException or InvalidDataException || FileFailure.Is(exception))
        {
            return WebAnswer.None(exception.Message);
        }
    }

    private static async Task Save(HttpContent content, string file, TimeSpan patience)
    {
        using var body = await content.ReadAsStreamAsync();
        using var target = File.Create(file);
        using var silence = new CancellationTokenSource(patience);
        var chunk = new byte[ChunkBytes];
        while (await body.ReadAsync(chunk, silence.Token) is var length and > 0)
        {
            if (target.Position + length > MaxBodyBytes)
                throw new InvalidDataException("The file is too large.");
            target.Write(chunk, 0, length);
            silence.CancelAfter(patience);
        }
    }
}
