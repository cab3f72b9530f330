/*
 * Opens the achievements window with the configured tasks, and has nothing of its own to set up or
 * release.
 */
using CorvaneCommon.Quest.Scripts.Ui;
using Quests.Config;

namespace CorvaneCommon.Quest.Scripts.Services;

public sealed class AchievementsService(AchievementsConfig config, AchievementsWindow window) : IAchievementsService
{
    public void Initialize() { }

    public void Dispose() { }

    public void ShowWindow() => window.ShowWithData(config.TasksData);
}
