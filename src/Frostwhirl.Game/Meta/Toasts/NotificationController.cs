using Frostwhirl.Engine.Injection;

namespace UI.Notifications;

/// <summary>Hands the toast views to the queue, which lives in the game scene and cannot see them.</summary>
public sealed class NotificationController(
    QuestNotificationView questView,
    IngredientNotificationView ingredientView,
    ShowNotificationCommand command
) : IStartingService
{
    public void Initialize() => command.Bind(questView, ingredientView);
}
