using Core.Utilities;
using DailyQuests;
using UI.ChooseIngredient;

namespace UI.Notifications;

/// <summary>The queue of toasts. Callers return at once; the toasts play one after another, each to its end.</summary>
public sealed class ShowNotificationCommand
{
    private readonly PlayQueue<BaseNotificationData> _queue = new();
    private (QuestNotificationView Quest, IngredientNotificationView Ingredient)? _views;

    /// <summary>The views come with the "Ui" scene. Toasts that are queued before then wait for them.</summary>
    public void Bind(QuestNotificationView questView, IngredientNotificationView ingredientView)
    {
        _views = (questView, ingredientView);
        PlayNotification();
    }

    /// <param name="step">What the quest lacked before the event that finished it.</param>
    public void ShowNotification(TaskData task, QuestData questData, int step) =>
        Enqueue(new QuestNotificationData(task, questData, step));

    public void ShowNotification(IngredientData data) => Enqueue(new IngredientNotificationData(data));

    private void Enqueue(BaseNotificationData toast)
    {
        _queue.Enqueue(toast);
        PlayNotification();
    }

    private void PlayNotification()
    {
        if (_views is not var (questView, ingredientView))
            return;

        _queue.Play(Show).Forget();

        Task Show(BaseNotificationData toast) =>
            toast is QuestNotificationData quest
                ? questView.Show(quest)
                : ingredientView.Show((IngredientNotificationData)toast);
    }
}
