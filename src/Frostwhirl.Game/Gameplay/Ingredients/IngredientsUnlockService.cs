using Core.Data;
using Frostwhirl.Engine.Injection;
using Game.Signals;
using Shop.Data;
using UI.ChooseIngredient;
using UI.Notifications;

namespace Game.Ingredients;

/// <summary>Opens a level's ingredient when the level is won. The level's advance saves it.</summary>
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
        if (
            !ingredients.HasLockedItems()
            || ingredients.UnlockData.GetItem(ingredients.GetUnlockItemId()) is not { } item
        )
            return;

        var inventory = dataContainer.GetData<ShopInventory>();
        inventory.OpenItem(item.ID);
        inventory.NewIngredientOpened = true;
        toasts.ShowNotification(new IngredientData(item.ID, item.ShopIcon.GetIcon(IconType.ShopIcon), InOrder: false));
    }
}
