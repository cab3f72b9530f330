namespace Corvane.CrossPromo;

/// <summary>One promotion of another game, as the view shows it and the attribution receives it.</summary>
public readonly record struct CrossPromoBanner(
    string PackageName,
    string CampaignId,
    string Ad,
    string Header,
    string Footer,
    string PlayButton,
    string StoreUrl,
    string BannerUrl
);
