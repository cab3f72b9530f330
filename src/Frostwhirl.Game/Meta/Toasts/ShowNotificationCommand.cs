using DailyQuests;
using UI.ChooseIngredient;

namespace UI.Notifications;

/// <summary>The queue of toasts. Callers return at once; the toasts play one after another, each to its end.</summary>
public sealed class ShowNotificationCommand
{
    private readonly Queue<BaseNotificationData> _queue = new();
    private (QuestNotificationView Quest, IngredientNotificationView Ingredient)? _views;
    private bool _isPlaying;

    /// <summary>The views come with the "Ui" scene. Toasts that are queued before then wait for them.</summary>
    public void Bind(QuestNotificationView questView, IngredientNotificationView ingredientView)
    {
        _views = (questView, ingredientView);
        PlayNotification().Forget();
    }

    /// <param name="step">The amount of the event that finished the quest.</param>
    public void ShowNotification(TaskData task, QuestData questData, int step) =>
        Enqueue(new QuestNotificationData(task, questData, step));

    public void ShowNotification(IngredientData data) => Enqueue(new IngredientNotificationData(data));

    private void Enqueue(BaseNotificationData toast)
    {
        _queue.Enqueue(toast);
        PlayNotification().Forget();
    }

    private async Task PlayNotification()
    {
        if (_isPlaying || _views is not { } views)
            return;

        _isPlaying = true;
        try
        {
            while (_queue.TryDequeue(out var toast))
                await (
                    toast is QuestNotificationData quest
                        ? views.Quest.Show(quest)
                        : views.Ingredient.Show((IngredientNotificationData)toast)
                );
        }
        finally
        {
            _isPlaying = false;
        }
    }
}
