using Core.Data;
using Core.Providers;

namespace Integration.Analytics;

/// <summary>The parameters that every ordinary event carries.</summary>
public sealed class CommonParametersProvider(DataContainer dataContainer, ShopDataProvider shopDataProvider)
{
    public Dictionary<string, object?> GetCommonParameters(string eventName) =>
        new()
        {
            [Parameters.EventTimestamp] =
                eventName == Events.SessionEnd
                    ? dataContainer.Get<AnalyticsData>().EndSessionTimeMillis
                    : Clock.UtcNow.NowUnixWithMillis(),
            [Parameters.Coins] = dataContainer.Get<UserInventory>().GetCount("coins"),
            [Parameters.OpenTrowelCount] = shopDataProvider.OpenedItemsCount("peel_inventory"),
            [Parameters.OpenCupsCount] = shopDataProvider.OpenedItemsCount("cup_inventory"),
        };
}
