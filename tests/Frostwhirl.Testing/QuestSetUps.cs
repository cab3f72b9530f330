using Core.Data;
using DailyQuests;
using UI.Windows.MainScreen;

namespace Frostwhirl.Testing;

/// <summary>Short cuts to the states of the daily quests.</summary>
public static class QuestSetUps
{
    /// <summary>Starts the game at a level that has quests, and waits for the lobby to offer them.</summary>
    public static RunningGame StartWithQuests(this HeadlessHost host)
    {
        var level = Assets.Load<DailyQuestConfig>(DailyQuestConfig.ResourcePath).LevelToEnable + 1;
        var game = host.StartGame(project =>
            project.Resolve<DataContainer>().GetData<LevelData>().CurrentLevel = level
        );
        host.RunUntil(() => game.Get<MainScreenWindowView>().StartButton.CanBeUsed);
        return game;
    }

    /// <summary>Reports enough of its event to finish the active quest at this position.</summary>
    public static QuestData FinishQuest(this RunningGame game, int position)
    {
        var (id, quest) = game.Record<DailyQuestData>().ActiveQuests.ElementAt(position);
        var task = game.Get<DailyQuestConfig>().GetTaskById(id);
        game.Get<IEventsLogger>().LogEventWithValue(task.TriggerData.EventType, task.TargetOf(quest));
        return quest;
    }
}
