using Frostwhirl.Platform;
using Frostwhirl.Platform.Web;

namespace Integration.Connectivity;

/// <summary>The request that both connectivity watchers make.</summary>
internal static class ConnectivityProbe
{
    public const float PauseSeconds = 5;

    /// <summary>Null, with a line in the log, when the request cannot even be sent.</summary>
    public static Task<WebAnswer>? Send()
    {
        try
        {
            return Outside.Web.Head(Outside.Settings.ConnectivityProbeUrl);
        }
        catch (UriFormatException exception)
        {
            Log.Error($"Connectivity check failed will try again in {PauseSeconds} seconds: {exception.Message}");
            return null;
        }
    }
}
