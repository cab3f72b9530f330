/*
 * Turns happenings in the game into named events and hands them to the analytics service. The
 * public operations choose the name and the pairs, and the private Track makes a dictionary of
 * them. Level details are read from the save records at each call, so an event tells of the level
 * that is current at that time. Consent arrives through the GdprController event and goes on to
 * ShareData, while Init starts the networks and the listening for impressions. Session calls go to
 * the saved AnalyticsData, with the milestones passed in as a callback.
 */
using Core.Data;
using Frostwhirl.Platform;
using GDPR;
using Entry = (string Name, object Value);

namespace Integration.Analytics;

/// <summary>The game's analytics events, one operation each. Nothing else in the game names an event.</summary>
public sealed class GameAnalytics
{
    private readonly IAnalyticsService _analyticsService;
    private readonly DataContainer _dataContainer;
    private readonly AnalyticXDays _analyticXDays;

    public GameAnalytics(IAnalyticsService analyticsService, DataContainer dataContainer, AnalyticXDays analyticXDays)
    {
        (_analyticsService, _dataContainer, _analyticXDays) = (analyticsService, dataContainer, analyticXDays);
        // Listening starts with construction, not with Init, so a consent reported between the two
        // still reaches the service.
        GdprController.ShareAnalyticsDataValueSet += ShareAnalyticsDataValueSet;
    }

    private LevelData LevelData => _dataContainer.GetData<LevelData>();
    /// <summary>
    /// The number comes from CurrentLevelForView but the id from CurrentLevel, so the two need not
    /// agree.
    /// </summary>
    private Entry LevelNumber => (Parameters.LevelNumber, LevelData.CurrentLevelForView);
    private Entry LevelId => (Parameters.LevelId, LevelData.GetLevelName(LevelData.CurrentLevel));

    public void Init()
    {
        // The networks are initialised before the impression handler is added, so an impression
        // can't reach them by this route too early.
        _analyticsService.Init();
        Outside.Ads.ImpressionTracked += (_, impression) =>
            Track(Events.MediationImpression, (Parameters.MediationJson, impression.ToJson()));
    }

    public void ShareAnalyticsDataValueSet(bool status) => _analyticsService.ShareData(status);

    /// <summary>Begins a new session if one is due.</summary>
    public void StartSession() => _dataContainer.GetData<AnalyticsData>().SessionStart(_analyticXDays.StartSession);

    public void EndSession() => _dataContainer.GetData<AnalyticsData>().EndSession();

    public void StartLevel() => Track(Events.LevelStart, LevelId, LevelNumber);

    /// <param name="result">The match percent.</param>
    public void CompleteLevel(int result) =>
        Track(Events.LevelCompleted, LevelId, LevelNumber, (Parameters.Result, result));

    /// <summary>
    /// StageNumber carries a whole number here, but the name of a screen in LevelProgress.
    /// </summary>
    public void StageComplete(int stageNumber) =>
        Track(Events.SubLevelCompleted, LevelId, LevelNumber, (Parameters.StageNumber, stageNumber));

    /// <param name="stage">The screen reached: one of <see cref="Values"/>.</param>
    public void LevelProgress(string stage) =>
        Track(Events.LevelProgress, LevelNumber, (Parameters.StageNumber, stage));

    public void RewardedStart(string placement) => TrackAt(placement, Events.RewardedStart);

    /// <summary>
    /// Just the two Show events count as a watched advert; a start, a failure or a close leaves the
    /// count alone.
    /// </summary>
    public void RewardedShow(string placement) => TrackWatched(placement, Events.RewardedShow);

    public void RewardedFailed(string placement, string error) =>
        Track(Events.RewardedFailed, (Parameters.Placement, placement), (Parameters.Error, error));

    public void RewardedClosed(string placement) => TrackAt(placement, Events.RewardedClosed);

    public void InterstitialStart(string placement) => TrackAt(placement, Events.InterstitialStart);

    public void InterstitialShow(string placement) => TrackWatched(placement, Events.InterstitialShow);

