/*
 * Runs the daily quest period. Each engine tick compares the clock with the saved refresh time,
 * and either that or the window's own request archives the current set and draws another. The
 * window gets a snapshot joined from saved progress and the config, both when it is shown and
 * after a refresh while it is open.
 */
using Core.Utilities;
using CorvaneCommon.Quest.Scripts.Data;
using CorvaneCommon.Quest.Scripts.Providers;
using CorvaneCommon.Quest.Scripts.Ui;
using Quests.Config;

namespace CorvaneCommon.Quest.Scripts.Services;

/// <summary>Replaces the daily set whenever its time has come, and gives the window what it shows.</summary>
public sealed class DailyQuestService(
    DailyTaskDataProvider draw,
    DailyQuestsConfig config,
    EngineEventsBroadcaster engineEvents,
    DailyQuestWindow window,
    DailyQuestsDataProvider quests
) : IDailyQuestService
{
    public void Initialize()
    {
        engineEvents.OnTick += EngineEventsOnTick;
        window.RefreshQuests += RefreshQuests;
    }

    public void Dispose()
    {
        engineEvents.OnTick -= EngineEventsOnTick;
        window.RefreshQuests -= RefreshQuests;
    }

    public void ShowWindow() => window.ShowWithData(CollectDataFromWindow());

    private void EngineEventsOnTick()
    {
        // New saved data has a refresh time of 0, so the first tick draws a set. After a long
        // absence one refresh is enough, as the next time is counted from now.
        if (Clock.UtcNow.ToUnixTime() >= quests.Data.RefreshTime)
            RefreshQuests();
    }

    private void RefreshQuests()
    {
        var data = quests.Data;
        data.GettingExtraReward = false;
        data.ArchiveQuests = data.ActiveQuests;
        // Before the draw, so that one which throws is not tried again in every step.
        data.RefreshTime = Clock.UtcNow.ToUnixTime() + config.RefreshInterval;
        // Until the draw returns, both properties hold the same dictionary, so one that throws
        // leaves the former tasks active.
        data.ActiveQuests = draw.GetTasks();
        if (window.IsOpened)
            window.UpdateWindowData(CollectDataFromWindow());
    }

    /// <summary>
    /// Each active id must still be in the config, since GetTaskById throws for one that is not.
    /// </summary>
    private DailyQuestWindowData CollectDataFromWindow() =>
        new(
            quests.Data.RefreshTime,
            quests.ExtraReward,
            [.. quests.Data.ActiveQuests.Select(entry => Describe(config.GetTaskById(entry.Key), entry.Value))],
            quests.Data.GettingExtraReward
        );

    private static QuestItemData Describe(TaskData task, QuestData quest) =>
        new(
            task.MetaData.Name,
            task.DescriptionAt(0),
            task.RewardAt(0),
            quest.Progress,
            task.TargetAt(0),
            quest.GettingReward,
            task.Id
        );
}
