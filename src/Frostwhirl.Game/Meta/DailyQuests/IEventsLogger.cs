namespace DailyQuests;

/// <summary>The things that quests count.</summary>
public enum EventType
{
    GetRolls,
    OpenJackpot,
    PassLevel,
    EarnCoins,
    OpenChests,
    CollectKeys,
}

/// <summary>Where play reports what quests count.</summary>
public interface IEventsLogger
{
    /// <summary>Counts one.</summary>
    void LogEvent(EventType type);

    void LogEventWithValue(EventType type, int value);
}
