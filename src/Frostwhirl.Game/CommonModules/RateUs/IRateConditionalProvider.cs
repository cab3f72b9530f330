namespace CorvaneCommon.RateUs;

/// <summary>The host's measure of progress, which is held against <see cref="RateUsConfig.Value"/>.</summary>
public interface IRateConditionalProvider
{
    int GetConditionalValue();
}
