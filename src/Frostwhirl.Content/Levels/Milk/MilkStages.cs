/*
 * Starts a level plan with the plate, the puddle of milk and the two stages that pour and spread
 * it. AddTo builds the milk once and hands the same view to both stages, so the player spreads
 * what was poured. The carton belongs to the first stage and the dashed guide to the second.
 * FrozenSheet supplies the mesh, the bounds and the guide's outline, which keeps all three in
 * step.
 */
using Frostwhirl.Content.Modelling;
using Frostwhirl.Content.Ui.InLevel;
using Frostwhirl.Engine.Rendering;
using Frostwhirl.Engine.Tweens;
using Game.Deformation;
using Game.Levels;
using Game.Stages;
using Shop.Data;

namespace Frostwhirl.Content.Levels;

/// <summary>How every frozen dessert begins: milk is poured on the plate and spread into a sheet.</summary>
public static class MilkStages
{
    private const float CartonScale = 0.83f;

    /// <summary>How much smaller than its bound the milk still is when the spreading counts as done.</summary>
    private const float Shortfall = 0.155f;

    private static readonly Material Dashes = Materials.Of(
        Shader.Overlay,
        PixelTexture.Paint(128, 32, DashAt, repeats: true)
    );

    /// <summary>Has the colours of the chosen milk.</summary>
    public static Material Material =>
        Assets.Load<LevelMaterialsSettings>(LevelMaterialsSettings.ResourcePath).OilMaterial;

    /// <summary>Adds the plate and both stages.</summary>
    public static void AddTo(LevelPlan plan)
    {
        FreezingPlate.AddTo(plan.Root);
        var milk = Puddle(plan.Root);
        // Stages are kept in the order of these calls, so pouring has to be added before
        // spreading, and a dessert's own stages after AddTo.
        plan.Stage(
            new PourMilkStage
            {
                InventoryId = InventoryIds.Milks,
                AnimationData = new("hint_pick_milk", Gestures.Pick),
                SecondaryData = new("hint_pour", Gestures.ConfirmAndHold),
                MilkView = milk,
                MilkBox = Carton(plan.Root),
            },
            subject: new(0, 0.55f, 0.25f),
            pitch: 38,
            distance: 14
        );
        plan.Stage(
            new DeformationStage
            {
                AnimationData = new("hint_spread", Gestures.Circle),
                MilkView = milk,
                GuideLine = Guide(plan.Root),
            },
            subject: new(0, 0, 0.1f),
            pitch: 56,
            distance: 12.6f
        );
    }

    /// <summary>
    /// The bounds are larger than the sheet by Shortfall, 2.855 by 2.655, so milk that stops that
    /// much short of them has the 2.7 by 2.5 of the finished sheet.
    /// </summary>
    private static MilkView Puddle(SceneObject root)
    {
        var puddle = root.Child("Milk", new(0, FreezingPlate.Top, 0));
        return puddle.Add(
            new MilkView
            {
                MilkDeformation = puddle.Add(
                    new MilkDeformation
                    {
                        Filter = puddle.Add(new MeshView(FrozenSheet.Puddle, Material)),
                        Constraints = new(FrozenSheet.Width + Shortfall, FrozenSheet.Depth + Shortfall),
                    }
                ),
                Frost = FrozenSheet.Frost,
            }
        );
    }

    private static MilkBox Carton(SceneObject root)
    {
        // The start point is a child of the root and not of the rig, so it stays put while the
        // carton moves. Turning by 100 degrees about z tips the carton's top towards -x, from x =
        // 1.4 back over the milk.
        var rig = root.Child("Carton", scale: CartonScale);
        return rig.Add(
            new MilkBox
            {
                RootTransform = rig.Transform,
                StartPoint = root.Child(
                    "Carton's place",
                    new(-0.25f, FreezingPlate.Top, 1.6f),
                    new(0, -16, 0)
                ).Transform,
                PourPosition = new(1.4f, 1.9f, 0),
                PourRotation = new(0, 0, 100),
                HidePath = rig.Add(new TweenPreset { Duration = 0.55f, Build = HopAway }),
            }
        );
    }

    /// <summary>
    /// The target is taken from where the carton is when the tween is built. The carton is switched
    /// off only once the hop and the spin have ended.
    /// </summary>
    private static Tween HopAway(Transform carton, float seconds) =>
        Tween
            .Sequence(carton)
            .Append(carton.JumpTo(carton.Position + Vector3.Left * 4, 0.9f, 1, seconds))
            .Join(carton.SpinBy(new(0, 0, 40), seconds))
            .Call(() => carton.Object.Active = false);

    /// <summary>
    /// Lifted slightly off the plate so that the two surfaces don't flicker through each other.
    /// </summary>
    private static LineView Guide(SceneObject root) =>
        root.Child("Guide", new(0, FreezingPlate.Top + 0.006f, 0))
            .Add(
                new LineView(Dashes, 0.16f)
                {
                    Points = FrozenSheet.Edge(margin: 0.06f),
                    IsClosed = true,
                    Color = Palette.Sky.Lip,
                }
            );

    /// <summary>
    /// Measures the distance to a short line from 0.33 to 0.67, which gives a dash with round ends.
    /// It fades out by 0.15 and 0.85, leaving a gap of 0.3 between repeats.
    /// </summary>
    private static Color DashAt(Vector2 uv) =>
        Color.White.WithAlpha(
            Patterns.Ramp(0.18f, 0.14f, Vector2.Distance(uv, new(Math.Clamp(uv.X, 0.33f, 0.67f), 0.5f)))
        );
}
