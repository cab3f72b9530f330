using Corvane.CrossPromo;
using Frostwhirl.Content.Ui.Kit;
using Frostwhirl.Engine.Ui;
using Frostwhirl.Platform.Video;

namespace Frostwhirl.Content.Services.Adverts;

/// <summary>A little poster for another game: its name, its clip, a line about it, and a button over the lower edge.</summary>
public static class PromoCard
{
    private const float Width = 244;
    private const float Height = 372;
    private const float Screen = 212;

    /// <summary>The clip's texture need be no larger than its screen is drawn on a window of twice the canvas's height.</summary>
    public const int LargestClipSide = (int)(Screen * 2);

    internal static CrossPromoView Build(SceneObject window, string placement)
    {
        var hue = Palette.Lilac;
        var slot = window.Group("Promotion");
        var container = slot.Group("Container", Width, Height).PoppingIn(delay: 0.3f);
        var card = container.Skinned("Card", Width, Height, Skins.Button(hue, Width, Height));
        card.Face.TakesPointer = true;

        var screen = card.Shape(Color.White, Screen + 10, Screen + 10).At(0, 14).Group("Screen", Screen, Screen);
        screen.Add(new Mask { CornerRadius = 31 });
        card.AdvertTag(hue, scale: 0.52f).FromTop(-8);

        var action = card.Badge(null, 172, 68, Palette.Mint).FromBottom(2).Breathing();
        action.Face.TakesPointer = true;
        // The texts come from a server, of any length.
        Label[] copies =
        [
            card.Title(null, hue, 36, Screen - 8).FromTop(36),
            card.Text(null, 27, Screen).Tinted(hue.Ink).At(0, -119),
            action.Caption,
        ];
        foreach (var copy in copies)
            copy.Cuts = true;
        return slot.Add(
            new CrossPromoView
            {
                Placement = placement,
                VideoPlayer = slot.Add(new VideoPlayer { LargestSide = LargestClipSide }),
                HeaderCopy = copies[0],
                FooterCopy = copies[1],
                CtaButtonCopy = copies[2],
                VideoOutput = screen.Icon(null, Screen),
                BannerButton = card.Pressable(),
                Container = container,
            }
        );
    }
}
