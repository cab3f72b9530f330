using Core.Data;
using Frostwhirl.Engine.Injection;
using Game.Signals;
using Shop.Data;
using UI.ChooseIngredient;
using UI.Notifications;

namespace Game.Ingredients;

/// <summary>Opens a level's ingredients when the level is won. The level's advance saves them.</summary>
public sealed class IngredientsUnlockService(
    DataContainer dataContainer,
    ShowNotificationCommand toasts,
    SignalBus signalBus,
    IngredientDataProvider ingredients
) : IStartingService, IDisposable
{
    public void Initialize() => signalBus.Subscribe<LevelEndSignal>(TryUnlock);

    public void Dispose() => signalBus.Unsubscribe<LevelEndSignal>(TryUnlock);

    public void TryUnlock()
    {
        var inventory = dataContainer.GetData<ShopInventory>();
        foreach (var (item, isOverdue) in ingredients.GetUnlockItems().ToList())
        {
            inventory.OpenItem(item.ID);
            // The player has seen it as open already, so it is no news.
            if (isOverdue)
                continue;

            inventory.NewIngredientOpened = true;
            toasts.ShowNotification(
                new IngredientData(item.ID, item.ShopIcon.GetIcon(IconType.ShopIcon), InOrder: false)
            );
        }
    }
}
