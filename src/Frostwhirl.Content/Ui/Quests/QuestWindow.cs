/*
 * Lays out the quest window and registers the config that it needs. Register has to run before
 * Build, because ExtraRewardStrip.Steps loads that config while the window is being built. The
 * flag, strip, notes and close button are children of the fridge, so FridgeScaleTransform carries
 * them together while the backdrop stays as it is.
 */
using DailyQuests;
using Frostwhirl.Content.Ui.Kit;
using Frostwhirl.Engine.Ui;
using UI.Windows.DailyQuest;

namespace Frostwhirl.Content.Ui.Quests;

/// <summary>The kitchen's fridge: the extra reward on the freezer door, and a note for each quest on the door below.</summary>
public static class QuestWindow
{
    /// <summary>Right of the middle, clear of the handles.</summary>
    private const float DoorX = 34;

    private const float FloorHeight = 294;

    public static void Register(AssetCatalog catalog) =>
        catalog.AddSettings<DailyQuestConfig>(DailyQuestConfig.ResourcePath);

    public static void Build(UiLayers layers)
    {
        // Above the screens, so that the lobby comes back behind it while it leaves.
        var window = layers.ModalWindow("Quests");
        var backdrop = window.DottedBackdrop(Wash.Blush);
        // The cream band is 20 higher than the wooden one and lies behind it, so a strip of 20
        // shows above the floor.
        Band(backdrop, Palette.Cream.Base, FloorHeight + 20);
        Band(backdrop, Palette.Wood.Light, FloorHeight);

        var fridge = window.Group("Fridge", 960, 1384).FromTop(1060);
        // Stands on the fridge's upper edge, 1384 / 2 = 692, and is created first so that it lies
        // behind. The picture is offset from the group, so turning the group swings the flag about
        // its foot, whose last 12 are behind the fridge.
        var flag = fridge.Group("Flag").At(0, 692);
        flag.Picture(Sprites.Flag, 194, 188).At(59, 82);
        fridge.Picture(Sprites.Fridge, 960, 1384);
        fridge.Title("lobby_quests", Palette.Sky, width: 340).At(-180, 600);
        var timer = fridge.Counter(Sprites.Clock, 280).At(228, 596).Caption;
        var strip = fridge.Pill(752, 136).At(DoorX, 396);

        window.Add(
            new DailyQuestWindowView
            {
                CanvasGroup = window.Add(new CanvasGroup()),
                FridgeScaleTransform = fridge.Transform,
                FlagTransform = flag.Transform,
                RefreshTimerText = timer,
                ExtraRewardIndicatorView = ExtraRewardStrip.Steps(strip),
                ExtraRewardView = ExtraRewardStrip.Gift(strip),
                QuestItemViews =
                [
                    QuestNote.Build(fridge.Group("Easy").At(DoorX, 102).Tilted(1), Sprites.MagnetHeart),
                    QuestNote.Build(fridge.Group("Medium").At(DoorX, -174).Tilted(-0.8f), Sprites.MagnetFlower),
                    QuestNote.Build(fridge.Group("Hard").At(DoorX, -450).Tilted(0.6f), Sprites.MagnetStar),
                ],
                CloseButton = fridge.CloseButton().At(433, 688).AsView(),
            }
        );
    }

    /// <summary>
    /// FromBottom places the middle, so half the height rests the band on the screen's lower edge.
    /// </summary>
    private static void Band(SceneObject backdrop, Color color, float height) =>
        backdrop.Group("Floor", Canvas.Width, height).FromBottom(height / 2).Add(new Image { Color = color });
}
