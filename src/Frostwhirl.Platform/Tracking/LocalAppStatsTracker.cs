/*
 * Writes statistics events to the "app-stats" journal, but only while sending is switched on.
 */
namespace Frostwhirl.Platform.Tracking;

public sealed class LocalAppStatsTracker() : LocalTracker("app-stats"), IAppStatsTracker
{
    public bool IsSending { get; set; }

    public void Report(string name, IReadOnlyDictionary<string, object?> parameters)
    {
        if (IsSending)
            Journal.Write(name, parameters);
    }
}
