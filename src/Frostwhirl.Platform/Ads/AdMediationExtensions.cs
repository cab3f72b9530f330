namespace Frostwhirl.Platform.Ads;

public static class AdMediationExtensions
{
    /// <summary>Shows a rewarded advert, for the first reward that its unit lists if it lists any.</summary>
    public static void ShowForFirstReward(this IAdMediation mediation, string unit)
    {
        if (mediation.RewardsOf(unit) is [var reward, ..])
            mediation.SelectReward(unit, reward);
        mediation.Show(unit);
    }
}
