/*
 * Passes on the store address, read from the config at each access.
 */
namespace CorvaneCommon.RateUs;

public sealed class RateUsPopupModel(RateUsConfig config)
{
    public string RateUrl => config.RateUrl;
}
