/*
 * Builds the stage in which frozen strips are scraped into rolls and carried to the cup. AddTo
 * makes one line, one roll and one place in the cup for each strip, with a single spatula and pair
 * of chopsticks for them all, and passes everything to a RollStage. The strip's width, the sheet's
 * depth divided by the number of rolls, sets the roll's length and the size of the spatula. The
 * cup is returned because the decoration stage needs it as well.
 */
using Frostwhirl.Content.Modelling;
using Frostwhirl.Content.Ui.InLevel;
using Frostwhirl.Content.Ui.Kit;
using Frostwhirl.Engine.Physics;
using Frostwhirl.Engine.Rendering;
using Frostwhirl.Engine.Tweens;
using Game.Stages;
using Shop.Data;
using static System.MathF;
using static Frostwhirl.Content.Modelling.Patterns;
using static Frostwhirl.Content.Modelling.Shapes;

namespace Frostwhirl.Content.Levels;

/// <summary>Lays out the roll stage. The strips are scraped from right to left, so that each spiral faces the player.</summary>
internal static class RollingStage
{
    /// <summary>
    /// The number of rolls must stay between these two limits, since strip models exist only for
    /// those counts. Any other count makes the lookup in Line fail with an index out of range.
    /// </summary>
    private const int FewestStrips = 4;
    private const int MostStrips = 6;

    /// <summary>
    /// The angle between the plate and the spatula that scrapes it: steep, so that the handle stays on screen at the
    /// start of the nearest line.
    /// </summary>
    private const float Rake = 62;

    /// <summary>
    /// How far to the right of its stand the cup waits before its entrance.
    /// </summary>
    private const float OutOfSight = 4.4f;

    /// <summary>
    /// The outer index is the count less FewestStrips and the inner one is the strip's place, so
    /// strip 2 of 5 is Strips[1][1]. That makes 4 + 5 + 6 = 15 models, shared by all the levels.
    /// </summary>
    private static readonly Model[][] Strips =
    [
        .. Enumerable
            .Range(FewestStrips, MostStrips - FewestStrips + 1)
            .Select(count =>
                Enumerable
                    .Range(0, count)
                    .Select(i => new Model($"Desserts/Strip {i + 1} of {count}", () => FrozenSheet.Strip(i, count))
                    {
                        Reach = 0,
                    })
                    .ToArray()
            ),
    ];

    /// <summary>
    /// Each stick thickens from 0.028 at the first point to 0.06 at the last. The colour arms are
    /// tried from the top, so the cream band covers only what lies above 0.66 and up to 0.72.
    /// </summary>
    private static readonly Model Sticks = new(
        "Desserts/Chopsticks",
        () =>
            Sweep(Spline((0.3f, -0.15f, 0), (0.1f, 2.5f, 0)), t => 0.028f + 0.032f * t, steps: 40)
                .PaintedByUv(
                    uv =>
                        uv.Y switch
                        {
                            > 0.72f => Palette.Berry.Base,
                            > 0.66f => Palette.Cream.Light,
                            _ => Palette.Wood.Light,
                        },
                    Finish.Glossy
                )
                .Paired()
                .Turned(z: 28)
    )
    {
        Reach = 0,
    };

    /// <summary>
    /// A single burst of five with no steady rate. The area is long in z because the line it hangs
    /// from is turned so that its z runs along the strip.
    /// </summary>
    private static readonly ParticleStyle FrostPuff = Particles.Sparkles with
    {
        Rate = 0,
        Burst = 5,
        Size = (0.25f, 0.45f),
        Area = new(0.4f, 0.1f, FrozenSheet.Width),
        Colors = [Color.White],
    };

