/*
 * Shapes the head and the features drawn on it, all from one distance field, the skull. Surface
 * pulls the vertices of a ball onto that field to make the bare head, which is built once and
 * repainted for each look. Features are drawn flat near z = 0, with the viewer towards -z, then
 * sized, placed and mirrored. OnFace has to come after those steps, because the depth it finds
 * depends on where a point ends up in x and y.
 */
using Frostwhirl.Content.Modelling;
using Frostwhirl.Content.Utensils;
using static System.MathF;
using static Frostwhirl.Content.Modelling.Patterns;
using static Frostwhirl.Content.Modelling.Shapes;

namespace Frostwhirl.Content.Cafe;

/// <summary>The head that all customers share, about a unit wide and centred on its origin, and its features.</summary>
internal static class Faces
{
    /// <summary>
    /// The centre of the eye on the +x side; mirroring gives the other. The spectacles in Hairdos
    /// are placed by the same numbers, so moving the eyes moves the lenses too.
    /// </summary>
    public const float EyeX = 0.205f;
    public const float EyeY = -0.035f;

    /// <summary>
    /// The step in depth between marks that lie over one another; without it they would share a
    /// surface and flicker.
    /// </summary>
    private const float Layer = 0.004f;
    private const int MouthInk = 0x9A2E45;

    /// <summary>
    /// The second ellipsoid sits lower and slightly forward, to fill out the cheeks. Changing
    /// either one moves the features as well, as OnFace measures against this field.
    /// </summary>
    private static readonly Field Skull = Field
        .Ellipsoid(0.5f, 0.47f, 0.45f)
        .Blend(Field.Ellipsoid(0.49f, 0.29f, 0.39f).At(0, -0.17f, -0.05f), 0.1f);

    /// <summary>
    /// Lazy runs this once for all customers, so nothing here may depend on a look.
    /// </summary>
    private static readonly Lazy<Shape> Bare = new(() =>
    {
        // The ball bites into the front of the ear only, leaving a hollow about 0.03 deep.
        var ear = Field.Ellipsoid(0.085f, 0.105f, 0.06f).Carve(Field.Ball(0.045f).At(0.02f, 0, -0.07f), 0.03f);
        return
        [
            Ball(1, 40).Warped(Surface),
            ear.ToShape(0.03f).At(0.52f, -0.11f, -0.02f).Paired(),
            Ellipsoid(0.046f, 0.034f, 0.04f, 12).At(0, -0.135f, -0.452f),
        ];
    });

    /// <summary>
    /// The stroke is 0.012 thick at the corners of the mouth and swells to 0.017 in the middle.
    /// </summary>
    public static Model Smile { get; } =
        new(
            "Customers/Smile",
            () =>
                Line(
                        t => 0.012f + 0.005f * Sin(t * PI),
                        MouthInk,
                        (-0.095f, -0.215f, 0),
                        (-0.05f, -0.256f, 0),
                        (0, -0.267f, 0),
                        (0.05f, -0.256f, 0),
                        (0.095f, -0.215f, 0)
                    )
                    .OnFace()
        )
        {
            Reach = 0,
        };

    /// <summary>
    /// Tongue and teeth can share layer 2 because they do not meet: the tongue ends at y = -0.276
    /// and the teeth begin at -0.248.
    /// </summary>
    public static Model Grin { get; } =
        new(
            "Customers/Grin",
            () =>
                Group(
                        Mark(
                            Outline
                                .Symmetric((0.03f, -0.345f), (0.095f, -0.295f), (0.12f, -0.19f), (0.02f, -0.222f))
                                .Smoothed(),
                            MouthInk,
                            1
                        ),
                        Mark(Outline.Oval(0.054f, 0.027f).At(0, -0.303f), 0xFF8296, 2),
                        Mark(
                            Outline.Symmetric((0.06f, -0.248f), (0.085f, -0.214f), (0.01f, -0.226f)).Smoothed(),
                            0xFFFFFF,
                            2
                        )
                    )
                    .OnFace()
        )
        {
            Reach = 0,
        };

    /// <summary>
    /// The brows take their height from the head's origin, not from EyeY, and shift with the size
    /// of the eyes: an EyeSize of 0.8 lowers them by 0.02. Their first colour, 0, is painted over
    /// at once.
    /// </summary>
    public static Shape Head(Look look) =>
        [
            Bare.Value.Painted(point => Mix(Color.Hex(look.Skin), 0xFF8088, Blush(point)), Finish.Skin),
            Line(t => 0.01f + 0.007f * Sin(t * PI), 0, (-0.055f, 0.15f, 0), (0.005f, 0.165f, 0), (0.07f, 0.142f, 0))
                .Painted(Mix(look.HairColor, Trimmings.Ink, 0.35f))
                .At(EyeX, (look.EyeSize - 1) * 0.1f, 0)
                .Paired()
                .OnFace(),
        ];

