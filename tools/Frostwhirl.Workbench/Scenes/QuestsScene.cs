using Core.Data;
using DailyQuests;
using Frostwhirl.Testing;
using UI.Windows.DailyQuest;
using UI.Windows.MainScreen;

namespace Frostwhirl.Workbench.Scenes;

/// <summary>The quest window with one quest claimed, one under way, and one whose toast is just coming in.</summary>
public sealed class QuestsScene() : WorkbenchScene("quests")
{
    protected override void Open(HeadlessHost host)
    {
        var game = host.StartWithQuests();
        var quests = game.Record<DailyQuestData>().ActiveQuests.Values.ToList();
        host.Tap(game.Get<MainScreenWindowView>().QuestsButton);
        (quests[1].Progress, quests[2].GettingReward) = (2, true);
        game.FinishQuest(0);
        game.Get<DailyQuestWindowController>().ShowWindow();
    }
}
