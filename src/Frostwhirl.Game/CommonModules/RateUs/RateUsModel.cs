using Core.Data;

namespace CorvaneCommon.RateUs;

public sealed class RateUsModel(DataContainer dataContainer, RateUsConfig config, IRateConditionalProvider progress)
{
    private RateUsData Data => dataContainer.GetData<RateUsData>();

    public bool CanShowRateWindow() => !Data.WasRated && progress.GetConditionalValue() >= config.Value;

    /// <summary>The mark reaches its file at the host's next save.</summary>
    public void MarkRated() => Data.MarkRated();
}
