/*
 * Builds the window that offers ingredients for coins or for watching an advert. Build lays out
 * the stall and leaves its row empty, handing the row and the Offer template to the view, which
 * has what it needs to fill it. BuildOffer shapes one such item and PriceTag its buy button, while
 * Awning draws the stall's roof as inline SVG. Pictures, prices and the advert's caption are
 * passed null here and reach the view as elements to fill in.
 */
using Frostwhirl.Content.Ui.Kit;
using Frostwhirl.Engine.Ui;
using UI.Windows.IngredientOffer;
using static Frostwhirl.Content.Ui.Rewards.RewardWindows;

namespace Frostwhirl.Content.Ui.Catalogue;

/// <summary>A market stall with up to three ingredients under its awning.</summary>
public static class IngredientOfferWindow
{
    private const float CellWidth = 280;
    private const float CellHeight = 330;
    /// <summary>
    /// The tag's middle lies 52 + 16 = 68 above the item's foot, so it spans 16 to 120. The card
    /// ends 104 above the foot, and the tag therefore overlaps it by 16.
    /// </summary>
    private const float TagWidth = 250;
    private const float TagHeight = 104;
    private const float AwningWidth = 1020;
    private const float AwningHeight = 210;

    private static readonly Template Offer = TabbedPanel.Widget(
        "Offer",
        new(CellWidth, CellHeight + TagHeight),
        BuildOffer
    );

    public static void Build(UiLayers layers)
    {
        var window = layers.Window("Ingredient offer");
        window.RayBackdrop(Wash.Mint);
        window.Ribbon("offer_title").FromTop(RibbonRow).PoppingIn();

        var stall = window.Panel(Metrics.ContentWidth, 740, Palette.Wood).FromTop(1020);
        // The awning's middle is 10 below the panel's top edge, so of its 210 height 95 stands out
        // above the stall.
        stall.Skinned("Awning", AwningWidth, AwningHeight, Awning()).FromTop(10);
        stall.Paragraph("offer_hint", 860, 70, 40).FromBottom(84);
        var offers = stall.Row().At(0, -2);

        // The caption has no term of its own, because the view holds both the text and the term
        // with a place for the amount.
        var advert = window.AdvertButton(null, Sprites.Coin).FromTop(OfferRow);
        window.Add(
            new IngredientOfferWindowView
            {
                ItemTemplate = Offer,
                ItemsParent = offers.Transform,
                CanvasGroup = window.Add(new CanvasGroup()),
                RewardText = advert.Caption,
                RewardTextTerm = "offer_get_{0}",
                RewardedButton = advert.AsAnimatedView(),
                ContinueButton = window.DeclineButton("offer_continue").FromTop(DeclineRow).AsFadingView(),
            }
        );
    }

    /// <summary>
    /// What is drawn hangs under Root, while the press is taken by the outer object, so the whole
    /// item answers, tag included.
    /// </summary>
    private static void BuildOffer(SceneObject offer)
    {
        var root = offer.Hidden().ChildFilling("Root");
        var card = root.TintedCell(Palette.Sky, CellWidth, CellHeight).FromTop(CellHeight / 2);
        card.Halo(290).At(0, 8);
        card.Sparkles(230, 270, count: 3);
        offer.Add(
            new IngredientOfferItem
            {
                TargetRoot = root.Transform,
                TargetButton = offer.Pressable(),
                IconImage = card.Icon(null, 240).At(0, 10).With(icon => icon.Bobbing(height: 6)),
                BuyButtonView = PriceTag(root),
            }
        );
    }

    /// <summary>
    /// Expects the item's root and not the card, since its offset counts from the foot of the full
    /// height.
    /// </summary>
    private static BuyButtonView PriceTag(SceneObject offer)
    {
        // The same skin dresses the tag and serves as its available state, so both look alike from
        // the start. The steel one has the same size and can replace it without moving the
        // contents.
        var available = Skins.Button(Palette.Butter, TagWidth, TagHeight);
        var tag = offer.Skinned("Price", TagWidth, TagHeight, available).FromBottom(TagHeight / 2 + 16);
        return tag.Add(
            new BuyButtonView
            {
                ButtonBackgroundImage = tag.Face,
                AvailableSprite = available,
                NotAvailableSprite = Skins.Button(Palette.Steel, TagWidth, TagHeight),
                CoinIconImage = tag.Icon(Sprites.Coin, 76).At(Anchor.Left, 56, 6),
                PriceText = tag.Title(null, Palette.Butter, FontSizes.Price, 136).At(36, 7),
                CompleteImage = tag.Icon(Sprites.CheckBadge, 120).At(0, 6).With(tick => tick.Hidden().PoppingIn()),
            }
        );
    }

    /// <summary>Stripes that spread from the ridge and end in scallops.</summary>
    private static Sprite Awning()
    {
        // The count is odd so that both outer stripes are berry. A stripe is 1020 / 9 = 113.3 wide
        // at the eave and (1020 - 120) / 9 = 100 at the ridge, which makes the sides slope
        // outwards.
        const int count = 9;
        const float stripe = AwningWidth / count;
        const float inset = 60;
        const float ridgeStripe = (AwningWidth - 2 * inset) / count;
        const float eave = 118;
        const float drop = 34;
        // The explicit return type keeps each stripe a FormattableString. A plain string would
        // have its numbers written in the current culture already, and a decimal comma would break
        // the paths.
        var stripes = Enumerable
            .Range(0, count)
            .Select(
                FormattableString (i) =>
                {
                    // The first path is the sloping cloth, the second the hanging edge with a half
                    // circle below. Its lowest point is 118 + 34 + 56.7 = 208.7, just inside the
                    // height of 210, so a larger drop or fewer stripes need a taller awning.
                    var hue = i % 2 == 0 ? Palette.Berry : Palette.Cream;
                    return $"""
                        <path d="M{inset + i * ridgeStripe},0h{ridgeStripe}L{(i + 1)
                            * stripe},{eave}h{-stripe}Z" fill="{hue.Light}"/>
                        <path d="M{i * stripe},{eave}v{drop}a{stripe / 2},{stripe
                            / 2} 0 0 0 {stripe},0v{-drop}Z" fill="{hue.Base}"/>
                        """;
                }
            );
        // SVG paints in order: the blurred shadow lies under the stripes, and the ridge bar comes
        // last to cover their upper ends.
        return Kit.InlineSvg.Draw(
            AwningWidth,
            AwningHeight,
            Skins.Bleed,
            $"""
            {Kit.InlineSvg.Blurred(0.3f, Kit.InlineSvg.Box(30, eave, AwningWidth - 60, 104, 40, Palette.Lilac.Lip))}
            <g stroke="{Palette.Berry.Ink}" stroke-width="5">{stripes}{Kit.InlineSvg.Box(
                inset - 24,
                -22,
                AwningWidth - 2 * inset + 48,
                34,
                17,
                Palette.Berry.Base
            )}</g>
            """
        );
    }
}