    /// <param name="finishAt">Where the cup goes once it is full.</param>
    public static RollCup AddTo(LevelPlan plan, int rolls, Transform finishAt)
    {
        // Lines, rolls and places in the cup are all made from the same count, so that each strip
        // has a roll and each roll a place.
        var (root, cup) = (plan.Root, Cup(plan.Dessert, rolls));
        var stripWidth = FrozenSheet.Depth / rolls;
        plan.Stage(
            new RollStage
            {
                AnimationData = new("hint_roll", Gestures.Hold),
                RollLines = [.. Enumerable.Range(0, rolls).Select(i => Line(root, i, rolls))],
                Rolls = [.. Enumerable.Range(0, rolls).Select(_ => Roll(root, stripWidth))],
                MoveCurve = Curve.Smooth((0, 0), (0.2f, 0.15f), (0.8f, 0.85f), (1, 1)),
                Peel = Spatula(root, stripWidth),
                ChopSticks = ChopSticks(root),
                Cup = cup,
                MoveToCupDuration = 0.6f,
                AnimationRoot = plan.Dessert.Transform,
                TargetPoint = finishAt,
                MoveDuration = 1,
            },
            // Off to the right and farther back, for the spatula's handle at the start of the nearest line.
            subject: new(0.3f, 0.6f, 0.8f),
            pitch: 40,
            distance: 15.6f
        );
        return cup;
    }

    private static RollCup Cup(SceneObject dessert, int rolls)
    {
        // The skin goes on a child so that the squash of CupAnimation touches only the cup's look.
        // The places for the rolls hang from the dessert, and neither they nor anything in them is
        // squashed.
        var body = dessert.Child("Cup");
        dessert.AddContactShadow(1.15f);
        // Starts off to the side; the Entrance tween brings it to the stand and, with OutBack,
        // slightly past it before it settles.
        dessert.Transform.LocalPosition = FreezingPlate.Stand + Vector3.Right * OutOfSight;
        return dessert.Add(
            new RollCup
            {
                InventoryId = InventoryIds.Cups,
                SkinParent = body.Transform,
                Entrance = dessert.Add(
                    new TweenPreset
                    {
                        Duration = 0.8f,
                        Build = (cup, seconds) => cup.MoveTo(FreezingPlate.Stand, seconds).Eased(Ease.OutBack),
                    }
                ),
                CupPositions = CupOfRolls.AddPlaces(dessert, rolls),
                CupAnimation = body.Add(
                    new TweenPreset
                    {
                        Duration = 0.4f,
                        Build = (cup, seconds) => cup.PunchScale(new(0.05f, -0.08f, 0.05f), seconds, vibrato: 7),
                    }
                ),
            }
        );
    }

    /// <summary>
    /// Builds one strip as nested objects, each with its own job: the line places and turns it,
    /// Length stretches it to the sheet's width, Spread is what the scraping shortens, and Strip
    /// carries the swelling. Keeping the scales apart stops one from overwriting another.
    /// </summary>
    private static RollLine Line(SceneObject root, int index, int count)
    {
        // The origin is at the sheet's left edge and the turn of -90 points z to the left, so the
        // strip reaches back along -z to the right edge. Shortening it in z therefore draws in its
        // right end first, in the direction of the scraping.
        var line = root.Child(
            "Line",
            new(-FrozenSheet.Width / 2, FreezingPlate.Top, FrozenSheet.StripZ(index, count)),
            new(0, -90, 0)
        );
        var length = line.Child("Length");
        length.Transform.LocalScale = new(1, 1, FrozenSheet.Width);
        var spread = length.Child("Spread");

        // It swells up through the milk that it replaces, with a glitter of frost.
        var strip = spread.Child("Strip");
        // Strips and rolls use the same milk material, so their colours match.
        strip.Show(Strips[count - FewestStrips][index]).Material = MilkStages.Material;
        // The starting height must be set here, because the tween states only the height it ends
        // at.
        strip.Transform.LocalScale = new(1, 0.4f, 1);
        strip.Add(
            new TweenPreset
            {
                Duration = 0.4f,
                PlayOnEnable = true,
                Build = (transform, seconds) => transform.ScaleYTo(1, seconds),
            }
        );
        // Half the sheet's width back along z is the middle of the strip.
        line.Child("Frost", new(0, 0.3f, -FrozenSheet.Width / 2))
            .Add(new ParticleEmitter(FrostPuff) { PlaysOnEnable = true });

        return line.Add(
            new RollLine
            {
                RollTransform = length.Transform,
                ScaleTransform = spread.Transform,
                EndScale = new(1, 1, 0.02f),
                YOffset = 0.02f,
                EndPeelPosCoeff = 1.005f,
                StartPeelPosCoeff = 0.05f,
                EndRollPosCoeff = 0.975f,
                StartRollPosCoeff = 0.025f,
            }
        );
    }

