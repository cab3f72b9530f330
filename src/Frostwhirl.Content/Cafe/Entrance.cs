/*
 * Builds the doorway in two ways, according to what moves. Build makes an object at the foot of
 * the door's middle, shows the street on it and hangs two leaves from hinges, which it hands to
 * the DoorAnimator that it returns. Surround gives the posts and the awning as a plain shape in
 * the room's space, for Interior to merge into the room's own model. One leaf shape serves both
 * sides, mirrored for the right.
 */
using Frostwhirl.Content.Modelling;
using Frostwhirl.Engine.Rendering;
using Game.Cafe;
using static Frostwhirl.Content.Modelling.Shapes;

namespace Frostwhirl.Content.Cafe;

/// <summary>The double glass door under its awning, and the street beyond.</summary>
public static class Entrance
{
    private const float Leaf = FloorPlan.DoorLeafWidth;
    private const float Height = FloorPlan.DoorHeight;
    private const float StreetDepth = 1.3f;
    private const float OpenAngle = 98;

    private static readonly Texture Street = Textures.Svg(320, 256, StreetDrawing.Elements);

    private static readonly Model Door = new("Cafe/Door", DoorLeaf) { Reach = 0.12f };
    private static readonly Model Outside = new("Cafe/Street", View) { Reach = 0 };

    /// <summary>
    /// The leaves open through opposite angles because they hang from opposite sides. The closing
    /// curve passes its end, reaching 1.05 at 0.65 of the time, so the leaves swing a little too
    /// far before they settle.
    /// </summary>
    public static DoorAnimator Build(SceneObject cafe)
    {
        var entrance = cafe.Child("Entrance", new(FloorPlan.DoorX, 0, FloorPlan.WallZ));
        entrance.Show(Outside);
        return entrance.Add(
            new DoorAnimator
            {
                LeftDoor = Hinge(entrance, side: -1),
                RightDoor = Hinge(entrance, side: 1),
                EndLeftAngle = new(0, OpenAngle, 0),
                EndRightAngle = new(0, -OpenAngle, 0),
                DoAnimationInfo = new(0.45f),
                UndoAnimationInfo = new(0.9f, Curve.Smooth((0, 0), (0.65f, 1.05f), (1, 1))),
                AutoCloseDoor = true,
                CloseInterval = 0.8f,
            }
        );
    }

    /// <summary>The door's posts and its awning, in the room's space.</summary>
    internal static Shape Surround()
    {
        const int stripes = 9;
        // A round sweep of radius 0.05, widened 2.75 times to 0.275 across. The stripes are 0.26
        // apart, so neighbours overlap by 0.015 and leave no gap.
        var stripe = Sweep(
                Spline((0, 0.5f, 0), (0, 0.42f, -0.26f), (0, 0.27f, -0.46f), (0, 0.12f, -0.52f)),
                (_, _) => 0.05f,
                8,
                10,
                capLength: 2.2f
            )
            .Scaled(2.75f, 1, 1);
        // The whole-number division 9 / 2 gives 4, so the stripes run from -1.04 to 1.04 about the
        // door's middle. Their count is odd, which keeps them centred and puts the same colour at
        // both ends.
        return Group(
                Box(0.14f, Height + 0.1f, 0.2f, 0.05f, 0.5f)
                    .At(Leaf + 0.06f, Height / 2, -0.02f)
                    .Paired()
                    .Painted(Palette.Cream.Base),
                Repeat(
                    stripes,
                    i =>
                        stripe
                            .Painted(i % 2 == 0 ? Color.Hex(0xFF7C9C) : Color.Hex(0xFFFAF2))
                            .At((i - stripes / 2) * 0.26f, Height, 0)
                ),
                Tube(0.05f, (-1.2f, Height + 0.54f, -0.04f), (1.2f, Height + 0.54f, -0.04f)).Painted(Palette.Cream.Base)
            )
            .At(FloorPlan.DoorX, 0, FloorPlan.WallZ);
    }

    /// <summary>
    /// The hinge is at the leaf's outer edge, and turning its transform swings the leaf about that
    /// edge. The shape runs towards positive x: on the left (side -1) the scale is 1 and it reaches
    /// from -0.92 to the middle, and on the right a scale of -1 flips it to reach back from 0.92.
    /// </summary>
    private static Transform Hinge(SceneObject entrance, int side)
    {
        var hinge = entrance.Child("Door", new(side * Leaf, 0, -0.04f));
        hinge.Transform.LocalScale = new(-side, 1, 1);
        hinge.Show(Door).CastsShadow = false;
        return hinge.Transform;
    }

    // The left one, with its hinge on the origin.
    private static Shape DoorLeaf()
    {
        const float sill = 0.42f;
        var paint = Finish.Glossy with { Gloss = 0.65f, Glow = 0.25f };
        var stile = Box(0.12f, Height, 0.1f, 0.045f, 0.6f).At(0, Height / 2, 0);
        // No pane is drawn. The space between the stiles is open to the street, and only the two
        // glints suggest glass.
        return
        [
            Group(
                    stile.At(0.06f, 0, 0),
                    stile.At(Leaf - 0.06f, 0, 0),
                    Box(Leaf - 0.08f, sill, 0.085f, 0.04f).At(Leaf / 2, sill / 2, 0),
                    Box(Leaf - 0.08f, 0.14f, 0.085f, 0.04f).At(Leaf / 2, Height - 0.07f, 0)
                )
                .Painted(Palette.Berry.Base, paint),
            Box(Leaf - 0.34f, 0.17f, 0.12f, 0.025f).At(Leaf / 2, sill / 2, 0).Painted(Palette.Blush.Base, paint),
            Tube(0.028f, (0, 0.9f, -0.04f), (-0.02f, 0.95f, -0.14f), (-0.02f, 1.27f, -0.14f), (0, 1.32f, -0.04f))
                .At(Leaf - 0.07f, 0, 0)
                .Painted(Palette.Butter.Base, Finish.Gold),
            Glint(1.35f, 0.22f),
            Glint(1.1f, 0.07f),
        ];

        // A slanting band: its lower edge rises by 0.55 from one stile to the other, and v adds
        // the band's width upwards.
        static Shape Glint(float height, float width) =>
            Grid(1, 1, (u, v) => new(0.1f + u * (Leaf - 0.2f), height + u * 0.55f + v * width, 0))
                .Painted(Color.White.WithAlpha(0.24f))
                .DrawnBy(Shader.Overlay);
    }

    /// <summary>
    /// The backdrop is 1.3 behind the wall, which leaves the doorstep, 0.7 out, in front of it. The
    /// ground takes a single point of the picture, near its edge, and so has one flat colour.
    /// </summary>
    private static Shape View() =>
        Group(
                Grid(1, 1, (u, v) => new(Across(u), v * Height, StreetDepth)).Textured(Street),
                Grid(1, 1, (u, v) => new(Across(u), 0, v * StreetDepth)).Textured(Street, _ => new(0.5f, 0.01f))
            )
            .DrawnBy(Shader.Unlit);

    /// <summary>
    /// Reaches further right than left because the café's camera stands to the left of the door, so
    /// its lines of sight through the doorway drift to the right.
    /// </summary>
    private static float Across(float share) => float.Lerp(-1.3f, 1.6f, share);
}
