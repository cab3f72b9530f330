/*
 * Registers a recipe for the kitchen scene and builds it: one node at a remote site holds the
 * room, the camera and the fittings, and a view component ties them together. Each fitting becomes
 * a child node with its model, an animation item that holds its renderer, and an upgrade view that
 * lists the item. The rail differs, as it carries a parent for spatulas instead of a small model
 * on top.
 */
using Core.Scenes;
using Frostwhirl.Content.Kitchen;
using Frostwhirl.Content.Modelling;
using Frostwhirl.Engine.Injection;
using Frostwhirl.Engine.Rendering;
using Game.Kitchen;
using Installers;

namespace Frostwhirl.Content.Kitchen;

/// <summary>A backdrop that grows by upgrades, to be loaded beside the game scene. The game as it stands never does.</summary>
public static class KitchenScene
{
    private const float PopDuration = 0.25f;

    // Well away from the worktop and the café.
    private static readonly Vector3 Site = new(-100, 0, 0);

    public static void Register(AssetCatalog catalog) => catalog.Add(new SceneRecipe(nameof(SceneType.Kitchen), Build));

    private static void Build(SceneObject root)
    {
        // Positions below are local to this node, so the whole kitchen moves with Site.
        var kitchen = root.Child("Kitchen", Site);
        kitchen.Child("Room").Show(KitchenModels.Room);
        // The camera is a sibling of this marker and copies its local position and angles, so the
        // two coincide at first.
        var start = kitchen.Child("Start", new(0, 4.7f, -9.2f), new(16, 0, 0)).Transform;
        kitchen.Add(
            new KitchenView
            {
                KitchenCamera = kitchen.Child("Camera", start.LocalPosition, start.LocalAngles).Add(MakeCamera()),
                StartPosition = start,
                EndPosition = kitchen.Child("End", new(0, 3, -3.6f), new(45, 0, 0)).Transform,
                KitchenLevels =
                [
                    Upgrade(
                        kitchen,
                        KitchenModels.Cabinet,
                        new(-0.1f, 0, 1),
                        (KitchenModels.FruitBowl, new(0, 1.1f, -0.05f))
                    ),
                    Upgrade(kitchen, KitchenModels.Stove, new(1.27f, 0, 1), (KitchenModels.Pot, new(0, 1.12f, -0.05f))),
                    Upgrade(kitchen, KitchenModels.Fridge, new(-1.42f, 0, 1), (KitchenModels.Plant, new(0, 2.1f, 0))),
                    SpatulaRail(kitchen.Child("Spatula rail", new(0.58f, 2.55f, 1.42f))),
                    Upgrade(
                        kitchen,
                        KitchenModels.Shelf,
                        new(0.58f, 2.95f, 1.3f),
                        (KitchenModels.Jars, new(0, 0.04f, 0))
                    ),
                    Upgrade(kitchen, KitchenModels.Table, new(0, 0, -1.3f), (KitchenModels.Cake, new(0, 0.85f, 0))),
                ],
            }
        );
        root.Add(new SceneContext(new KitchenSceneInstaller()) { ParentScene = nameof(SceneType.Game) });
    }

    /// <summary>
    /// The trimming is a child of the piece, so its position counts from the piece's origin: jars
    /// at 0.04 on a shelf at 2.95 end up at 2.99. Only the piece's renderer goes to the item; the
    /// trimming gets a scale animation instead.
    /// </summary>
    private static BaseUpgradeView Upgrade(
        SceneObject kitchen,
        Model model,
        Vector3 position,
        (Model Model, Vector3 Position) trimming
    )
    {
        var piece = kitchen.Child(model.Name, position);
        var onTop = piece.Child(trimming.Model.Name, trimming.Position);
        onTop.Show(trimming.Model);
        var item = new UpgradeAnimationItem
        {
            MeshRenderer = piece.Show(model),
            AdditionalObjects = [onTop.Add(new ScaleAdditionalAnimation { Duration = PopDuration })],
        };
        return piece.Add(new BaseUpgradeView { AnimationItems = [piece.Add(item)] });
    }

    /// <summary>
    /// The spatulas' parent is scaled by 0.4, and what is laid out inside it shrinks too: a step of
    /// 0.7 there covers 0.28 of the rail.
    /// </summary>
    private static PeelUpgradeView SpatulaRail(SceneObject rail) =>
        rail.Add(
            new PeelUpgradeView
            {
                AnimationItems = [rail.Add(new UpgradeAnimationItem { MeshRenderer = rail.Show(KitchenModels.Rail) })],
                PeelParent = rail.Child("Spatulas", scale: 0.4f).Transform,
                StartPoint = new(-2.8f, 0.1f - Sizes.SpatulaLength, -0.2f),
                Offset = new(0.7f, 0, 0),
            }
        );

    /// <summary>
    /// The shadow's centre adds Site because it does not hang under the kitchen's node. Far must
    /// reach past the back wall, 10.7 beyond the start along z.
    /// </summary>
    private static Camera MakeCamera() =>
        new()
        {
            FieldOfView = 38,
            Near = 1,
            Far = 30,
            Order = 10,
            Background = Palette.Blush.Base,
            Lighting = new()
            {
                KeyDirection = new(-0.35f, 0.62f, -0.7f),
                ShadowCenter = Site + new Vector3(0, 1.5f, 0),
                ShadowSize = 9,
            },
        };
}
