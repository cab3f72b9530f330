using Frostwhirl.Platform;

namespace GDPR;

/// <summary>The player's country, for the contact mail. It never fails, and keeps its answer for the run.</summary>
public sealed class GeolocationChecker
{
    private GeoData? _currentData;

    public async Task<GeoData> GetData() =>
        _currentData ??= Outside.Web.IsReachable ? await GetCountry() : GeoData.Unknown;

    private static async Task<GeoData> GetCountry()
    {
        var answer = await Outside.Web.Get(Outside.Settings.GeolocationUrl);
        return answer.TryRead(out GeoData? data) ? data : GeoData.Unknown;
    }
}
