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
);
