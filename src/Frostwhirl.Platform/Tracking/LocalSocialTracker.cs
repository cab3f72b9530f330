/*
 * Journals social events, dropping those recorded before the work posted by Start has run.
 */
namespace Frostwhirl.Platform.Tracking;

public sealed class LocalSocialTracker() : LocalTracker("social"), ISocialTracker
{
    private bool _activated;

    public bool IsStarted { get; private set; }
    public bool RecordsActivations { get; set; }
    public bool CollectsAdvertiserId { get; set; }

    public void Start(Action finished) =>
        World.Current.Post(() =>
        {
            // Set before the callback, so that events it records are kept.
            IsStarted = true;
            finished();
        });

    // Noted a step later: a change of consent activates first and sets the switches after.
    public void Activate()
    {
        _activated = true;
        World.Current.Post(() =>
        {
            // Two activations before the first post runs write one line at most: the first post
            // clears the flag, and the second finds it unset.
            if (_activated && RecordsActivations)
                Journal.Write("app_activated", new { advertiser_id_allowed = CollectsAdvertiserId });
            _activated = false;
        });
    }

    public void Record(string name, IReadOnlyDictionary<string, object?> parameters)
    {
        if (IsStarted)
            Journal.Write(name, parameters);
    }
}
