using Core.Scenes;
using Frostwhirl.Engine.Injection;
using Frostwhirl.Engine.Ui;

namespace Frostwhirl.Content.Scenes;

/// <summary>Covers the screen while the game and its interface load behind it.</summary>
public static class LoadingScene
{
    private const int AboveEverything = 1000;
    private static readonly Vector2 BarSize = new(760, 48);

    public static void Register(AssetCatalog catalog) => catalog.Add(new SceneRecipe(nameof(SceneType.Loading), Build));

    private static void Build(SceneObject root)
    {
        var screen = root.ChildCanvas("Loading", AboveEverything).Object;
        screen.Add(new Image { Color = Palette.Blush.Base });
        var bar = screen.ChildRect("Bar", new(0, -560), BarSize);
        bar.Add(new Image { Color = Palette.Cream.Base });
        screen.Add(
            new LoadingSceneView
            {
                LoadingImage = bar.ChildFilling("Fill").Add(new Image { Color = Palette.Berry.Base }),
                LoadingHandle = bar.ChildRect("Handle", Vector2.Zero, new(BarSize.Y), Anchor.Left).Rect,
                EndHandlePosition = new(BarSize.X, 0),
            }
        );
        root.Add(new SceneContext());
    }
}
