using DailyQuests;
using Frostwhirl.Engine.Injection;
using UI.CoinFlight;

namespace UI.Notifications;

/// <summary>Pays a quest that is claimed from its toast.</summary>
public sealed class QuestNotificationController(
    QuestNotificationView view,
    CoinsSpawnerService coins,
    DailyQuestDataProvider quests
) : IStartingService, IDisposable
{
    public event Action? Claimed;

    public void Initialize() => view.ClaimReward += OnClaimReward;

    public void Dispose() => view.ClaimReward -= OnClaimReward;

    // A toast can outlast its set, and must not then claim a new quest of the same task.
    private void OnClaimReward(QuestItemData item)
    {
        if (!quests.IsActive(view.Quest!) || !quests.ClaimReward(item))
            return;

        coins.SpawnCoins(view.CoinsSpawnTransform.Position, item.Reward);
        Claimed?.Invoke();
    }
}
