using CorvaneCommon;
using Frostwhirl.Engine.Injection;
using UI.Notifications;

namespace DailyQuests;

/// <summary>Belongs to the game scene, so that the stages and the windows report to the same quests.</summary>
public sealed class QuestInstaller : IInstaller
{
    public void InstallBindings(Container container)
    {
        container.Single<IEventsLogger, EventsLogger>();
        container.Single<EngineEventsBroadcaster>().WithInterfaces();
        container.PerUse<DailyTaskDataProvider>();
        container.PerUse<DailyQuestProgressCounter>();
        container.Single<DailyQuestConfig>().FromAsset(DailyQuestConfig.ResourcePath);
        container.Single<ShowNotificationCommand>();
        container.Single<DailyQuestDataProvider>().WithInterfaces();
    }
}
