using System.Net;
using System.Net.NetworkInformation;

namespace Frostwhirl.Platform.Web;

/// <summary>
/// Makes every web request of the game. None blocks a step, each has a time limit, and network trouble is an answer
/// and not an exception. A local address is answered in exactly one step, so runs stay repeatable.
/// </summary>
public sealed class WebGateway(ServiceSettings settings) : IDisposable
{
    private const int MaxBodyBytes = 32 << 20;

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

    public void Dispose()
    {
        _local.Dispose();
        if (_network.IsValueCreated)
            _network.Value.Dispose();
    }

    private Task<WebAnswer> Send(HttpMethod method, string url, (string Name, string Value)[] headers)
    {
        if (!WebAddress.TryParse(url, out var address))
            throw new UriFormatException("Not an http, https or local address.");

        var request = new HttpRequestMessage(method, address);
        foreach (var (name, value) in headers)
            request.Headers.TryAddWithoutValidation(name, value);
        return Route(request);
    }

    private async Task<WebAnswer> Route(HttpRequestMessage request)
    {
        using var _ = request;
        await Wait.NextStep();
        if (IsOffline)
            return WebAnswer.None("The device is offline.");

        // Even starting a real request can stall, on proxy or name look-up, so all of it leaves the world's thread.
        return request.RequestUri!.IsLocal()
            ? await Exchange(_local, request)
            : await Task.Run(() => Exchange(_network.Value, request));
    }

    private static async Task<WebAnswer> Exchange(HttpClient client, HttpRequestMessage request)
    {
        try
        {
            using var response = await client.SendAsync(request);
            return new WebAnswer(
                response.StatusCode,
                response.ReasonPhrase ?? "",
                await response.Content.ReadAsByteArrayAsync(),
                response.Headers.NonValidated.TryGetValues("ETag", out var tag) ? tag.ToString() : null
            );
        }
        catch (OperationCanceledException)
        {
            return WebAnswer.None("The request timed out.");
        }
        catch (Exception exception) when (exception is HttpRequestException or IOException or InvalidDataException)
        {
            return WebAnswer.None(exception.Message);
        }
    }
}
