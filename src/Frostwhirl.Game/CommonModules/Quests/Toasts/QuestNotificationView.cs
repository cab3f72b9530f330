/*
 * Fills the scene's one toast with a task's text and icon, then plays it. The task that Show
 * returns ends only after the clip, which lets ShowNotificationCommand line the toasts up. Calls
 * must not overlap, as they share the same labels and animator.
 */
using Core.Utilities;
using Frostwhirl.Engine.Animation;
using Frostwhirl.Engine.Ui;
using Quests.Config;

namespace CorvaneCommon.Quest.Scripts.Ui.Common;

public enum NotificationType
{
    Achievement = 0,
    DailyQuest = 1,
}

/// <summary>The toast for a target that was reached. It lasts as long as its "Appear" clip.</summary>
public sealed class QuestNotificationView : Component
{
    public required Label Description { get; init; }
    public required Animator Animator { get; init; }
    public required Label Header { get; init; }
    public required SceneObject DailyIcon { get; init; }
    public required SceneObject AchievementIcon { get; init; }

    public async Task Show(NotificationType type, TaskData data, int stage)
    {
        var isAchievement = type == NotificationType.Achievement;
        (AchievementIcon.Active, DailyIcon.Active) = (isAchievement, !isAchievement);
        Header.Text = isAchievement ? "ACHIEVEMENT UNLOCKED" : "MISSION UNLOCKED";
        Description.Text = data.DescriptionAt(stage);
        await Animator.PlayAwaitable(QuestClips.Appear);
        // Reached only when Appear is over. This second clip is not awaited, so Show ends here.
        Animator.Play(QuestClips.Empty);
    }
}
