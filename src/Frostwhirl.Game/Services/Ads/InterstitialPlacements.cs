namespace Integration.Ads;

/// <summary>The moments at which the game asks for an interstitial. The remote list says which of them get one.</summary>
public static class InterstitialPlacements
{
    public const string MatchScreen = "after_matching";
    public const string LevelStage3 = "after_3_step";
    public const string GiftScreen = "after_progress_bar_spatula";
}
