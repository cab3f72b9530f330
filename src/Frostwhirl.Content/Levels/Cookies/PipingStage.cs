using Frostwhirl.Content.Ingredients;
using Frostwhirl.Content.Modelling;
using Frostwhirl.Content.Ui.InLevel;
using Frostwhirl.Content.Ui.Kit;
using Frostwhirl.Engine.Physics;
using Frostwhirl.Engine.Rendering;
using Frostwhirl.Engine.Tweens;
using Game.Topping;
using Game.Zones;
using static Frostwhirl.Content.Modelling.Patterns;

namespace Frostwhirl.Content.Levels;

/// <summary>Lays out the topping stage: the sheet, the path to pipe on it, and the bag.</summary>
internal static class PipingStage
{
    /// <summary>How far from the sheet's edge the nozzle is kept.</summary>
    private const float Margin = 0.19f;

    private static readonly Material Dots = Materials.Of(
        Shader.Overlay,
        PixelTexture.Paint(64, 64, DotAt, repeats: true)
    );

    // The underside only shows as the sheet rolls up, and becomes the roll's crust.
    private static readonly Model Sheet = new(
        "Desserts/Cookie sheet",
        () =>
            FrozenSheet.Whole() is var top
                ?
                [
                    top,
                    top.Warped(point => point with { Y = 0 })
                        .InsideOut()
                        .Painted(point => Pinwheel.CrustAt(point.X / 2, point.Z), Pinwheel.CrustFinish)
                        .DrawnWith(Materials.Surface),
                ]
                : []
    )
    {
        Reach = 0,
    };

    /// <summary>The sheet creeps on as it rolls, to end on the edge of the cutting board.</summary>
    private static readonly Vector3 End = new(0, CuttingBoards.Top, 0.3f);

    /// <summary>The middle of the roll, which lies along x, when the sheet has become it.</summary>
    public static Vector3 RollPlace => End + new Vector3(0, Pinwheel.Radius, FrozenSheet.Depth / 2);

    /// <param name="path">Level with the origin.</param>
    public static void AddTo(LevelPlan plan, Vector3[] path, SceneObject roll, int pieces)
    {
        var sheet = plan.Root.Child("Sheet", Vector3.Up * FreezingPlate.Top);
        (sheet.Active, roll.Active) = (false, false);
        AddDough(sheet);

        var surface = Vector3.Up * (FreezingPlate.Top + FrozenSheet.Thickness);
        var zone = plan.Root.Child("Nozzle's reach", surface + Vector3.Up * PipingRig.Drop);
        zone.Transform.LocalScale = new(FrozenSheet.Width - 2 * Margin, 1, FrozenSheet.Depth - 2 * Margin);
        var rig = PipingRig.Build(plan.Root, sheet, surface + path[0], zone.Add(new BoxBoundZone()), Piping.Cream);

        plan.Stage(
            new ToppingStage
            {
                InventoryId = IngredientInventories.ToppingsId,
                AnimationData = new("hint_pick_topping", Gestures.Pick),
                SecondaryData = new("hint_squeeze", Gestures.ConfirmAndDrag),
                StageDuration = 5,
                ToppingBag = rig.Bag,
                ToppingSpawner = rig.Spawner,
                BagTarget = rig.Target,
                BagStartPos = rig.Rest,
                GuideLine = plan
                    .Root.Child("Piping path", surface + Vector3.Up * 0.014f)
                    .Add(new LineView(Dots, 0.15f) { Points = path }),
                Sheet = sheet.Add(
                    new RollingSheet
                    {
                        Length = FrozenSheet.Depth,
                        CoreRadius = 0.13f,
                        Radius = Pinwheel.Radius,
                        Narrowing = pieces * Pinwheel.Thickness / FrozenSheet.Width,
                        Roll = roll,
                    }
                ),
                AnimationRoot = sheet.Transform,
                TargetPoint = plan.Root.Child("Sheet's end", End).Transform,
                MoveDuration = 1.3f,
            },
            // Room all round for the bag, which leans out past the nozzle.
            subject: new(0, 0.15f, 0.7f),
            pitch: 48,
            distance: 13.3f
        );
    }

    // White in a dark ring, to show on the palest milk and on the darkest.
    private static Color DotAt(Vector2 uv)
    {
        var fromMiddle = Vector2.Distance(uv, new(0.5f));
        return Mix(Palette.Berry.Lip, Color.White, Ramp(0.25f, 0.2f, fromMiddle))
            .WithAlpha(Ramp(0.33f, 0.28f, fromMiddle));
    }

    private static void AddDough(SceneObject sheet)
    {
        var solid = sheet.Child("Solid");
        solid.Layer = Layer.Named("CollisionSurface");
        solid.Add(new BoxCollider { Size = new(FrozenSheet.Width, 2 * FrozenSheet.Thickness, FrozenSheet.Depth) });

        // It swells up through the milk that it replaces.
        var dough = sheet.Child("Dough");
        dough.Show(Sheet).Materials = [MilkStages.Material, Materials.Surface];
        dough.Transform.LocalScale = new(1, 0.5f, 1);
        dough.Add(
            new TweenPreset
            {
                Duration = 0.4f,
                PlayOnEnable = true,
                Build = (transform, seconds) => transform.ScaleYTo(1, seconds),
            }
        );
    }
}
