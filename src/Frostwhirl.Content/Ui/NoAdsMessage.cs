using Frostwhirl.Content.Ui.Kit;
using Frostwhirl.Engine.Ui;
using UI.NoAds;

namespace Frostwhirl.Content.Ui;

/// <summary>The short notice that no advert can be shown. Presses pass through it to the window that asked.</summary>
public static class NoAdsMessage
{
    public static void Build(UiLayers layers)
    {
        var window = layers.ModalWindow("No adverts");
        var message = window.Panel(880, 260, Palette.Lilac);
        message.Icon(Sprites.NoConnection, 160).At(Anchor.Left, 132, 8);
        message.Text("no_ads_title", 56, 590).Aligned(Anchor.Left).At(96, 42);
        message.Paragraph("no_ads_text", 590, 56, 38).Aligned(Anchor.Left).At(96, -30);
        window.Add(new NoAdsWindowView { Message = message.Add(new CanvasGroup { BlocksPointer = false }) });
    }
}
