/*
 * Sets up a small studio whose camera renders the shop's cups, spatulas and knives into a texture.
 * Build places camera, cake stand and floor, then makes a Stand for each of the three inventories
 * and hands them to ShopPreview. A Stand's pivot carries the motions, and the skin's parent is the
 * pivot or a child of it, so whatever is put there springs and sways along. Coordinates count from
 * the middle of the stand's top. The studio is left inactive, and its motions play when it is
 * enabled.
 */
using Frostwhirl.Content.Catalogue;
using Frostwhirl.Content.Levels;
using Frostwhirl.Content.Modelling;
using Frostwhirl.Engine.Rendering;
using Frostwhirl.Engine.Tweens;
using Shop.Data;
using UI.Windows.Shop;
using static Frostwhirl.Content.Modelling.Shapes;

namespace Frostwhirl.Content.Ui.Catalogue;

/// <summary>A cake stand out of every other camera's sight, on which the shop's items sit for their picture.</summary>
public static class ShopStands
{
    private const float Radius = 1.4f;
    /// <summary>
    /// From the stand's top down to the floor. The foot is modelled upwards from 0 and lowered by
    /// this, so its upper end lies at 0.95 - 1.05 = -0.1, hidden inside the plate, whose underside
    /// is at -0.12. The floor's shadow uses the same value.
    /// </summary>
    private const float Height = 1.05f;
    /// <summary>
    /// How far the knife's middle hovers above the stand's top.
    /// </summary>
    private const float KnifeHeight = 1.15f;

    // The spatulas' broad heads reach further below their middles than a blade does, the more so at the spring's
    // overshoot: smaller and higher, the widest of them clears the top.
    private const float SpatulaHeight = 1.2f;

    /// <summary>
    /// Used as the studio's position under its root and again for the camera's aim and shadows. The
    /// two agree as long as the root sits at the origin.
    /// </summary>
    private static readonly Vector3 Place = new(-160, 0, 0);

    /// <summary>Its origin is the middle of its top.</summary>
    public static Model CakeStand { get; } =
        new(
            "Shop/Cake stand",
            () =>
                [
                    Lathe(
                            Outline
                                .Open(
                                    (0, 0),
                                    (0.85f, 0),
                                    (0.85f, 0.1f),
                                    (0.3f, 0.22f),
                                    (0.2f, 0.55f),
                                    (0.42f, 0.95f),
                                    (0, 0.95f)
                                )
                                .Rounded(0.12f)
                                .Divided(0.12f)
                        )
                        .At(0, -Height, 0)
                        .Painted(Palette.Blush.Deep, Finish.Glossy),
                    Lathe(
                            Outline
                                .Open(
                                    (0, -0.12f),
                                    (Radius, -0.12f),
                                    (Radius, 0.04f),
                                    (Radius - 0.14f, 0.04f),
                                    (Radius - 0.22f, 0),
                                    (0, 0)
                                )
                                .Rounded(0.04f)
                                .Divided(0.3f),
                            segments: 48
                        )
                        .Painted(Palette.Cream.Base, Finish.Glossy),
                    Ellipsoid(0.23f, 0.2f, 0.06f, segments: 12)
                        .At(0, -0.19f, 0.02f - Radius)
                        .Around(24)
                        .Painted(Palette.Berry.Base, Finish.Glossy),
                    Ring(Radius, 0.065f, segments: 48).At(0, -0.08f, 0).Painted(Palette.Berry.Base, Finish.Glossy),
                ]
        );

    /// <summary>
    /// Kept under this type as its key, so the camera here and whoever shows the picture ask for
    /// the same texture. It is square, and the framing in Build counts on that.
    /// </summary>
    public static RenderTexture Picture => Assets.Keep(typeof(ShopStands), () => new RenderTexture(600, 600));

