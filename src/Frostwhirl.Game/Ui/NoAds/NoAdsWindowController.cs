using UI.Windows;

namespace UI.NoAds;

/// <summary>The message that no advert is available. Show it modally: it goes away by itself.</summary>
public sealed class NoAdsWindowController(NoAdsWindowView windowView) : BaseWindowController(windowView)
{
    public override void ShowWindow()
    {
        base.ShowWindow();
        HideWindow();
    }
}
