using Core.Utilities;
using Integration.Scripts.Analytics;
using Newtonsoft.Json;

namespace Core.Data;

/// <summary>The save record of sessions. Times are Unix times, in UTC.</summary>
public sealed class AnalyticsData : SaveableBase
{
    /// <summary>In seconds.</summary>
    private const int INTERVAL_BETWEEN_SESSIONS = 300;

    [JsonProperty("installTime")]
    public long InstallTime { get; private set; }

    [JsonProperty("startSessionTime")]
    public int StartSessionTime { get; private set; }

    /// <summary>How many sessions have started.</summary>
    [JsonProperty("sessionId")]
    public int SessionId { get; private set; }

    [JsonProperty("endSessionTime")]
    public int EndSessionTime { get; private set; }

    [JsonProperty("endSessionTimeMillis")]
    public long EndSessionTimeMillis { get; private set; }

    [JsonProperty("firstSessionStartTime")]
    public DateTime FirstSessionStartTime { get; private set; } = Clock.UtcNow;

    [JsonProperty("lastDayWhenWasAtleastOneSession")]
    public int LastDayWhenWasAtleastOneSession { get; set; } = -1;

    [JsonProperty("adsWatchedCount")]
    public int AdsWatchedCount { get; set; }

    [JsonIgnore]
    public bool IsFirstSession => SessionId < 2;

    private static int NowSeconds => Clock.UtcNow.ToUnixTime();

    public override void InitDefaultData()
    {
        InstallTime = Clock.UtcNow.NowUnixWithMillis();
        StartSessionTime = NowSeconds - INTERVAL_BETWEEN_SESSIONS;
        if (IsFirstSession)
            FirstSessionStartTime = Clock.UtcNow;
    }

    public override void Repair()
    {
        (SessionId, AdsWatchedCount) = (InRange(SessionId), InRange(AdsWatchedCount));

        // A start in the future would hold back every new session until then.
        StartSessionTime = Math.Clamp(StartSessionTime, 0, NowSeconds);
    }

    /// <summary>Starts a new session if one is due.</summary>
    public void SessionStart(Action trackSessionStart, Action? trackSessionEnd = null)
    {
        if (!IsNewSession())
            return;

        if (SessionId > 0)
            trackSessionEnd?.Invoke();
        RecalculateSessionData();
        trackSessionStart();
    }

    /// <summary>The time counts from the session's start, not from when the player left.</summary>
    public bool IsNewSession() => SecsInGame() > INTERVAL_BETWEEN_SESSIONS;

    public void RecalculateSessionData() => (SessionId, StartSessionTime) = (SessionId + 1, NowSeconds);

    public void EndSession() => (EndSessionTime, EndSessionTimeMillis) = (NowSeconds, Clock.UtcNow.NowUnixWithMillis());

    /// <summary>Day 1 is the first 24 hours after installation.</summary>
    public int GetCurrentDayNumber() => (Clock.UtcNow - FirstSessionStartTime).Days + 1;

    public int SecsInGame() => NowSeconds - StartSessionTime;
}
