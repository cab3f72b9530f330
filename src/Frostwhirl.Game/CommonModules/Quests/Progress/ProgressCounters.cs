/*
 * Turns a reported amount into the new progress of one task, and raises a toast when that reaches
 * the target. A subclass finds the saved record, passes its old value to Advance and stores the
 * result, as Advance itself writes nothing. The subclasses differ when there is no record:
 * achievements create one, while daily quests drop the event.
 */
using CorvaneCommon.Quest.Scripts.Commads;
using CorvaneCommon.Quest.Scripts.Providers;
using CorvaneCommon.Quest.Scripts.Ui.Common;
using Quests.Config;

namespace CorvaneCommon.Quest.Scripts.Progress;

public abstract class AbstractProgressCounter(ShowNotificationCommand notification, NotificationType type)
{
    public abstract void IncrementValue(TaskData cfg, int value);

    public void UpdateValue(TaskData cfg) => IncrementValue(cfg, 1);

    public void UpdateOnValue(TaskData cfg, int value) => IncrementValue(cfg, value);

    /// <summary>The progress after an event, with a toast if that crosses the stage's target.</summary>
    protected int Advance(TaskData cfg, int stage, int progress, int value)
    {
        // With Rewrite the amount replaces the progress, which can then fall: from 7, a value of 3
        // gives 3 instead of 10.
        var advanced = cfg.TriggerData.Rewrite ? value : progress + value;
        // Both sides are tested so that only the crossing counts: with a target of 10, going from
        // 8 to 11 announces it, from 11 to 12 does not.
        if (progress < cfg.TargetAt(stage) && advanced >= cfg.TargetAt(stage))
            notification.ShowNotification(type, cfg, stage);
        return advanced;
    }
}

public sealed class AchievementProgressCounter(
    ShowNotificationCommand notification,
    AchievementDataProvider achievements
) : AbstractProgressCounter(notification, NotificationType.Achievement)
{
    public override void IncrementValue(TaskData cfg, int value)
    {
        // The new record is assigned inside the call, so the line below writes to the same object
        // that was handed over.
        if (!achievements.TryGetAchievement(cfg.Id, out var saved))
            achievements.AddAchievement(cfg.Id, saved = new());
        saved.Value = Advance(cfg, saved.Stage, saved.Value, value);
    }
}

/// <summary>Counts only for the tasks of the current set.</summary>
public sealed class DailyQuestProgressCounter(ShowNotificationCommand notification, DailyQuestsDataProvider quests)
    : AbstractProgressCounter(notification, NotificationType.DailyQuest)
{
    public override void IncrementValue(TaskData cfg, int value)
    {
        if (quests.TryGetDailyQuest(cfg.Id, out var quest))
            quest.Progress = Advance(cfg, stage: 0, quest.Progress, value);
    }
}
