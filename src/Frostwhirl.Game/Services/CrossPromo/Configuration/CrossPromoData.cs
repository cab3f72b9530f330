namespace Corvane.CrossPromo;

/// <summary>One banner for this player's segment, with its placement's limits.</summary>
public readonly record struct CrossPromoData(
    string PackageName,
    float Weight,
    string Header,
    string Footer,
    string PlayButton,
    string StoreUrl,
    string BannerUrl,
    string CampaignId,
    string Ad,
    int MinLevelNumber,
    int ImpressionLimit,
    int ClickLimit,
    int Repeat
)
{
    /// <summary>A negative weight is never picked, and a limit of none is already reached.</summary>
    public bool CanEverShow => Weight >= 0 && ImpressionLimit > 0 && ClickLimit > 0;
}
