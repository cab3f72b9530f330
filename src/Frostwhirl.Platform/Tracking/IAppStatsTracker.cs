namespace Frostwhirl.Platform.Tracking;

/// <summary>Application statistics.</summary>
public interface IAppStatsTracker
{
    /// <summary>Off at first; events reported while it is off are dropped.</summary>
    bool IsSending { get; set; }

    void Report(string name, IReadOnlyDictionary<string, object?> parameters);
}
