/*
 * Builds three cards without a face of their own, and the settings that give SellButtonsContainer
 * a face for each kind of offer. Card nests its parts to keep movements apart: the slot takes the
 * press and holds the arrow, the group inside it shakes, and the card within that carries the
 * sign, prize, mark and gleam.
 */
using Frostwhirl.Content.Ui.Kit;
using Frostwhirl.Engine.Ui;
using Game.Offer;
using UI.Windows.Sell;

namespace Frostwhirl.Content.Ui.Rewards;

/// <summary>The cards of the sale, and their four faces: the better the offer, the bigger and warmer the card.</summary>
public static class SaleCardRow
{
    private const float Pitch = 342;
    private const float SignWidth = 270;
    private const float SignHeight = 88;
    private const float PictureHeight = 50;
    private const float SweepSeconds = 2.2f;

    /// <summary>With its shadow.</summary>
    private static readonly Vector2 CardSize = new(336, 564);

    /// <summary>
    /// Static fields are set in the order in which they are written, and Face reads CardSize, so
    /// this has to stay below it. Above it, each SizeDelta would come from a size not yet set.
    /// </summary>
    private static readonly OfferViewSettings Faces = new(
        Face(OfferType.Locked, "sale_locked", Palette.Lilac, Sprites.CardBack, null, 0.96f),
        Face(OfferType.Jackpot, "sale_jackpot", Palette.Berry, Sprites.CardFace, Sprites.CoinPile, 1.08f),
        Face(OfferType.Good, "sale_good", Palette.Mint, Sprites.CardFaceMint, Sprites.CoinStack, 1),
        Face(OfferType.Bad, "sale_bad", Palette.Sky, Sprites.CardFaceSky, Sprites.CoinPair, 0.96f)
    );

    public static SellButtonsContainer SaleCards(this SceneObject parent)
    {
        var row = parent.Group("Cards");
        return row.Add(
            new SellButtonsContainer
            {
                SellButtonViews = [Card(row, -1), Card(row, 0), Card(row, 1)],
                OfferViewSettings = Faces,
            }
        );
    }

    /// <summary>
    /// One scale sets both the card and its text. At 1.08 the card is about 363 by 609 and the text
    /// moves from -128 to about -138, so it keeps its relative place.
    /// </summary>
    private static SellButtonData Face(
        OfferType type,
        string term,
        Hue sign,
        Sprite card,
        Sprite? coins,
        float scale
    ) =>
        new()
        {
            OfferType = type,
            ResultText = term,
            ResultTextColor = sign.Ink,
            TitleBgSprite = Skins.Button(sign, SignWidth, SignHeight),
            ResultBgSprite = card,
            OfferBgSprite = coins,
            SizeDelta = CardSize * scale,
            TextPosition = new(0, -128 * scale),
        };

    private static SellButtonView Card(SceneObject row, int column)
    {
        // The pressable slot stays 300 by 500, whatever the scale of the face in it.
        var slot = row.Group("Card", 300, 500).At(column * Pitch, 0);
        var shaken = slot.Group("Shaken");
        var face = shaken.Picture(null, CardSize.X, CardSize.Y);
        var card = face.Object;
        var shine = Shine(card, column);
        var advert = card.Group("Advert").At(0, -128);
        advert.Icon(Sprites.Advert, 104).At(0, 32);
        advert.Title("sale_open", Palette.Lilac, FontSizes.Body, 240).At(0, -42);
        var sign = card.Skinned("Sign", SignWidth, SignHeight, Skins.Button(Palette.Lilac, SignWidth, SignHeight))
            .FromTop(20);

        return slot.Add(
            new SellButtonView
            {
                TargetButton = slot.Pressable(),
                TargetTransform = slot.Transform,
                CardImage = face,
                CollectedMark = card.Icon(Sprites.CheckBadge, 150).At(0, PictureHeight).Transform,
                OfferBackgroundImage = card.Picture(null, 262, 200).At(0, PictureHeight),
                RewardText = card.Title(hue: Palette.Butter, size: 112, width: 240),
                TitleBackgroundImage = sign.Face,
                TitleText = sign.Title(size: 48, width: SignWidth - 44).At(0, 6),
                AdsButton = advert.Transform,
                Shine = shine,
                ShakeAnimationTransform = shaken.Transform,
                Strength = new(0, 0, 3),
                Duration = 0.8f,
                Delay = 1.4f,
                TutorialArrow = slot.Icon(Sprites.ArrowUp, 150).At(0, -350).Object.Bobbing(18, seconds: 0.9f).Hidden(),
            }
        );
    }

    private static SceneObject Shine(SceneObject card, int column)
    {
        // The mask cuts the tall, tilted band to the card's rounded face.
        var pane = card.Group("Shine", 272, 450).At(0, 6).Add(new Mask { CornerRadius = 34 }).Object;
        // The sweep is reckoned along the row, and taking off the column's offset turns it into a
        // place on this card. At 0.55 seconds, a quarter of the way, it is at -400: the left card
        // has its band at -58, in view, and the middle one at -400, outside its mask. This needs
        // the same time on each card. At the end, 800, the band is 458 from the right card's
        // middle, so the jump back is out of sight.
        var band = pane.Picture(Sprites.Gleam, 120, 800).Tilted(-20).Object;
        // One gleam seems to pass over the whole row.
        pane.Idling(time => band.At(Maths.Lerp(-800, 800, Maths.Wrap(time / SweepSeconds, 1)) - column * Pitch, 0));
        return pane.Hidden();
    }
}
