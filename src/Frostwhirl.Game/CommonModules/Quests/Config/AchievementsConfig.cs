/*
 * Holds the achievement tasks and finds them by the event type of their trigger.
 */
namespace Quests.Config;

/// <param name="TasksData">In the order they are shown.</param>
public sealed record AchievementsConfig(TaskData[] TasksData)
{
    /// <summary>
    /// Gives the first match in display order and throws if there is none, where
    /// GetAchievementsByType returns an empty list.
    /// </summary>
    public TaskData GetAchievementByType(EventType eventType) =>
        GetAchievementsByType(eventType).FirstOrDefault()
        ?? throw new KeyNotFoundException($"Not found achievement data from trigger : {eventType}");

    public List<TaskData> GetAchievementsByType(EventType eventType) =>
        [.. TasksData.Where(task => task.TriggerData.EventType == eventType)];
}
