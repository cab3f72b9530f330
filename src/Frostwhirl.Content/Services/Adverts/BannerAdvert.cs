using Frostwhirl.Content.Ui.Kit;
using Frostwhirl.Engine.Ui;

namespace Frostwhirl.Content.Services.Adverts;

/// <summary>The strip along the bottom, in which the specials take turns. It keeps calm, as it is seen all through play.</summary>
internal static class BannerAdvert
{
    private const float CardWidth = 860;
    private const float CardHeight = 134;
    private const float SecondsEach = 20;
    private const float SlideSeconds = 0.7f;

    public static SceneObject Build(SceneObject canvas)
    {
        var strip = canvas.Group("Strip", Canvas.Width, Metrics.BannerHeight).FromBottom(Metrics.BannerHeight / 2);
        strip.Add(new Image { Color = Palette.Cream.Deep });
        strip.Group("Edge", Canvas.Width, 5).FromTop(2.5f).Add(new Image { Color = Palette.Cream.Lip });
        strip.Pressable().Squash = 0;

        var cards = Special.Menu.Select(special => Card(strip, special)).ToArray();
        strip.Idling(time =>
        {
            // The next one pushes the last one out, so the strip is never bare.
            var turn = (int)(time / SecondsEach) % cards.Length;
            var slide = Maths.SmoothStep(SecondsEach - SlideSeconds, SecondsEach, time % SecondsEach);
            for (var i = 0; i < cards.Length; i++)
            {
                var place = (i - turn + cards.Length) % cards.Length - slide;
                cards[i].At(place * Canvas.Width, -1).Active = place < 1;
            }
        });
        return strip;
    }

    private static SceneObject Card(SceneObject strip, Special special)
    {
        var card = strip.TintedCell(special.Hue, CardWidth, CardHeight);
        var dish = card.Group("Dish").At(Anchor.Left, 110, 4);
        dish.Icon(Sprites.Glow, 150);
        dish.Sparkles(190, 96, count: 3);
        dish.Icon(special.Picture, 150).Object.Rocking(3, seconds: 4);
        card.Title(special.NameTerm, special.Hue, 50, 500).At(20, 26);
        card.Text(special.LineTerm, 30, 520).Tinted(special.Hue.Ink).At(20, -30);
        card.AdvertTag(special.Hue, scale: 0.62f).At(Anchor.TopRight, -76, -32);
        return card;
    }

    /// <summary>The small print that tells an advert from the game.</summary>
    public static SceneObject AdvertTag(this SceneObject parent, Hue hue, float scale = 1)
    {
        var tag = parent.Shape(Color.White, 184 * scale, 56 * scale);
        tag.Text("advert_tag", FontSizes.Caption * scale, 160 * scale).Tinted(hue.Ink);
        return tag;
    }
}
