/*
 * Looks up the player's country by one web request and keeps the result for later reading. The
 * first GetIpGeoData call creates the handler, whose constructor starts the request; later calls
 * get the same handler and so the same task. Reading Country or CountryCode starts nothing.
 */
using System.Net;
using Frostwhirl.Platform;
using GDPR;

namespace Statnova.Utils.Geolocation;

public interface IGeoData
{
    string? Country { get; }
    string? CountryCode { get; }
}

public interface IGeoDataAsyncHandler
{
    /// <summary>Null when the service gave no usable answer.</summary>
    /// <exception cref="HttpRequestException">The request failed.</exception>
    Task<IGeoData?> RequestGeoDataAsync();
}

/// <summary>The player's country, for choosing segments. A run makes at most one request, however it ends.</summary>
public sealed class GeolocationManager : IGeoData
{
    private GeoDataHandler? _handler;

    /// <summary>
    /// Falls back before an answer has come, after a failed request, and when the answer has no
    /// country.
    /// </summary>
    public string Country => _handler?.Data?.Country ?? GeoData.NotAvailable;
    public string CountryCode => _handler?.Data?.CountryCode ?? "";

    public IGeoDataAsyncHandler GetIpGeoData() => _handler ??= new GeoDataHandler();

    private sealed class GeoDataHandler : IGeoDataAsyncHandler
    {
        private readonly Task<IGeoData?> _request;

        public GeoDataHandler() => _request = Request();

        public IGeoData? Data { get; private set; }

        /// <summary>
        /// Callers share one task, so a failure is thrown again to whoever awaits it later.
        /// </summary>
        public Task<IGeoData?> RequestGeoDataAsync() => _request;

        private async Task<IGeoData?> Request()
        {
            var answer = await Outside.Web.Get(Outside.Settings.GeolocationUrl);
            if (answer.Failed)
                throw new HttpRequestException(answer.Description, inner: null, answer.Status);

            // Data is stored before the task completes, so a caller that has awaited it can read
            // the country.
            if (answer.Status == HttpStatusCode.OK && answer.TryRead(out GeoData? data))
                return Data = data;

            Log.Warning($"Geolocation gave no country: {answer.Description}");
            return null;
        }
    }
}
