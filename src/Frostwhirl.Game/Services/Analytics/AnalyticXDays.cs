/*
 * Turns running counts into milestone events. StartSession, AdsShow and the level-end signal each
 * take a number from the saved records, compare it with a milestone list and pass a label to
 * SendAnalytics, which uses TrackCore, so just the core networks get it. Initialize subscribes to
 * the signal and Dispose removes the same handler.
 */
using Core.Data;
using Frostwhirl.Engine.Injection;
using Game.Signals;

namespace Integration.Analytics;

/// <summary>Sends the milestones of levels, sessions and adverts. Its counters advance whether or not they are shared.</summary>
public sealed class AnalyticXDays(DataContainer dataContainer, SignalBus signalBus, IAnalyticsService analyticsService)
    : IStartingService,
        IDisposable
{
    /// <summary>
    /// The milestones are all positive, so -1 can't be mistaken for a match.
    /// </summary>
    private const int NoMilestone = -1;

    private static readonly int[] SessionMilestones = [1, 3, 5, 10];
    private static readonly int[] LevelMilestones = [1, 3, 7, 14, 30, 60];
    private static readonly int[] AdsMilestones = [5, 10, 20, 30, 50, 100];

    private AnalyticsData Sessions => dataContainer.GetData<AnalyticsData>();

    /// <summary>The number if it is a milestone, otherwise -1; likewise for levels and adverts.</summary>
    public static int ValidateSessionValue(int session) => Validate(SessionMilestones, session);

    public static int ValidateLevelValue(int level) => Validate(LevelMilestones, level);

    public static int ValidateAdsValue(int count) => Validate(AdsMilestones, count);

    public void Initialize() => signalBus.Subscribe<LevelEndSignal>(OnLevelEnded);

    public void Dispose() => signalBus.Unsubscribe<LevelEndSignal>(OnLevelEnded);

    public void StartSession()
    {
        Sessions_Start_N(Sessions.SessionId);
        Day_1_Session();
    }

    /// <summary>Counts one watched advert, rewarded or interstitial.</summary>
    public void AdsShow() => Ad_Performed_Inter_N();

    private static int Validate(int[] milestones, int value) => milestones.Contains(value) ? value : NoMilestone;

    private void OnLevelEnded() => Level_N_Finished();

    private void Sessions_Start_N(int sessionId)
    {
        if (ValidateSessionValue(sessionId) != NoMilestone)
            SendAnalytics($"sessions_start_{sessionId}");
    }

    // Despite the event's name, it marks the first session of every day.
    private void Day_1_Session()
    {
        var day = Sessions.GetCurrentDayNumber();
        // A second session on day 4 finds 4 stored and sends nothing; the first one on day 5
        // stores 5 and sends.
        if (day == Sessions.LastDayWhenWasAtleastOneSession)
            return;

        Sessions.LastDayWhenWasAtleastOneSession = day;
        SendAnalytics("day_1_session");
    }

    private void Ad_Performed_Inter_N()
    {
        // The count rises inside the check, so it moves on even when nothing is sent: 4 becomes 5
        // and sends ad_performed_inter_5, then 5 becomes 6 and sends nothing.
        if (ValidateAdsValue(++Sessions.AdsWatchedCount) != NoMilestone)
            SendAnalytics($"ad_performed_inter_{Sessions.AdsWatchedCount}");
    }

    private void Level_N_Finished()
    {
        var levelData = dataContainer.GetData<LevelData>();
        var level = levelData.CurrentLevelForView;
        // Finishing level 7 for the first time stores 7 and sends; a replay of level 7 or 3 then
        // stops here, and so does level 8, which is no milestone.
        if (ValidateLevelValue(level) == NoMilestone || levelData.LastXDaysLevelNumber >= level)
            return;

        levelData.LastXDaysLevelNumber = level;
        SendAnalytics($"level_{level}_finished");
    }

    private void SendAnalytics(string label)
    {
        Log.Info($"<color=#FF00FF>x_day_event: {label}</color>");
        analyticsService.TrackCore(label);
    }
}
