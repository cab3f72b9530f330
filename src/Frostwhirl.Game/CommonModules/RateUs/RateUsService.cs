namespace CorvaneCommon.RateUs;

/// <summary>The module's entry. The host calls it at any good moment; it asks only when that is due.</summary>
public sealed class RateUsService
{
    private readonly RateUsModel _model;
    private readonly IRateUs _rateUs;

    public RateUsService(RateUsModel model, IRateUs rateUs)
    {
        (_model, _rateUs) = (model, rateUs);
        rateUs.OnRateApp += model.MarkRated;
    }

    public void ShowRateWindow()
    {
        if (_model.CanShowRateWindow())
            _rateUs.MarkRated();
    }
}
