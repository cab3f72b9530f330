/*
 * Describes the separate models that make up one customer's body, and the measures needed to joint
 * them. The constructor wraps each shape in a Model with a callback, and those callbacks read the
 * look for colours and sizes. Trunk width follows the look's girth directly, while the limbs
 * follow its square root through LimbGirth. Limbs start at the origin and run along z for arms or
 * down y for legs, so turning a model swings it about its joint.
 */
using Frostwhirl.Content.Modelling;
using static System.MathF;
using static Frostwhirl.Content.Modelling.Shapes;

namespace Frostwhirl.Content.Cafe;

/// <summary>The models that one customer is jointed from. Each has its origin at the joint it turns about.</summary>
internal sealed class Figure
{
    /// <summary>
    /// The sleeve is drawn to exactly this length, so the elbow has to be placed at the same
    /// distance.
    /// </summary>
    public const float UpperArmLength = 0.26f;
    public const float ForearmLength = 0.25f;

    /// <summary>Above the hips.</summary>
    public const float NeckHeight = 0.7f;

    /// <summary>From the neck to the middle of the head, in the head's own units.</summary>
    public const float HeadRise = 0.44f;

    public Figure(Look look)
    {
        // Must come first: Part reads Look.Name straight away to name the models, and would fail
        // on null.
        Look = look;
        Head = Part("head", () => [Faces.Head(look), look.Hair(Color.Hex(look.HairColor))], reach: 0.2f);
        OpenEyes = Part("eyes", () => Faces.OpenEyes(look));
        ShutEyes = Part("shut eyes", () => Faces.ShutEyes(look));
        // The occluder stands in for the head, which is a model of its own. It sits 1.07 above the
        // hips, close to the 1.078 of a head at the default scale, but does not follow HeadScale.
        Trunk = Part(
            "trunk",
            () => [look.Clothes(BareTrunk()), Ball(0.4f).At(0, NeckHeight + 0.37f, 0).AsOccluder()],
            reach: 0.2f
        );
        // Ends at 0.093, the radius at which the forearm begins, so the elbow shows no step.
        UpperArm = Part("upper arm", () => Sleeve(UpperArmLength, 0.1f, 0.093f));
        Forearm = Part("forearm", ForearmWithHand, reach: 0.05f);
        Leg = Part("leg", LegWithShoe, reach: 0.1f);
    }

    public Look Look { get; }
    public Model Head { get; }
    public Model OpenEyes { get; }
    public Model ShutEyes { get; }
    public Model Trunk { get; }

    /// <summary>Lies along z.</summary>
    public Model UpperArm { get; }

    /// <summary>Lies along z, with the back of the hand up and the thumb towards -x.</summary>
    public Model Forearm { get; }

    /// <summary>
    /// Hangs from the hip down to -LegLength, and is even about x = 0, so it suits either side.
    /// </summary>
    public Model Leg { get; }

    /// <summary>The middle of the head, above the floor.</summary>
    public float HeadHeight => Look.LegLength + NeckHeight + HeadRise * Look.HeadScale;

    /// <summary>The one towards +x, measured from the hips.</summary>
    public Vector3 Shoulder => new(0.25f * Look.Girth, 0.55f, 0);

    /// <summary>
    /// Softens the effect of girth on the limbs: 1.36 thickens them by only about 1.17.
    /// </summary>
    private float LimbGirth => Sqrt(Look.Girth);

    /// <summary>
    /// The look's name is part of the model's name, as in "Customers/Poppy's trunk", which keeps
    /// customers apart.
    /// </summary>
    private Model Part(string name, Func<Shape> describe, float reach = 0) =>
        new($"Customers/{Look.Name}'s {name}", describe) { Reach = reach };

    /// <summary>
    /// The profile starts and ends on the axis, which closes the trunk. It runs slightly past the
    /// hips and the neck, to hide the joins.
    /// </summary>
    private Shape BareTrunk() =>
        Lathe(
                Outline
                    .Open((0, -0.09f), (0.27f, -0.09f), (0.325f, 0.16f), (0.3f, 0.45f), (0.25f, 0.67f), (0, 0.74f))
                    .Smoothed(),
                24
            )
            .Scaled(Look.Girth, 1, 0.8f * LimbGirth)
            .Finished(Outfits.Cloth);

    /// <summary>
    /// Straight and evenly tapered, so two steps are enough.
    /// </summary>
    private Shape Sleeve(float length, float from, float to) =>
        Sweep(t => new(0, 0, t * length), t => float.Lerp(from, to, t) * LimbGirth, steps: 2, sides: 14)
            .Painted(Look.Sleeves, Outfits.Cloth);

    /// <summary>
    /// The sleeve stops 0.05 short, leaving room for the cuff. The hand is sized about the wrist
    /// and only then moved out to it.
    /// </summary>
    private Shape ForearmWithHand() =>
        [
            Sleeve(ForearmLength - 0.05f, 0.093f, 0.076f),
            Ring(0.058f * LimbGirth, 0.03f, 16)
                .Turned(90)
                .At(0, 0, ForearmLength - 0.01f)
                .Painted(Palette.Cream.Base, Outfits.Cloth),
            Hand().Scaled(0.95f * LimbGirth).At(0, 0, ForearmLength).Painted(Look.Skin, Finish.Skin),
        ];

    private static Shape Hand()
    {
        var hand = Field.Ellipsoid(0.088f, 0.052f, 0.085f).At(0, 0, 0.09f).Blend(Field.Ball(0.056f), 0.04f);
        // Outer fingers spread more and are shorter: at 1.5 the tip reaches z = 0.185, at 0.5 it
        // reaches 0.205.
        foreach (var finger in (float[])[-1.5f, -0.5f, 0.5f, 1.5f])
            hand = hand.Blend(
                Field.Capsule(
                    new(finger * 0.04f, 0, 0.12f),
                    new(finger * 0.06f, -0.016f, 0.215f - Abs(finger) * 0.02f),
                    0.029f,
                    0.027f
                ),
                0.012f
            );
        // The thumb makes the hand one-sided. Meshing waits until the last blend, so that the
        // joins are smooth.
        return hand.Blend(Field.Capsule(new(-0.05f, -0.01f, 0.06f), new(-0.13f, -0.03f, 0.1f), 0.033f, 0.029f), 0.025f)
            .ToShape(0.021f);
    }

    /// <summary>
    /// Trousers end 0.17 above the floor, which gives 0.38 of cloth on a leg of 0.55. The shoe is
    /// sized about the level of its sole before it is lowered, so girth does not lift it off the
    /// floor.
    /// </summary>
    private Shape LegWithShoe() =>
        [
            Sweep(t => new(0, -t * (Look.LegLength - 0.17f), 0), t => (0.125f - 0.03f * t) * LimbGirth, steps: 3)
                .Painted(Look.Trousers, Outfits.Cloth),
            Group(
                    Ellipsoid(0.112f, 0.085f, 0.165f, 14).At(0, 0.075f, 0).Painted(Look.Shoes, Finish.Glossy),
                    Ring(0.1f, 0.022f, 14, 6).Scaled(1, 1, 1.48f).At(0, 0.022f, 0).Painted(Color.White, Finish.Paper)
                )
                .Scaled(LimbGirth)
                .At(0, -Look.LegLength, -0.045f),
        ];
}
