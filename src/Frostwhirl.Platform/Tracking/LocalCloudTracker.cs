/*
 * Journals cloud events on this computer while collecting is on, drops the others, and reports the
 * cloud available after one awaited step.
 */
namespace Frostwhirl.Platform.Tracking;

public sealed class LocalCloudTracker() : LocalTracker("cloud"), ICloudTracker
{
    public bool IsCollecting { get; set; } = true;

    public async Task<CloudStatus> CheckDependencies()
    {
        await Wait.NextStep();
        return CloudStatus.Available;
    }

    public void Record(string name, IReadOnlyDictionary<string, object> parameters)
    {
        if (IsCollecting)
            Journal.Write(name, parameters);
    }
}
