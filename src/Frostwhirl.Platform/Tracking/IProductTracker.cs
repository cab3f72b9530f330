namespace Frostwhirl.Platform.Tracking;

/// <summary>Product analytics: what players do, event by event.</summary>
public interface IProductTracker
{
    /// <summary>Whether the tracker notes each event in the game's log.</summary>
    bool IsVerbose { get; set; }

    /// <summary>Whether the tracker adds its own events at the start and the end of a run.</summary>
    bool TracksSessions { get; set; }

    void Start(string key);

    void Record(string name, IReadOnlyDictionary<string, object?> parameters);
}
