/*
 * Binds the two quest configs it was given as instances, so that consumers such as EventsLogger
 * receive these very objects.
 */
using Frostwhirl.Engine.Injection;
using Quests.Config;

namespace CorvaneCommon.Quest.Scripts;

public sealed class QuestSettingsInstaller(AchievementsConfig achievementsConfig, DailyQuestsConfig dailyQuestsConfig)
    : IInstaller
{
    public void InstallBindings(Container container)
    {
        container.Instance(achievementsConfig);
        container.Instance(dailyQuestsConfig);
    }
}
