using CorvaneCommon.Shop.Settings;
using Frostwhirl.Engine.Injection;

namespace CorvaneCommon.Shop;

public sealed class ShopSettingsInstaller(ShopConfiguration shopConfiguration) : IInstaller
{
    public void InstallBindings(Container container)
    {
        container.Instance(shopConfiguration);
        container.Instance<IEnumerable<IShopInventory>>(shopConfiguration.Inventories);
    }
}

/// <summary>Needs the profile, the <see cref="ShopSettingsInstaller"/> and the host's <see cref="IUnlockService"/>s.</summary>
public sealed class ShopDependencyInstaller : IInstaller
{
    /// <summary>The id of the holder in the container, for whatever else the host keeps idle beside the shop.</summary>
    public const string ObjectPoolId = "object_pool_go";

    /// <summary>Where idle pages and cells wait.</summary>
    public required Transform ObjectPoolHolder { get; init; }

    public required Template ShopListElementPrefab { get; init; }
    public required Template ShopShowroomPagePrefab { get; init; }
    public int ShopShowroomPagePoolInitSize { get; init; }
    public int ShopListElementPoolInitSize { get; init; }

    public void InstallBindings(Container container)
    {
        container.PerUse<ShopController>();
        container.PerUse<ShopModel>();
        container.Single<UnlockManager>();
        container.Instance(ObjectPoolHolder).WithId(ObjectPoolId);
        container
            .Single<ShopShowroomPage.ObjectPool>()
            .WithArguments(ShopShowroomPagePrefab, ObjectPoolHolder, new PoolSettings(ShopShowroomPagePoolInitSize));
        container
            .Single<ShopListElement.Factory>()
            .WithArguments(ShopListElementPrefab, ObjectPoolHolder, new PoolSettings(ShopListElementPoolInitSize));
    }
}
