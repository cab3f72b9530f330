/*
 * Models the packages for milks, toppings and yogurts. Each list pairs a model's name with a
 * function that builds its shape, and all the flavours of a kind share one builder: Carton,
 * PipingBag or Pouch. Flavours differ only in their wrapper, which supplies the print and the
 * colours for paper and trim. The builders put lathed, extruded and boxed parts together at fixed
 * heights, so moving one part usually means moving its neighbours. CartonSpout is also where
 * IngredientTemplates starts the stream of milk.
 */
using Frostwhirl.Content.Modelling;
using static System.MathF;
using static Frostwhirl.Content.Modelling.Patterns;
using static Frostwhirl.Content.Modelling.Shapes;

namespace Frostwhirl.Content.Ingredients;

/// <summary>What milks, toppings and yogurts come in. A carton stands on its origin; a bag's origin is its nozzle.</summary>
public static class Packages
{
    private const float HalfWidth = Sizes.CartonWidth / 2;
    private const float Eaves = 1.22f;
    private const float Ridge = 1.56f;
    /// <summary>
    /// In degrees. It is not derived from Eaves and Ridge, so adjust it when they change.
    /// IngredientTemplates.Carton repeats the 37 to tilt the stream along the spout.
    /// </summary>
    private const float RoofPitch = 37;

    /// <summary>Where milk leaves a carton. It is on the left, so the carton pours with its label in view.</summary>
    public static Vector3 CartonSpout { get; } = new(-0.36f, 1.55f, 0);

    public static IReadOnlyList<Model> Milks { get; } =
    [
        new("Milks/Vanilla", () => Carton(new("vanilla", Prints.Stripes, 0xFFEFB0, 0xFFFAE0, 0xF7C443))),
        new("Milks/Strawberry", () => Carton(new("strawberry", Prints.Dots, 0xFF9DBD, 0xFFE6EE, 0xF95A82))),
        new("Milks/Chocolate", () => Carton(new("chocolate", Prints.Checks, 0x96604C, 0xB37E64, 0x663C33))),
        new("Milks/Mint", () => Carton(new("mint", Prints.Diagonals, 0x8AEBCB, 0xDDFBF0, 0x35B895))),
        new("Milks/Blueberry", () => Carton(new("blueberry", Prints.Sparkles, 0x84B8FA, 0xE0EEFF, 0x4F7BE0))),
        new("Milks/Mango", () => Carton(new("mango", Prints.Zigzags, 0xFFAE45, 0xFFD88A, 0xF5802A))),
        new("Milks/Grape", () => Carton(new("grape", Prints.Diamonds, 0xBE9BFA, 0xDFCDFF, 0x8A5FD9))),
        new("Milks/Matcha", () => Carton(new("matcha", Prints.Waves, 0xA8D464, 0xDCF0AE, 0x5FA648))),
        new("Milks/Cherry", () => Carton(new("cherry", Prints.Hearts, 0xF5455F, 0xFFB5C0, 0xC21F45))),
    ];

    public static IReadOnlyList<Model> Toppings { get; } =
    [
        new("Toppings/Cream", () => PipingBag(new("cream", Prints.Stripes, 0xFFFAF0, 0xF7DDBA, 0xE8A85F))),
        new("Toppings/Chocolate", () => PipingBag(new("chocolate", Prints.Zigzags, 0x7E4C3D, 0xA8735A, 0xFFC043))),
        new("Toppings/Raspberry", () => PipingBag(new("raspberry", Prints.Hearts, 0xFF6FA5, 0xFFD0E0, 0xC92A6B))),
        new("Toppings/Lemon", () => PipingBag(new("lemon", Prints.Diagonals, 0xFFE14A, 0xFFF6B8, 0x7CC44A))),
        new("Toppings/Mint", () => PipingBag(new("mint", Prints.Diamonds, 0x62DDB0, 0xC2F7E2, 0x239A76))),
        new("Toppings/Bubblegum", () => PipingBag(new("bubblegum", Prints.Dots, 0x6CC4FA, 0xFFC4DE, 0xFF7FB5))),
    ];

