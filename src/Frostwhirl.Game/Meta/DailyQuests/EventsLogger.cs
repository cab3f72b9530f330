/*
 * Passes a reported event to the counter once for each configured task of that type; the counter
 * ignores tasks without an active quest.
 */
namespace DailyQuests;

public sealed class EventsLogger(DailyQuestProgressCounter counter, DailyQuestConfig config) : IEventsLogger
{
    public void LogEvent(EventType type) => LogEventWithValue(type, 1);

    public void LogEventWithValue(EventType type, int value)
    {
        if (!config.TryGetTasksByEventType(out var tasks, type))
            return;

        foreach (var task in tasks)
            counter.IncrementValue(task, value);
    }
}
