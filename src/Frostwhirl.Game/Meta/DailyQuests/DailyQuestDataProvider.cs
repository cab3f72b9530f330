using Core.Data;
using Core.Utilities;
using Frostwhirl.Engine.Injection;
using Integration.Analytics;
using Integration.Remote;

namespace DailyQuests;

/// <summary>Keeps the active quests: replaces them when all are claimed or their time is up, and accepts claims.</summary>
public sealed class DailyQuestDataProvider(
    GameRemoteConfig remoteConfig,
    DailyQuestConfig config,
    DailyTaskDataProvider tasks,
    DataContainer dataContainer,
    GameAnalytics analytics
) : IStartingService, ITickingService
{
    public const int QuestsInSet = 3;

    /// <summary>A refresh that is more periods away than this was timed by a clock that ran ahead.</summary>
    private const long LongestWait = 2;

    public event Action? OnRefreshQuests;

    public DailyQuestData DailyQuestData { get; } = dataContainer.GetData<DailyQuestData>();

    private static int Now => Clock.UtcNow.ToUnixTime();
    private int Period => remoteConfig.DailyQuestRefreshTimer;

    public void Initialize()
    {
        DailyQuestData.ExtraRewardStep = Math.Min(
            DailyQuestData.ExtraRewardStep,
            config.ExtraReward.QuestCompletedCount
        );
        if (IsStillConfigured())
            TryRefreshQuests();
        else
            RefreshQuests();
    }

    public void Tick()
    {
        var wait = (long)DailyQuestData.RefreshTime - Now;
        if (wait <= 0)
            RefreshTimer();
        else if (wait > LongestWait * Period)
            DailyQuestData.RefreshTime = Now + Period;
    }

    /// <summary>Draws a new set if none of the quests is left to claim.</summary>
    public void TryRefreshQuests()
    {
        if (DailyQuestData.ActiveQuests.Values.All(quest => quest.GettingReward))
            RefreshQuests();
    }

    public void RefreshQuests()
    {
        DailyQuestData.ArchiveQuests = DailyQuestData.ActiveQuests;
        DailyQuestData.ActiveQuests = tasks.GetTasks(QuestsInSet);
        // A listener that found no quests would ask for another draw, without end.
        if (DailyQuestData.ActiveQuests.Count > 0)
            OnRefreshQuests?.Invoke();
    }

    /// <summary>Starts a new period, with new quests and a new extra reward to work for.</summary>
    public void RefreshTimer()
    {
        DailyQuestData.RefreshTime = Now + Period;
        DailyQuestData.ClaimedExtraReward = false;
        DailyQuestData.ExtraRewardStep = 0;
        RefreshQuests();
    }

    /// <summary>Marks a finished quest as claimed, once. On true, the caller pays its coins.</summary>
    public bool ClaimReward(QuestItemData itemData)
    {
        var quests = DailyQuestData.ActiveQuests;
        if (!quests.TryGetValue(itemData.QuestId, out var quest) || !itemData.IsFinished || quest.GettingReward)
            return false;

        quest.GettingReward = true;
        analytics.DailyQuestReward(quests.Keys.ToList().IndexOf(itemData.QuestId) + 1, getSuperPrize: false);
        return true;
    }

    /// <summary>False for a quest of an earlier set, even if its task has been drawn again.</summary>
    public bool IsActive(QuestData quest) => DailyQuestData.ActiveQuests.ContainsValue(quest);

    // The save may come from a version with other tasks.
    private bool IsStillConfigured() =>
        DailyQuestData.ActiveQuests.Count <= QuestsInSet
        && DailyQuestData.ActiveQuests.All(saved =>
            config.FindTask(saved.Key)?.HasCondition(saved.Value.Difficulty) == true
        );
}