    public static Shape OpenEyes(Look look)
    {
        // Listed from back to front, as the layer numbers rise. The iris darkens towards the top,
        // as if shaded by the lid.
        Shape eye =
        [
            Mark(Outline.Oval(0.099f, 0.109f).At(0, 0.003f), 0xFFFFFF, 1),
            Mark(Outline.Oval(0.087f, 0.107f).At(-0.009f, 0), Trimmings.Ink, 2),
            Mark(Outline.Oval(0.072f, 0.091f).At(-0.01f, 0), 0, 3)
                .Painted(point => Mix(look.Iris, Trimmings.Ink, Ramp(-0.09f, 0.06f, point.Y))),
            Mark(Outline.Oval(0.044f, 0.056f).At(-0.01f, 0.008f), 0x3A1F26, 4),
            Sweep(t => Lid(float.Lerp(2.75f, 0.25f, t)), t => 0.005f + 0.013f * Sin(t * 2.3f), 14, 6)
                .Painted(Trimmings.Ink, Finish.Ink),
            look.HasLashes ? Lash(0.05f) : [],
        ];
        // Not mirrored: both lie on the side of the light.
        var glints = Group(
                Mark(Outline.Circle(0.03f, 14).At(-0.034f, 0.045f), 0xFFFFFF, 6),
                Mark(Outline.Circle(0.013f, 10).At(0.025f, -0.042f), 0xFFFFFF, 6)
            )
            .Scaled(look.EyeSize, look.EyeSize, 1);
        // Sizing leaves z alone, so small eyes keep the full gaps between their layers.
        return Group(InSockets(eye, look), glints.At(EyeX, EyeY, 0), glints.At(-EyeX, EyeY, 0)).OnFace();

        // Follows an ellipse just outside the white of the eye, from 2.75 to 0.25 radians, over
        // the top.
        static Vector3 Lid(float angle) => new(0.1f * Cos(angle), 0.111f * Sin(angle), -0.012f);
    }

    /// <summary>Two happy arches, for a blink or a beam.</summary>
    public static Shape ShutEyes(Look look) =>
        InSockets(
                [
                    Line(
                        t => 0.012f + 0.009f * Sin(t * PI),
                        Trimmings.Ink,
                        (-0.09f, -0.03f, 0),
                        (-0.05f, 0.02f, 0),
                        (0, 0.035f, 0),
                        (0.05f, 0.02f, 0),
                        (0.095f, -0.03f, 0)
                    ),
                    look.HasLashes ? Lash(-0.02f) : [],
                ],
                look
            )
            .OnFace();

    /// <summary>Lays a shape drawn at z = 0 on the face.</summary>
    public static Shape OnFace(this Shape shape) =>
        shape.Warped(point =>
        {
            // Starts in front of the face and walks straight back by the distance still left to
            // the skull, so the steps shrink as it closes in. A point beyond the skull's outline
            // has nothing to meet and stops wherever the last step leaves it, so drawings must
            // stay within the face.
            var probe = point with { Z = -0.7f };
            for (var i = 0; i < 14; i++)
                probe.Z += Skull.Distance(probe);
            // The drawn depth is kept on top: a mark at z = -0.024 ends up 0.024 in front of the
            // skin.
            return point with { Z = probe.Z + point.Z };
        });

    private static Vector3 Surface(Vector3 direction)
    {
        // Vertices crowd to the front, where the blush is painted on them.
        direction = Vector3.Normalize(direction + Vector3.Back * 0.3f);
        // A start at 0.5 is already close, so four corrections do. Straight up, it is about 0.03
        // outside the skull's 0.47; a start inside gives a negative distance and moves outwards.
        var point = direction * 0.5f;
        for (var i = 0; i < 4; i++)
            point -= direction * Skull.Distance(point);
        return point;
    }

    /// <summary>
    /// Gives the share of pink: up to 0.7 on the cheeks and 0.3 on the nose, and none on the back
    /// half. At the tip of the nose, (0, -0.13), the cheek term has faded out and 0.3 remains.
    /// </summary>
    private static float Blush(Vector3 point) =>
        point.Z > 0
            ? 0
            : 0.7f * Ramp(0.13f, 0.03f, Length((Abs(point.X) - 0.31f) * 0.85f, point.Y + 0.195f))
                + 0.3f * Ramp(0.06f, 0, Length(point.X, point.Y + 0.13f));

    /// <summary>
    /// Sizing comes before moving; the other way round, an EyeSize of 0.8 would also pull the eyes
    /// in from 0.205 to 0.164.
    /// </summary>
    private static Shape InSockets(Shape eye, Look look) =>
        eye.Scaled(look.EyeSize, look.EyeSize, 1).At(EyeX, EyeY, 0).Paired();

    /// <summary>
    /// Drawn on the outer, +x side, which mirroring keeps outer on both eyes. It thins from 0.015
    /// to 0.004.
    /// </summary>
    private static Shape Lash(float y) =>
        Line(
            t => 0.015f - 0.011f * t,
            Trimmings.Ink,
            (0.085f, y, -0.008f),
            (0.115f, y + 0.002f, -0.01f),
            (0.14f, y + 0.025f, -0.012f)
        );

    private static Shape Mark(Outline outline, int rgb, int layer) =>
        Flat(outline, 0.045f).Painted(rgb, Finish.Ink).At(0, 0, -layer * Layer);

    /// <summary>
    /// Three steps for each point given, so a mouth of five points gets 15.
    /// </summary>
    private static Shape Line(Func<float, float> radius, int rgb, params (float X, float Y, float Z)[] points) =>
        Sweep(Spline(points), radius, points.Length * 3, 6).Painted(rgb, Finish.Ink);
}
