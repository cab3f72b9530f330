using CorvaneCommon.Quest.Scripts.Progress;
using Quests.Config;

namespace CorvaneCommon.Quest.Scripts.EventsLogger;

/// <summary>Where the host reports what the player does.</summary>
public interface IEventsLogger
{
    /// <inheritdoc cref="LogEventWithValue"/>
    void LogEvent(EventType eventType);

    /// <summary>Counts 1 for every task whose trigger lists the parameter.</summary>
    void LogEventWithParameter(EventType eventType, int parameter);

    /// <summary>Counts for the first achievement that listens, of which there must be one, and for every daily task.</summary>
    void LogEventWithValue(EventType eventType, int value);
}

public sealed class EventsLogger(
    DailyQuestProgressCounter dailyCounter,
    AchievementProgressCounter achievementCounter,
    AchievementsConfig achievementsConfig,
    DailyQuestsConfig dailyQuestsConfig
) : IEventsLogger
{
    public void LogEvent(EventType eventType) => LogEventWithValue(eventType, 1);

    public void LogEventWithParameter(EventType eventType, int parameter)
    {
        achievementsConfig.GetAchievementsByType(eventType).FindAll(Lists).ForEach(achievementCounter.UpdateValue);
        if (dailyQuestsConfig.TryGetTasksByEventType(out var tasks, eventType))
            tasks.FindAll(Lists).ForEach(dailyCounter.UpdateValue);

        bool Lists(TaskData task) => task.TriggerData.Parameters?.Contains(parameter) ?? false;
    }

    public void LogEventWithValue(EventType eventType, int value)
    {
        achievementCounter.IncrementValue(achievementsConfig.GetAchievementByType(eventType), value);
        if (dailyQuestsConfig.TryGetTasksByEventType(out var tasks, eventType))
            tasks.ForEach(task => dailyCounter.IncrementValue(task, value));
    }
}
