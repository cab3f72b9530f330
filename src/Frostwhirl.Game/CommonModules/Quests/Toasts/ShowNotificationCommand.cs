/*
 * Queues a toast for a target that was reached and starts the queue without waiting for it, so the
 * progress counter that called can go on. The set of announced tasks is held in memory only and
 * starts empty with each new instance.
 */
using Core.Utilities;
using CorvaneCommon.Quest.Scripts.Ui.Common;
using Quests.Config;

namespace CorvaneCommon.Quest.Scripts.Commads;

/// <summary>Plays toasts one after another. A task gets one at most, whatever its stage or set.</summary>
public sealed class ShowNotificationCommand(QuestNotificationView view)
{
    private readonly PlayQueue<NotificationData> _notificationQueue = new();
    private readonly HashSet<(NotificationType Type, int TaskId)> _announced = [];

    public void ShowNotification(NotificationType type, TaskData cfg, int stage)
    {
        // Add gives false for a known pair: a later stage of achievement 5 is dropped, while daily
        // quest 5 can still be announced.
        if (!_announced.Add((type, cfg.Id)))
            return;

        _notificationQueue.Enqueue(new(cfg, type, stage));
        _notificationQueue.Play(next => view.Show(next.Type, next.Data, next.Stage)).Forget();
    }

    private readonly record struct NotificationData(TaskData Data, NotificationType Type, int Stage);
}
