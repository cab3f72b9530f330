using CorvaneCommon.Quest.Scripts.Ui.Common;
using Quests.Config;

namespace CorvaneCommon.Quest.Scripts.Commads;

/// <summary>Plays toasts one after another. A task gets one at most, whatever its stage or set.</summary>
public sealed class ShowNotificationCommand(QuestNotificationView view)
{
    private readonly Queue<NotificationData> _notificationQueue = new();
    private readonly HashSet<(NotificationType Type, int TaskId)> _announced = [];
    private bool _isPlaying;

    public void ShowNotification(NotificationType type, TaskData cfg, int stage)
    {
        if (!_announced.Add((type, cfg.Id)))
            return;

        _notificationQueue.Enqueue(new(cfg, type, stage));
        if (!_isPlaying)
            Play().Forget();
    }

    private async Task Play()
    {
        _isPlaying = true;
        try
        {
            while (_notificationQueue.TryDequeue(out var next))
                await view.Show(next.Type, next.Data, next.Stage);
        }
        finally
        {
            _isPlaying = false;
        }
    }

    private readonly record struct NotificationData(TaskData Data, NotificationType Type, int Stage);
}
