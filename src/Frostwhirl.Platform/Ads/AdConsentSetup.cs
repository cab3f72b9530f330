namespace Frostwhirl.Platform.Ads;

/// <summary>For a mediation that has a consent dialog of its own. The house mediation has none: the game asks.</summary>
public sealed class AdConsentSetup : Component
{
    public bool ShowsDialogByItself { get; set; }
    public string LocationUsageText { get; set; } = "";
}
