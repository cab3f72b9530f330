/*
 * Builds the salad bowls' models and the unseen hollow that fruit rests in. Wall, Foot and Inside
 * give the designs a common form, and each design adds its own paint and trimmings. The hollow is
 * kept apart from the models, so a bowl's look can change without any change to how fruit lies in
 * it. AddBowl gives an object both, while Look and AddBowlHollow give one each.
 */
using Frostwhirl.Content.Modelling;
using Frostwhirl.Content.Utensils;
using Integration.Remote;
using static System.MathF;
using static Frostwhirl.Content.Modelling.Patterns;
using static Frostwhirl.Content.Modelling.Shapes;

namespace Frostwhirl.Content.Levels;

/// <summary>The salad bowls. Each stands on its origin, and all have the same shallow hollow, so that any fruit heaps up.</summary>
internal static class Bowls
{
    /// <summary>
    /// Of the hollow at its rim, where the fruit goes in. The bowl that is seen is wider, with its
    /// edge at Lip.
    /// </summary>
    public const float Radius = 1.14f;
    public const float Height = 1;

    private const int Segments = 60;
    private const float Lip = 1.22f;

    /// <summary>
    /// Follows Inside closely and must change with it. The floor is at 0.52 over a drawn one at
    /// 0.5, and the rim is at 1.14 within a drawn one at 1.19, so fruit does not sink into the
    /// surface.
    /// </summary>
    private static readonly (float, float)[] Hollow = [(0.9f, 0.52f), (Radius, Height)];

    /// <summary>
    /// The dots start at 1/16 of a turn and the daisies at 1/2, both in steps of 1/8, so each dot
    /// falls midway between two daisies.
    /// </summary>
    public static Model Daisies { get; } =
        Bowl(
            "Daisies",
            () =>
                [
                    Wall().Painted(point => Mix(0x58BFF0, 0x8FD8F8, point.Y), Finish.Glossy),
                    Foot().Painted(Palette.Cream.Base, Finish.Glossy),
                    Inside(0xC4EBFC),
                    Ring(Lip, 0.07f, Segments).At(0, Height, 0).Painted(Palette.Cream.Base, Finish.Glossy),
                    Trimmings.Daisy(0.17f, Color.White).StuckOn(Wall(), 0.5f, 0.68f).Around(8),
                    Ellipsoid(0.04f, 0.04f, 0.015f, 8)
                        .Painted(Color.White, Finish.Glossy)
                        .StuckOn(Wall(), 1 / 16f, 0.74f)
                        .Around(8),
                ]
        );

    /// <summary>Half a watermelon, with a zigzag edge.</summary>
    public static Model Melon { get; } =
        Bowl(
            "Melon",
            () =>
                Group(
                        Wall(segments: 144)
                            .PaintedByUv(
                                uv => Mix(0x2FA05A, 0x93DB6A, Stripes(uv.X * 12 + 0.09f * Sin(uv.Y * 22), 0.1f)),
                                Finish.Glossy
                            ),
                        Foot().Painted(0x2FA05A, Finish.Glossy),
                        Inside(0xFF8794, segments: 96),
                        Ring(Lip, 0.07f, 96).At(0, Height, 0).Painted(0xEFFBD2, Finish.Juicy)
                    )
                    .Warped(point =>
                        point + Vector3.Up * (0.055f * Cos(Atan2(point.X, point.Z) * 12) * Ramp(0.6f, 0.92f, point.Y))
                    )
        );

    /// <summary>Shows a bowl at an object, and makes it hold fruit.</summary>
    public static void AddBowl(this SceneObject parent, Model model)
    {
        parent.Show(model);
        parent.AddBowlHollow();
    }

    /// <summary>Makes an object hold fruit as any bowl does.</summary>
    public static void AddBowlHollow(this SceneObject parent) => parent.AddHollow(Hollow);

    /// <summary>A bowl's look alone, for a picture whose hollow is already there.</summary>
    public static Template Look(Model model) => new(model.Name, root => root.Show(model));

    private static Model Bowl(string name, Func<Shape> describe) =>
        new($"Bowls/{name}", describe) { StandsOnGround = true, Reach = 0.35f };

    /// <summary>
    /// The melon's edge has 12 waves, so it asks for multiples of 12: 144 segments give 12 to a
    /// wave, where the usual 60 would give 5.
    /// </summary>
    private static Shape Wall(int segments = Segments) =>
        Lathe(Outline.Open((0.5f, 0.08f), (1.02f, 0.26f), (1.25f, 0.68f), (Lip + 0.04f, Height)).Smoothed(), segments);

    /// <summary>
    /// Wider than the 0.5 at which the wall starts, so it closes the opening underneath.
    /// </summary>
    private static Shape Foot() => Puck(0.66f, 0.14f, 0.05f, 36);

    /// <summary>
    /// Starts at 1.19 where the wall ends at 1.26; the ring round Lip covers the gap.
    /// </summary>
    private static Shape Inside(int rgb, int segments = Segments) =>
        Lathe(
                Outline.Open((Lip - 0.03f, Height), (1.12f, 0.66f), (0.9f, 0.5f), (0.5f, 0.5f), (0, 0.5f)).Smoothed(),
                segments
            )
            .Painted(rgb, Finish.Cream with { Glow = 0.15f });
}
