/*
 * Registers the loading scene's recipe, whose build step lays a backdrop, logo and treats on a
 * canvas of its own and sets a progress bar near the foot. The bar's moving parts are handed to a
 * LoadingSceneView, so nothing here moves the bar itself. The SceneContext with its installer
 * joins the root last, after the view is in place.
 */
using Core.Scenes;
using Frostwhirl.Content.Ui.Kit;
using Frostwhirl.Engine.Injection;
using Frostwhirl.Engine.Ui;
using Installers;

namespace Frostwhirl.Content.Scenes;

/// <summary>Covers the screen while the game and its interface load behind it.</summary>
public static class LoadingScene
{
    private const int AboveEverything = 1000;
    private const float BarWidth = 720;
    private const float BarHeight = 56;

    public static void Register(AssetCatalog catalog) => catalog.Add(new SceneRecipe(nameof(SceneType.Loading), Build));

    private static void Build(SceneObject root)
    {
        var screen = root.ChildCanvas("Loading", AboveEverything).Object;
        screen.RayBackdrop(Wash.Peach, y: -60);
        screen.Confetti(count: 18);
        screen.Picture(Sprites.Logo, 930, 553).FromTop(360, x: 14).Object.Bobbing(height: 10, seconds: 3);

        screen.Sparkles(900, 760, count: 10).FromTop(1030);
        screen.Picture(Sprites.CakeStand, 602, 308).FromTop(1410);
        screen.Picture(Sprites.RolledIceCream, 372, 684).FromTop(1005);

        BuildBar(screen.Panel(BarWidth + 96, 150).FromBottom(240));
        screen.Title("loading", size: FontSizes.Price).FromBottom(100);
        root.Add(new SceneContext(new LoadingSceneInstaller()));
    }

    private static void BuildBar(SceneObject panel)
    {
        var (track, fill) = panel.Groove(BarWidth, BarHeight);
        track.At(0, 7);
        fill.Rect.Size = new(BarWidth, BarHeight);
        var handle = track.Icon(Sprites.Strawberry, 124).At(Anchor.Left, 0, 0);
        handle.Object.Rocking(degrees: 12, seconds: 0.8f);
        // The handle starts at the track's left edge, x 0, and ends at BarWidth, 720, the same
        // length as the full fill. Changing one without the other would part the strawberry from
        // the end of the bar.
        panel.Add(
            new LoadingSceneView
            {
                LoadingImage = fill,
                LoadingHandle = handle.Rect,
                EndHandlePosition = new(BarWidth, 0),
            }
        );
    }
}
