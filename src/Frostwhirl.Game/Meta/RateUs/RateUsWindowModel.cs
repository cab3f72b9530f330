using Core.Data;
using RateUsConfig = CorvaneCommon.RateUs.RateUsConfig;

namespace UI.Windows.RateUs;

public sealed class RateUsWindowModel(RateUsConfig config, DataContainer dataContainer)
{
    /// <summary>The fewest stars that send the player to the store page.</summary>
    public int MinRateValue => config.Value;

    public string RateUrl => config.RateUrl;

    public void MarkAsRated() => dataContainer.GetData<RateUsData>().MarkRated();
}
