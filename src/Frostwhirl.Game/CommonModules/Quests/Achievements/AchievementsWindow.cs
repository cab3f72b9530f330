/*
 * Lists every configured achievement, started or not, and scrolls to the first that can be
 * claimed. The former rows are cleared first, and the list is positioned only after all the new
 * ones are added.
 */
using Core.Utilities;
using CorvaneCommon.Quest.Scripts.Providers;
using CorvaneCommon.Quest.Scripts.Ui.Common;
using Frostwhirl.Engine.Injection;
using Quests.Config;

namespace CorvaneCommon.Quest.Scripts.Ui;

public sealed class AchievementsWindow : BaseWindow<AchievementItem, AchievementItemMemoryPool>
{
    [Inject]
    private AchievementDataProvider Achievements { get; set; } = null!;

    /// <summary>Opens at the first row that can be claimed.</summary>
    public void ShowWithData(TaskData[] configs)
    {
        ClearRows();
        AchievementItem? firstClaimable = null;
        foreach (var task in configs)
        {
            // Without saved progress the row is drawn from a new record that is not stored, so it
            // shows stage 0 and a value of 0.
            var row = AddRow(Pool.Spawn(Achievements.TryGetAchievement(task.Id, out var saved) ? saved : new(), task));
            if (row.CanBeClaimed)
                firstClaimable ??= row;
        }

        Show();
        List.LetGo();
        List.Content.AnchoredPosition = firstClaimable is null
            ? Vector2.Zero
            : List.FitIntoView(firstClaimable.Transform);
    }
}
