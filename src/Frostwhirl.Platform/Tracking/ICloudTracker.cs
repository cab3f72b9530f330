namespace Frostwhirl.Platform.Tracking;

public enum CloudStatus
{
    Available,
    Unavailable,
}

/// <summary>A cloud analytics backend, whose parameters are texts, 64-bit integers and doubles.</summary>
public interface ICloudTracker
{
    /// <summary>On at first, as the backend adds no events of its own; events recorded while it is off are dropped.</summary>
    bool IsCollecting { get; set; }

    /// <summary>Checks that the backend has what it needs. The task may end on any thread.</summary>
    Task<CloudStatus> CheckDependencies();

    void Record(string name, IReadOnlyDictionary<string, object> parameters);
}
