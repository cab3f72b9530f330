namespace DailyQuests;

/// <summary>Save files hold these numbers.</summary>
public enum CategoryDifficulty
{
    Easy = 0,
    Medium = 1,
    Hard = 2,
}

/// <summary>The saved state of one daily quest.</summary>
public sealed class QuestData
{
    public CategoryDifficulty Difficulty { get; set; }
    public int Progress { get; set; }

    /// <summary>Its coins were claimed.</summary>
    public bool GettingReward { get; set; }

    public int Reward { get; set; }
}
