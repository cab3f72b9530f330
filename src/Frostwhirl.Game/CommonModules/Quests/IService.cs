namespace CorvaneCommon.Quest.Scripts.Services;

/// <summary>The host starts and ends it; the container does not.</summary>
public interface IService
{
    void Initialize();
    void Dispose();
}

public interface IAchievementsService : IService
{
    void ShowWindow();
}

public interface IDailyQuestService : IService
{
    void ShowWindow();
}
