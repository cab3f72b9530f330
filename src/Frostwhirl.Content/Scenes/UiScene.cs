/*
 * Registers the interface scene's recipe and builds its windows, HUD and effects onto the layers
 * of one UiLayers. The building comes first; then the templates and the coin layer are gathered
 * into installers, and a SceneContext that names the game scene as its parent takes them. Flying
 * coins and the fade are put together here, while the windows are left to their own builders.
 */
using Core.Scenes;
using Corvane.CrossPromo;
using DaysSystem;
using DevTools;
using Frostwhirl.Content.Ui;
using Frostwhirl.Content.Ui.Catalogue;
using Frostwhirl.Content.Ui.Gifts;
using Frostwhirl.Content.Ui.InLevel;
using Frostwhirl.Content.Ui.Kit;
using Frostwhirl.Content.Ui.Quests;
using Frostwhirl.Content.Ui.Rewards;
using Frostwhirl.Engine.Injection;
using Frostwhirl.Engine.Ui;
using Installers;
using UI;
using UI.CoinFlight;
using UI.Fade;

namespace Frostwhirl.Content.Scenes;

/// <summary>Every window, the HUD, and the effects that play over them. Its context sees the game scene's.</summary>
public static class UiScene
{
    /// <summary>
    /// The coin needs an AnchoredRect for its transform, because BuildCoin hands coin.Rect to the
    /// view that moves and sizes it.
    /// </summary>
    private static readonly Template FlyingCoin = new("Coin", BuildCoin) { MakeTransform = () => new AnchoredRect() };

    public static void Register(AssetCatalog catalog) => catalog.Add(new SceneRecipe(nameof(SceneType.Ui), Build));

    private static void Build(SceneObject root)
    {
        var layers = new UiLayers(root);

        Lobby.Build(layers);
        ShopWindow.Build(layers);
        ShopStands.Build(root);
        IngredientsWindow.Build(layers);
        IngredientOfferWindow.Build(layers);
        GameScreen.Build(layers);
        Smileys.BuildReactionPanel(layers);
        ResultWindow.Build(layers);
        RewardWindows.Build(layers);
        SpatulaGiftWindow.Build(layers);

        QuestWindow.Build(layers);
        NoAdsMessage.Build(layers);
        Hud.KeysPanel(layers.Hud);
        SettingsFan.Build(layers);
        // Hud.CoinsBar runs as the argument is evaluated, so this line also puts the coin bar on
        // the HUD layer, and the rect it returns becomes the target of the flying coins.
        BuildCoinFlight(layers.Coins, target: Hud.CoinsBar(layers.Hud));
        Toasts.Build(layers);
        BuildFade(layers.Fade);
        // The console panel is built only if the current world holds a DebugConsole at this
        // moment; one that arrives later gets no panel.
        if (World.Current.Find<DebugConsole>() is { } console)
            ConsolePanel.Build(root, console);

        var installer = new UiSceneInstaller
        {
            CoinView = FlyingCoin,
            StageView = GameScreen.StageCell,
            SmileView = Smileys.Smiley,
            CoinsParent = layers.Coins.Transform,
        };
        root.Add(new UiSceneController());
        root.Add(
            new SceneContext(
                installer,
                new CrossPromoInstaller(new CrossPromoConfig()),
                new IngredientsInstaller(IngredientsWindow.Tab),
                new DaysSystemInstaller(DayWindow.Gifts)
            )
            {
                // The parent is found by name, so this must stay the same name that the game scene
                // is known by.
                ParentScene = nameof(SceneType.Game),
            }
        );
    }

    /// <summary>
    /// The layer must already carry a Canvas, since Require asks for it. It is also the layer given
    /// to the installer as CoinsParent, so the spawner and its coins share one canvas.
    /// </summary>
    private static void BuildCoinFlight(SceneObject layer, AnchoredRect target) =>
        layer.Add(
            new CoinsSpawnerView
            {
                TargetCanvas = layer.Require<Canvas>(),
                TargetRect = target,
                SpawnRadius = 150,
            }
        );

    private static void BuildCoin(SceneObject coin)
    {
        coin.Add(new Image { Sprite = Sprites.Coin, TakesPointer = false });
        coin.Add(
            new UICoinView
            {
                TargetTransform = coin.Rect,
                MiddleSize = new(74),
                EndSize = new(52),
            }
        );
    }

    private static void BuildFade(SceneObject layer)
    {
        // The veil starts fully transparent and lets the pointer through, so the layer neither
        // hides nor blocks the windows until the FadeEffectView changes its image.
        var veil = layer.Add(new Image { Color = Palette.Blush.Light.WithAlpha(0), TakesPointer = false });
        layer.Add(new FadeEffectView { FadeImage = veil });
    }
}
