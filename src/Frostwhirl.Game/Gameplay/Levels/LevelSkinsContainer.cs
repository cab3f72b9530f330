/*
 * Collects the props below it once, at creation, and gives each the template of the item equipped
 * in its inventory. A skin change runs the same pass over all of them, whichever inventory
 * changed.
 */
using Core.Providers;
using Frostwhirl.Engine.Injection;
using Game.Signals;

namespace Game.Levels;

/// <summary>Dresses every skinnable prop below it in the equipped shop items, and again whenever one changes.</summary>
public sealed class LevelSkinsContainer : Component
{
    private List<ISkin> _skinnedObjects = [];

    [Inject]
    private ShopDataProvider Shop { get; set; } = null!;

    [Inject]
    private SignalBus SignalBus { get; set; } = null!;

    protected override void OnCreate()
    {
        _skinnedObjects = Object.AllBelow<ISkin>();
        SignalBus.Subscribe<OnSkinChangedSignal>(UpdateSkins);
        UpdateSkins();
    }

    /// <summary>
    /// Pairs with the subscription in OnCreate, so that the bus does not call a container that is
    /// gone.
    /// </summary>
    protected override void OnDestroy() => SignalBus.Unsubscribe<OnSkinChangedSignal>(UpdateSkins);

    private void UpdateSkins()
    {
        foreach (var prop in _skinnedObjects)
            prop.InitSkin(Shop.GetShopEquippedItem(prop.InventoryId).ItemPrefab.Prefab);
    }
}
