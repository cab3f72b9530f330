namespace Frostwhirl.Platform.Tracking;

/// <summary>A social network's application events. It takes none until it has started.</summary>
public interface ISocialTracker
{
    bool IsStarted { get; }

    /// <summary>Whether the tracker adds an event of its own for each activation. Off at first.</summary>
    bool RecordsActivations { get; set; }

    /// <summary>Whether its events may be tied to an advertiser id. Off at first.</summary>
    bool CollectsAdvertiserId { get; set; }

    /// <summary>Calls back later, whether or not it managed to start.</summary>
    void Start(Action finished);

    /// <summary>The application has come to the front.</summary>
    void Activate();

    void Record(string name, IReadOnlyDictionary<string, object?> parameters);
}