    public static IReadOnlyList<Model> Yogurts { get; } =
    [
        new("Yogurts/Plain", () => Pouch(new("cow", Prints.Patches, 0xFFFFFF, 0x8A7490, 0x6FC2ED))),
        new("Yogurts/Strawberry", () => Pouch(new("strawberry", Prints.Checks, 0xFF9DBD, 0xFFD9E5, 0xF0406A))),
        new("Yogurts/Blueberry", () => Pouch(new("blueberry", Prints.Waves, 0x9C94F5, 0xD2CEFF, 0x5B55C9))),
        new("Yogurts/Honey", () => Pouch(new("honey", Prints.Zigzags, 0xFFD54F, 0xFFEDAE, 0xB8763F))),
        new("Yogurts/Kiwi", () => Pouch(new("kiwi", Prints.Dots, 0xAEE06A, 0xE9F9C8, 0x5FA648))),
        new("Yogurts/Peach", () => Pouch(new("peach", Prints.Stripes, 0xFFA070, 0xFFD2B5, 0xEE6A48))),
    ];

    private static Shape Carton(Wrapper wrapper)
    {
        // One wall is a quarter turn, from 0.375 to 0.625, pressed square. The height is added
        // after Squared, which would scale it too. The print goes on while the wall faces the
        // front, so the four copies made below each carry it whole.
        var side = Grid(16, 5, (u, v) => Squared(Polar(0.375f + u / 4, 1)) * HalfWidth + Vector3.Up * v * Eaves)
            .TexturedFromFront(wrapper.Print(Eaves / Sizes.CartonWidth, 0.5f, 0.86f));
        var gable = Outline.Symmetric((HalfWidth - 0.02f, Eaves - 0.04f), (0, Ridge - 0.02f));
        // Only the right-hand slope, centred at y = (1.22 + 1.56) / 2 = 1.39. Paired adds the left
        // one below.
        var roof = Box(0.6f, 0.06f, 0.94f, 0.028f).Turned(z: -RoofPitch).At(0.235f, (Eaves + Ridge) / 2, 0);
        // The profile climbs the outside, crosses the rim at y = 0 and dips 0.04 inside. With the
        // rim at the origin, the spout tilts about its mouth, and the mouth lands on CartonSpout.
        var neck = Outline.Open(
            (0.17f, -0.22f),
            (0.17f, -0.14f),
            (0.135f, -0.14f),
            (0.135f, 0),
            (0.1f, 0),
            (0.1f, -0.04f)
        );
        // The disc closes the mouth. Its radius of 0.11 lies between the neck's inner 0.1 and
        // outer 0.135, so its edge is hidden in the wall.
        Shape spout =
        [
            Lathe(neck.Rounded(0.015f, 2), 20),
            Puck(0.11f, 0.02f, 0.008f, 14).At(0, -0.05f, 0).Painted(wrapper.Paper),
        ];
        return
        [
            side.Around(4).Finished(Finish.Paper with { Gloss = 0.45f }),
            Box(0.92f, 0.08f, 0.92f, 0.04f, 0.5f).At(0, 0.04f, 0).Painted(wrapper.Trim, Finish.Paper),
            Box(0.9f, 0.05f, 0.9f, 0.025f, 0.5f).At(0, Eaves, 0).Painted(0xFFFBF4, Finish.Paper),
            Extrude(gable, 0.8f, 0.01f, cell: 0.2f).Painted(0xFFFBF4, Finish.Paper),
            Extrude(Outline.Drop(0.06f), 0.03f, 0.012f, cell: 0.06f)
                .At(0, Eaves + 0.11f, -0.41f)
                .Painted(wrapper.Trim, Finish.Glossy),
            Group(roof.Paired(), Box(0.07f, 0.2f, 0.94f, 0.03f).At(0, Sizes.CartonHeight - 0.1f, 0))
                .Painted(wrapper.Trim, Finish.Glossy with { Gloss = 0.5f }),
            spout.Finished(Finish.Paper with { Gloss = 0.7f }).Turned(z: RoofPitch).At(CartonSpout),
        ];

        // Pushes a circle out to a square with soft corners. A point on an axis stays at 1, while
        // the diagonal (0.707, 0.707) moves out to about (0.958, 0.958). X and Z must not both be
        // zero, as that divides by zero.
        static Vector3 Squared(Vector3 round) => round / Pow(Pow(round.X, 16) + Pow(round.Z, 16), 1 / 16f);
    }