    public void InterstitialFailed(string placement) => TrackAt(placement, Events.InterstitialFailed);

    public void OpenShop() => Track(Events.OpenShop);

    public void CloseShop() => Track(Events.CloseShop);

    public void Shop(string action) => Track(Events.BuyInShop, (Parameters.Action, action));

    public void GetNewTrowel(string towelId) => TrackTrowel(towelId, Values.GetTrowel);

    public void LostTrowel(string towelId) => TrackTrowel(towelId, Values.LostTrowel);

    /// <param name="progress">0..1.</param>
    public void TrowelProgress(float progress) =>
        Track(Events.TrowelProgress, (Parameters.Progress, $"{(int)MathF.Round(progress * 100)}%"));

    public void SaleRollsMiniGame(int offersOpenCount) =>
        Track(Events.SaleRollsMiniGame, (Parameters.OffersOpenCount, offersOpenCount));

    public void OpenGiftBox() => Track(Events.OpenGiftBox, (Parameters.Action, Values.OpenBox), LevelNumber);

    /// <summary>
    /// Shares its event with an opened box, and the action alone tells them apart.
    /// </summary>
    public void LostGiftBox() => Track(Events.OpenGiftBox, (Parameters.Action, Values.LostBox), LevelNumber);

    /// <summary>
    /// The item flag is sent as the text yes or no, whereas DailyQuestReward sends its flag as a
    /// boolean.
    /// </summary>
    public void MiniGameWithChests(int coinsSum, int chestsCount, bool getItem) =>
        Track(
            Events.ChestsMiniGame,
            (Parameters.SumCoins, coinsSum),
            (Parameters.OpenChestsCouns, chestsCount),
            (Parameters.SuperPrize, getItem ? "yes" : "no"),
            LevelNumber
        );

    public void DailyQuestReward(int taskNumber, bool getSuperPrize) =>
        Track(Events.DailyQuestReward, (Parameters.RewardNumber, taskNumber), (Parameters.SuperPrize, getSuperPrize));

    public void DailyQuestCompleted(string taskId) => Track(Events.DailyQuestCompleted, (Parameters.TaskID, taskId));

    public void RateUs(int stars) => Track(Events.RateUs, (Parameters.Stars, stars));

    public void BuyIngredient(string ingredientID) =>
        Track(Events.BuyIngredient, (Parameters.IngredientId, ingredientID));

    public void NewDay(int dayNumber) => Track(Events.NewDay, (Parameters.DayNumber, dayNumber));

    /// <param name="placement">One of <see cref="Placements"/>.</param>
    public void GDPRShow(string placement) => TrackAt(placement, Events.GDPRShow);

    public void GDPRAccept() => Track(Events.GDPRAccept);

    public void GDPROk() => Track(Events.GDPROk);

    /// <summary>
    /// Getting and losing a trowel go out under the one event GetTrowel, so reports must look at
    /// the action.
    /// </summary>
    private void TrackTrowel(string towelId, string action) =>
        Track(Events.GetTrowel, (Parameters.TowelType, towelId), (Parameters.Action, action), LevelNumber);

    /// <summary>
    /// The show event goes out first and the count rises after it: the fifth watched advert sends
    /// its show event and then ad_performed_inter_5. The count rises even if the service drops the
    /// event.
    /// </summary>
    private void TrackWatched(string placement, string eventName)
    {
        TrackAt(placement, eventName);
        _analyticXDays.AdsShow();
    }

    private void TrackAt(string placement, string eventName) => Track(eventName, (Parameters.Placement, placement));

    /// <summary>
    /// ToDictionary throws on a repeated name, so the pairs of one event need distinct names. The
    /// dictionary is new for each call, which lets the service write the common parameters into it.
    /// </summary>
    private void Track(string eventName, params Entry[] parameters) =>
        _analyticsService.Track(
            eventName,
            parameters.ToDictionary(entry => entry.Name, object? (entry) => entry.Value)
        );
}
