/*
 * Builds two hidden notification cards, one for quests and one for ingredients, and gives each a
 * view that knows where the card waits and where it lands. Card makes the common panel and emblem,
 * and each Build method adds its own texts and controls. Both cards share the Away and InView
 * positions, so they drop along the same path.
 */
using Frostwhirl.Content.Ui.Kit;
using Frostwhirl.Engine.Ui;
using UI.Notifications;

namespace Frostwhirl.Content.Ui;

/// <summary>The cards that drop in over the HUD, where they hide nothing of the dessert.</summary>
public static class Toasts
{
    private const float Height = 256;
    /// <summary>
    /// A text 500 wide centred at 22 runs from -228 to 272, between the emblem's halo, which ends
    /// at -254, and the reward text, which starts at 295.
    /// </summary>
    private const float TextX = 22;
    private const float TextWidth = 500;

    private static readonly Vector2 Away = new(0, Height);
    /// <summary>
    /// Y is measured from the top edge to the card's centre: -128 - 38 = -166 leaves a gap of 38
    /// above the card.
    /// </summary>
    private static readonly Vector2 InView = new(0, -Height / 2 - 38);

    public static void Build(UiLayers layers)
    {
        BuildQuestToast(Card(layers, "Quest toast", Palette.Sky, Sprites.Quests, out _));
        // The card has no picture yet, so its icon goes to the view to be filled in. Card must be
        // the first argument, since it assigns the icon that the second one reads.
        BuildIngredientToast(Card(layers, "Ingredient toast", Palette.Mint, null, out var icon), icon);
    }

    private static void BuildQuestToast(SceneObject card)
    {
        var prize = card.Group("Prize").At(370, 0);
        var coin = prize.Icon(Sprites.Coin, 96).At(0, 30);
        var claim = card.WideButton("quest_claim", width: 380, height: 88).At(TextX, -28);
        card.Add(
            new QuestNotificationView
            {
                TargetTransform = card.Rect,
                StartPosition = Away,
                TargetPosition = InView,
                DescriptionText = card.Text(width: TextWidth).At(TextX, 62),
                ProgressBar = card.CountBar(TextWidth - 20, 56).At(TextX, -24),
                TargetButton = claim,
                ButtonTransform = claim.Transform,
                RewardText = prize.Text(size: FontSizes.Price, width: 150).At(0, -46),
                CoinsSpawnTransform = coin.Transform,
            }
        );
    }

    private static void BuildIngredientToast(SceneObject card, Image icon) =>
        card.Add(
            new IngredientNotificationView
            {
                TargetTransform = card.Rect,
                StartPosition = Away,
                TargetPosition = InView,
                IconImage = icon,
                TitleText = card.Title(hue: Palette.Mint, size: 62, width: 660).At(100, 4),
            }
        );

    private static SceneObject Card(UiLayers layers, string name, Hue hue, Sprite? picture, out Image icon)
    {
        var card = layers.Toasts.Panel(Metrics.ContentWidth, Height, hue).FromTop(-Away.Y).Hidden();
        (card.Name, card.Tag) = (name, PlayerInput.BasePlayerInput.AvoidUiTag);
        var emblem = card.Group("Emblem").At(-356, 8);
        emblem.Halo(204, Palette.Butter.Base);
        icon = emblem.Icon(picture, 156).With(each => each.Rocking());
        emblem.Sparkles(220, 190, count: 3);
        return card;
    }
}
