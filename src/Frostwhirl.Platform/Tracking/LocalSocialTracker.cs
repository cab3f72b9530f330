namespace Frostwhirl.Platform.Tracking;

public sealed class LocalSocialTracker() : LocalTracker("social"), ISocialTracker
{
    public bool IsStarted { get; private set; }
    public bool RecordsActivations { get; set; }
    public bool CollectsAdvertiserId { get; set; }

    public void Start(Action finished) =>
        World.Current.Post(() =>
        {
            IsStarted = true;
            finished();
        });

    // Noted a step later: a change of consent activates first and sets the switches after.
    public void Activate() =>
        World.Current.Post(() =>
        {
            if (RecordsActivations)
                Journal.Write("app_activated", new { advertiser_id_allowed = CollectsAdvertiserId });
        });

    public void Record(string name, IReadOnlyDictionary<string, object?> parameters)
    {
        if (IsStarted)
            Journal.Write(name, parameters);
    }
}
