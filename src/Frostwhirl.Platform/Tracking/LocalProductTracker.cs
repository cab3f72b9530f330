/*
 * Journals product events, with a session start when tracking is first turned on and an end at
 * disposal if it is still on.
 */
namespace Frostwhirl.Platform.Tracking;

public sealed class LocalProductTracker() : LocalTracker("product"), IProductTracker
{
    /// <summary>
    /// Once set it stays set, so turning tracking off and on again writes no second start.
    /// </summary>
    private bool _sessionOpen;

    public bool IsVerbose { get; set; }

    public bool TracksSessions
    {
        get;
        set
        {
            field = value;
            if (!value || _sessionOpen)
                return;

            _sessionOpen = true;
            Journal.Write("session_start");
        }
    }

    public void Start(string key) => Journal.SignIn(key);

    public void Record(string name, IReadOnlyDictionary<string, object?> parameters)
    {
        if (IsVerbose)
            Log.Info($"Product analytics recorded {name}");
        Journal.Write(name, parameters);
    }

    public override void Dispose()
    {
        if (TracksSessions)
            Journal.Write("session_end");
        base.Dispose();
    }
}
