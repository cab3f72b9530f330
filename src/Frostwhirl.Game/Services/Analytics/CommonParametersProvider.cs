/*
 * Builds a fresh dictionary for each event from the save data and the shop, so the values are
 * those of the moment of the call. The event name matters just for the session end, which carries
 * the stored end time instead of the clock's, so that a late report still tells when the session
 * ended.
 */
using Core.Data;
using Core.Providers;
using CorvaneCommon.UserProfile;
using Integration.Scripts.Analytics;
using Shop.Data;

namespace Integration.Analytics;

/// <summary>The parameters that every ordinary event carries.</summary>
public sealed class CommonParametersProvider(DataContainer dataContainer, ShopDataProvider shopDataProvider)
{
    public Dictionary<string, object?> GetCommonParameters(string eventName) =>
        new()
        {
            [Parameters.EventTimestamp] =
                eventName == Events.SessionEnd
                    ? dataContainer.GetData<AnalyticsData>().EndSessionTimeMillis
                    : Clock.UtcNow.NowUnixWithMillis(),
            [Parameters.Coins] = dataContainer.GetData<UserInventory>().GetItemCount(Currencies.COINS),
            [Parameters.OpenTrowelCount] = shopDataProvider.OpenedItemsCount(InventoryIds.Spatulas),
            [Parameters.OpenCupsCount] = shopDataProvider.OpenedItemsCount(InventoryIds.Cups),
        };
}