    private static Shape PipingBag(Wrapper wrapper)
    {
        const float Neck = 1.45f;
        // The heights run from the nozzle up to the tie at Neck. The nozzle reaches y = 0.29, so
        // it overlaps the cone's start at 0.26 and leaves no gap.
        var cone = Outline
            .Open((0.165f, 0.26f), (0.32f, 0.6f), (0.54f, 1.06f), (0.42f, 1.34f), (0.08f, Neck))
            .Smoothed();
        var frill = Outline
            .Open((0.08f, Neck - 0.02f), (0.12f, 1.55f), (0.29f, 1.7f), (0.2f, 1.71f), (0, 1.52f))
            .Smoothed(1);
        var loop = Outline.Drop(0.085f).Turned(105).At(0.17f, 0.04f);
        // The 12 pleats fade in between y = 1.2 and 1.4, and 48 sides give each pleat four, so
        // fewer sides would flatten them. The last ring is in the group that moves up by Neck, so
        // its 0.29 - Neck puts it back at 0.29, round the nozzle's upper edge.
        return
        [
            Lathe(cone, 48)
                .Embossed(vertex => 0.022f * Cos(vertex.Uv.X * Tau * 12) * Ramp(1.2f, 1.4f, vertex.Position.Y))
                .TexturedFromFront(wrapper.Print(1.25f, 0.6f, 0.66f))
                .Finished(Finish.Paper with { Gloss = 0.6f }),
            Lathe(frill, 48).Warped(point => Fluted(point, 8, 0.16f)).Painted(wrapper.Paper, Finish.Paper),
            Group(
                    Ring(0.105f, 0.042f, 16, 6),
                    Extrude(loop, 0.06f, 0.025f, cell: 0.08f).Paired().At(0, 0.02f, -0.15f),
                    Ball(0.055f, 10).At(0, 0.02f, -0.17f),
                    Ring(0.18f, 0.035f, 20, 6).At(0, 0.29f - Neck, 0)
                )
                .At(0, Neck, 0)
                .Painted(wrapper.Trim, Finish.Glossy),
            Lathe(Outline.Open((0.11f, 0.06f), (0.14f, 0.17f), (0.18f, 0.29f)), 24)
                .Warped(point => Fluted(point, 6, 0.08f))
                .Painted(Palette.Steel.Light, Finish.Steel),
            Ball(0.098f, 12).At(0, 0.09f, 0).Painted(wrapper.Paper, Finish.Cream),
        ];
    }

    /// <summary>A squeezy tube: round at the cap, pressed flat at the seam.</summary>
    private static Shape Pouch(Wrapper wrapper)
    {
        const float Shoulder = 0.32f;
        const float Seam = 1.58f;
        var body = Grid(
            32,
            16,
            (u, v) =>
            {
                // Squaring crowds the rows near the shoulder, where the tube curves most: v = 0.5
                // is only a quarter of the way up.
                var height = v * v;
                var girth = float.Lerp(0.35f, 1, Sqrt(Ramp(0, 0.3f, v)));
                // Half the width grows from 0.38 to 0.52 while half the depth shrinks from 0.36 to
                // 0.02. The tube therefore ends 1.04 wide and 0.04 thick, which the 1.08 by 0.07
                // seam bar covers.
                var section = new Vector3(float.Lerp(0.38f, 0.52f, height), 1, 0.02f + 0.34f * (1 - Pow(height, 2.4f)));
                return Polar(u, girth, float.Lerp(Shoulder, Seam, height)) * section;
            }
        );
        // The cap ends 0.03 above the shoulder, so the tube's narrow end is tucked inside it.
        var nozzle = Outline.Open((0.05f, 0.05f), (0.08f, 0.2f), (0.2f, 0.2f), (0.2f, Shoulder + 0.03f));
        return
        [
            body.TexturedFromFront(wrapper.Print(1.21f, 0.52f, 0.7f)).Finished(Finish.Paper with { Gloss = 0.7f }),
            Group(
                    Box(1.08f, 0.15f, 0.07f, 0.03f).At(0, Seam + 0.05f, 0),
                    Lathe(nozzle.Rounded(0.025f, 2), 40).Warped(point => Fluted(point, 10, 0.035f))
                )
                .Painted(wrapper.Trim, Finish.Glossy),
            Ball(0.06f, 12).At(0, 0.055f, 0).Painted(wrapper.Paper, Finish.Cream),
        ];
    }

    /// <summary>Pleats a round thing about the y axis.</summary>
    private static Vector3 Fluted(Vector3 point, int pleats, float depth)
    {
        // The radius swings between 1 - depth and 1 + depth times its own size. A whole number of
        // pleats keeps the wave smooth where Atan2 jumps from pi to -pi.
        var swell = 1 + depth * Cos(Atan2(point.X, point.Z) * pleats);
        return point * new Vector3(swell, 1, swell);
    }
}