    public static void Build(SceneObject root)
    {
        var studio = root.Child("Shop stands", Place);
        // Switched off before anything is added, so that motions set to play on enable do not
        // start while the studio is being built.
        studio.Active = false;
        var camera = studio
            .Child("Camera")
            .Add(
                new Camera
                {
                    FieldOfView = 22,
                    Background = Color.Clear,
                    Target = Picture,
                    Lighting = new() { ShadowCenter = Place, ShadowSize = 6 },
                }
            );
        // Aims half a unit above the stand's top to leave room for the item. At distance 10.2 a
        // view of 22 degrees covers 2 * 10.2 * tan(11°), about 3.97 units, against a plate 2.8
        // wide.
        camera.Transform.Frame(Place + new Vector3(0, 0.5f, 0), pitch: 13, distance: 10.2f);
        studio.Child("Cake stand").Show(CakeStand);
        studio.Child("Floor", new(0, -Height, 0)).AddContactShadow(1.3f);

        // Cups sit straight on the plate, so they need neither hover nor a seat of their own. The
        // tools' offsets depend on where their models begin: the spatula's at one end of its
        // length, the knife's at the middle of its blade's lower edge. With a blade of 2 in a
        // knife of 3, the knife spans -1 to 2, and the shift of -0.5 centres it at -1.5 to 1.5.
        studio.Add(
            new ShopPreview
            {
                PagePreviews =
                [
                    Stand(studio, InventoryIds.Cups, hover: 0, pivot => pivot),
                    Stand(
                        studio,
                        InventoryIds.Spatulas,
                        SpatulaHeight,
                        pivot => Tool(pivot, 1.2f, new(0, -Sizes.SpatulaLength / 2, 0))
                    ),
                    Stand(
                        studio,
                        SkinInventories.KnifeInventoryId,
                        KnifeHeight,
                        pivot =>
                            Tool(
                                pivot,
                                1.35f,
                                new((Sizes.KnifeBladeLength - Sizes.KnifeLength) / 2, -Sizes.KnifeBladeHeight / 2, 0)
                            )
                    ),
                ],
            }
        );
    }

    /// <summary>An item springs up, then sways to show its sides. One that cannot stand hovers.</summary>
    private static PagePreview Stand(
        SceneObject studio,
        string inventoryId,
        float hover,
        Func<SceneObject, SceneObject> seat
    )
    {
        var stand = studio.Child(inventoryId);
        var pivot = stand.Child("Pivot");
        // Starts at half size and briefly passes full size before settling, so an item needs some
        // clearance around it. This motion touches just the scale and the next one just angles and
        // position, so both can run on the same pivot.
        pivot.Add(
            Motion(
                0.45f,
                (item, time) => Tween.Value(0.5f, 1, time, size => item.LocalScale = new(size)).Eased(Ease.OutBack)
            )
        );
        // The phase makes one full turn in 5 s, and the sines end where they began, so the loop
        // has no visible seam. Any easing but linear would make the sway hesitate there.
        pivot.Add(
            Motion(
                5,
                (item, time) => Tween.Value(0, MathF.Tau, time, phase => Sway(item, phase)).Eased(Ease.Linear).Looped()
            )
        );
        return stand.Add(
            new PagePreview
            {
                InventoryId = inventoryId,
                SkinParent = seat(pivot).Transform,
                AllAnimationPreviews = [pivot.Add(new ShopAnimationPreview())],
            }
        );

        // Turns 28 degrees to either side once a loop and bobs twice, by 5% of the hover: a knife
        // at 1.15 moves between about 1.09 and 1.21. A hover of 0 stays 0, which keeps cups on the
        // plate without a case of their own.
        void Sway(Transform item, float phase)
        {
            item.LocalAngles = new(0, 28 * MathF.Sin(phase), 0);
            item.LocalPosition = new(0, hover * (1 + 0.05f * MathF.Sin(2 * phase)), 0);
        }
    }

    /// <param name="offset">Brings the tool's middle to the pivot.</param>
    private static SceneObject Tool(SceneObject pivot, float scale, Vector3 offset) =>
        pivot.Child("Lean", angles: new(0, 0, -28), scale: scale).Child("Tool", offset);

    /// <summary>
    /// Stores the build function without running it; the tween is made when the preset calls it
    /// with an item and a time. Playing on enable makes the motion start with the studio.
    /// </summary>
    private static TweenPreset Motion(float seconds, Func<Transform, float, Tween> build) =>
        new()
        {
            Build = build,
            Duration = seconds,
            PlayOnEnable = true,
        };
}
