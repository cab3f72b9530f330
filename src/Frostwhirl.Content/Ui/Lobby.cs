using Frostwhirl.Content.Services.Adverts;
using Frostwhirl.Content.Ui.Kit;
using Frostwhirl.Engine.Ui;
using UI.Windows;
using UI.Windows.MainScreen;

namespace Frostwhirl.Content.Ui;

/// <summary>The screen between levels. It keeps to the edges and the counter's front, and leaves the middle to the customer.</summary>
public static class Lobby
{
    private const float TileX = 387;
    private const float FirstTile = 410;
    private const float TileStep = 234;

    private static readonly Color Dusk = Color.Hex(0x24121F);

    public static void Build(UiLayers layers)
    {
        var window = layers.Window("Lobby");
        var start = window.ChildFilling("Start");
        start.Add(new Image { Color = Color.Clear });

        var invitation = window.Group("Invitation").FromBottom(290).PoppingIn();
        invitation.Title("tap_to_start", size: FontSizes.Hero).At(-56, 0).Object.Breathing();
        invitation.TapHint().At(330, 86);

        var day = window.Ribbon(width: 400).FromTop(112, -14);
        window.Add(
            new MainScreenWindowView
            {
                StartButton = start.Pressable(),
                ShopButton = SideButton(window, 0, Sprites.Shop, "lobby_shop"),
                IngredientsButton = SideButton(window, 1, Sprites.Ingredients, "lobby_ingredients"),
                // Last, so that no gap shows before quests are unlocked.
                QuestsButton = SideButton(window, 2, Sprites.Quests, "lobby_quests"),
                FadeImage = layers
                    .Fade.ChildFilling("Lobby fade")
                    .Add(new Image { Color = Dusk.WithAlpha(0), TakesPointer = false }),
                TutorialRoot = invitation,
                // In front of the door: below the order bubble, and clear of the customer.
                CrossPromoView = PromoCard.Build(window, "lobby").FromTop(985, 370),
                DayViewRoot = day.Transform,
                DayNumberText = day.Caption,
            }
        );
    }

    private static SkinButtonView SideButton(SceneObject window, int row, Sprite icon, string term)
    {
        var tile = window.TileButton(icon, term).FromTop(FirstTile + row * TileStep, -TileX);
        return tile.Object.Add(
            new SkinButtonView
            {
                TargetButton = tile,
                ShakeTransformRoot = tile.Object.AllBelow<Image>().Single(image => image.Sprite == icon).Transform,
                Strength = new(0, 0, 7),
                // Each keeps its own beat, so that they do not wiggle as one.
                Delay = 2 + 0.45f * row,
                NewSkinNotification = tile.Object.CornerMark().Object.Breathing(0.1f).Hidden(),
            }
        );
    }
}
