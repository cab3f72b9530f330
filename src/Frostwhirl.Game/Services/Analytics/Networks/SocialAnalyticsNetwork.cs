/*
 * Sends ordinary events to the social tracker, which reports the end of its start through a
 * callback. A resume and a consent report both lead to Activate, which starts the tracker if
 * needed and goes on to OnStartFinished; that activates it, replays the buffer and runs the
 * follow-up.
 */
using Core;
using Frostwhirl.Platform.Tracking;

namespace Integration.Analytics;

/// <summary>Starts its tracker at the first consent report or the first resume, and holds events back until then.</summary>
public sealed class SocialAnalyticsNetwork(
    ISocialTracker tracker,
    EventBuffer buffer,
    EventFlusher flusher,
    ApplicationEventsBroadcaster appEventsBroadcaster
) : IAnalyticsNetwork
{
    public void Init() =>
        appEventsBroadcaster.ApplicationPause += paused =>
        {
            if (!paused)
                Activate();
        };

    public void Track(string eventName, Dictionary<string, object?>? parameters)
    {
        Log.Info("Social analytics tracked event");
        if (tracker.IsStarted)
            tracker.Record(eventName, parameters ?? []);
        else
            buffer.Add(eventName, parameters);
    }

    public void ShareData(bool status) =>
        Activate(() => (tracker.RecordsActivations, tracker.CollectsAdvertiserId) = (status, status));

    private void Activate(Action? followUp = null) =>
        Guard.Run(() =>
        {
            if (tracker.IsStarted)
                OnStartFinished(followUp);
            else
                tracker.Start(() => OnStartFinished(followUp));
        });

    private void OnStartFinished(Action? followUp)
    {
        // The callback may also come after a failed start, so the state is checked again; the
        // buffer then stays filled for the next attempt.
        if (!tracker.IsStarted)
        {
            Log.Info("Social analytics failed to initialise");
            return;
        }
        tracker.Activate();
        // Replayed events pass through Track, which would put them back into the buffer if the
        // tracker had not started.
        flusher.FlushEvents(buffer, this);
        followUp?.Invoke();
    }
}