    /// <summary>
    /// The roll is laid down by its outer object and spun by an inner one, so the spin about its
    /// own axis does not disturb the way it lies. It faces along the plate's depth, across the
    /// direction of scraping.
    /// </summary>
    private static Roll Roll(SceneObject root, float stripWidth)
    {
        var roll = root.Child("Roll", angles: new(-90, 0, 0));
        var spinner = roll.Child("Spinner");
        spinner.ShowRoll(MilkStages.Material);
        // A scale rather than a length: multiplied by RollLength it gives the strip's width and 6%
        // more. It is the same in both scales below, so a growing roll thickens from 0.28 to 0.86
        // without getting longer.
        var length = stripWidth * 1.06f / Sizes.RollLength;
        return roll.Add(
            new Roll
            {
                MainTransform = roll.Transform,
                RotationTransform = spinner.Transform,
                StartScale = new(0.28f, length, 0.28f),
                EndScale = new(0.86f, length, 0.86f),
                Radius = Sizes.RollRadius,
                RotationSpeed = -480,
            }
        );
    }

    private static Peel Spatula(SceneObject root, float stripWidth)
    {
        var peel = root.Child("Spatula");
        var blade = peel.Child("Blade");
        // The edge is widened to the strip but never goes below 0.88 of its own size. A ratio of
        // 0.8 gives 0.88, and a ratio of 1.1 stays 1.1.
        var grip = blade.Child("Grip", scale: Max(0.88f, stripWidth / Sizes.SpatulaEdgeWidth));
        // The right-hand rotation applies first: it points the skin, and the rake then tips it up
        // from the plate.
        grip.Transform.LocalRotation = Rotations.Euler(0, 0, Rake) * Rotations.Looking(Vector3.Down, Vector3.Right);
        // The angle of 4 - 62 = -58 undoes the grip's rake of 62 all but 4 degrees, so the spatula
        // lies almost flat at rest. It serves as both start and end, so the spatula returns to
        // where it came from.
        var rest = root.Child("Spatula's place", new(-0.1f, 0.04f, -2.12f), new(0, 3, 4 - Rake)).Transform;
        // The collider belongs to the outer object, so the grip's scale does not affect it. At 0.6
        // of the strip's width it leaves a fifth free on either side, away from the neighbouring
        // strips.
        return peel.Add(
            new Peel
            {
                InventoryId = InventoryIds.Spatulas,
                SkinParent = grip.Transform,
                AnimationTransform = blade.Transform,
                StartPoint = rest,
                EndPoint = rest,
                PausePeelOffset = new(0.06f, 0.2f, 0),
                MoveDuration = 0.65f,
                FlightHeight = 1.1f,
                Physics = peel.Add(
                    new BoxCollider { Size = new(0.7f, 0.6f, stripWidth * 0.6f), Center = new(-0.15f, 0.3f, 0) }
                ),
            }
        );
    }

    /// <summary>
    /// Only the marker is given a position here, well off to the left; the sticks themselves are
    /// not placed.
    /// </summary>
    private static ChopSticks ChopSticks(SceneObject root)
    {
        var sticks = root.Child("Chopsticks");
        sticks.Show(Sticks);
        return sticks.Add(
            new ChopSticks
            {
                StartPosition = root.Child("Chopsticks' place", new(-6.2f, 2.6f, 0.5f)).Transform,
                MoveToPhaseDuration = 0.25f,
                HideDuration = 0.4f,
            }
        );
    }
}
