using Frostwhirl.Content.Ui.InLevel;
using Frostwhirl.Content.Ui.Kit;
using Frostwhirl.Engine.Rendering;
using Frostwhirl.Engine.Ui;
using Game.Orders;

namespace Frostwhirl.Content.Levels;

/// <summary>A corner of the game scene, out of every other camera's sight, where the ordered dessert sits for its picture.</summary>
public static class OrderStudio
{
    private const float IconSize = 86;

    /// <summary>The strip hangs under the order card, and keeps within its sides.</summary>
    private static readonly float StripWidth = GameScreen.CardSize.X - 16;

    private static readonly Template Icon = StripItem("Ingredient icon", null, IconSize);
    private static readonly Template Plus = StripItem("Plus", Sprites.Plus, 24);

    public static RenderTexture Picture => Assets.Keep(typeof(OrderStudio), () => new RenderTexture(512, 480));

    /// <summary>The row of ingredient icons. The interface scene hangs it under the picture.</summary>
    public static Transform Strip => World.Current.Scenes.All<OrderIngredientsListView>().Single().Container;

    public static void Build(SceneObject root)
    {
        var studio = root.Child("Order studio", new(-80, 0, 0));
        var camera = studio
            .Child("Camera")
            .Add(
                new Camera
                {
                    FieldOfView = 22,
                    Background = Color.Clear,
                    Target = Picture,
                }
            );
        camera.Transform.Frame(studio.Transform.PointToWorld(new(0, 1.05f, 0)), pitch: 32, distance: 8.6f);

        var strip = studio.Add(
            new OrderIngredientsListView
            {
                Container = studio.Row(-7).Transform,
                SpriteTemplate = Icon,
                PlusTemplate = Plus,
                Width = StripWidth,
            }
        );
        // Each dessert stands on the studio's origin, about 2.6 units wide and high at most.
        BaseDessertView[] previews =
        [
            IceCreamPreview.Build(studio, strip),
            CookiesPreview.Build(studio, strip),
            FruitPreviews.Salad(studio, strip),
            FruitPreviews.Smoothie(studio, strip),
        ];
        studio.Add(new OrderView { DessertPreviews = previews, OrderIngredientsListView = strip });
    }

    private static Template StripItem(string name, Sprite? sprite, float size) =>
        new(
            name,
            root =>
            {
                root.Pill(size, size);
                root.Add(new PoolableSprite { TargetImage = root.Icon(sprite, size * 0.86f).At(0, 3) });
            }
        )
        {
            MakeTransform = () => new AnchoredRect { Size = new(size) },
        };
}
