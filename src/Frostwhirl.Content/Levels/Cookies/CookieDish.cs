using Frostwhirl.Content.Ingredients;
using Frostwhirl.Content.Modelling;
using Frostwhirl.Content.Ui.Kit;
using static System.MathF;
using static Frostwhirl.Content.Modelling.Patterns;
using static Frostwhirl.Content.Modelling.Shapes;

namespace Frostwhirl.Content.Levels;

/// <summary>What cookies are served on, and how they lie on it. They all lean back, so that the spirals show in the café too.</summary>
/// <param name="Trimmings">The cream and cherries, which go on last.</param>
/// <param name="Places">The middle of each cookie, and its angles, in the order they arrive.</param>
internal sealed record CookieDish(
    Model Model,
    Model Trimmings,
    IReadOnlyList<(Vector3 Position, Vector3 Angles)> Places
)
{
    private const float PlateTop = 0.13f;
    private const float TrayTop = 0.24f;

    /// <summary>Seven cookies round a whirl of cream, on a scalloped plate.</summary>
    public static CookieDish Plate { get; } =
        new(
            new("Desserts/Cookie plate", MakePlate) { StandsOnGround = true, Reach = 0.3f },
            new("Desserts/Cookie plate's trimmings", TrimPlate),
            [.. new[] { 0, -1, 1, -2, 2, -3, 3 }.Select(InTheRing)]
        );

    /// <summary>Eight cookies in two shingled rows against a stack of wafers, on a footed tray.</summary>
    public static CookieDish Tray { get; } =
        new(
            new("Desserts/Cookie tray", MakeTray) { StandsOnGround = true, Reach = 0.3f },
            new("Desserts/Cookie tray's trimmings", TrimTray) { Reach = 0.15f },
            [.. Enumerable.Range(0, 8).Select(i => InARow(row: i / 4, column: i % 4))]
        );

    /// <summary>Shows the dish, and returns the cookies' places on it.</summary>
    public Transform[] AddTo(SceneObject dessert)
    {
        dessert.Show(Model);
        return [.. Places.Select(place => dessert.Child("Cookie's place", place.Position, place.Angles).Transform)];
    }

    /// <summary>The dish as it is served, trimmed, with an empty place for each cookie among its children.</summary>
    public Template Look =>
        new(
            Model.Name,
            root =>
            {
                root.Show(Trimmings);
                AddTo(root);
            }
        );

    /// <summary>The ring rises towards the back, where the cookies that come last cannot hide the knife.</summary>
    private static (Vector3, Vector3) InTheRing(int fromFront)
    {
        var outwards = Polar(0.5f + fromFront / 7f, 1);
        var pitch = float.Lerp(74, 34, Pow((outwards.Z + 1) / 2, 1.5f));
        var place = outwards * new Vector3(0.95f, 0, 0.88f) + Vector3.Up * (PlateTop + 0.04f + Height(pitch));
        return (place, new(pitch, outwards.X * 22, fromFront * 83));
    }

    private static (Vector3, Vector3) InARow(int row, int column)
    {
        var (pitch, across) = (row == 0 ? 52 : 30, column - 1.5f);
        var lean = Rotations.Euler(pitch, 0, 0) * Rotations.Euler(0, 24, column * 97 + row * 40);
        return (new(across * 0.62f, TrayTop + Height(pitch), row == 0 ? -0.48f : 0.36f), lean.ToEuler());
    }

    /// <summary>How high a cookie's middle is when it leans back on its edge.</summary>
    private static float Height(float pitch)
    {
        var (sin, cos) = SinCos(pitch * Maths.DegreesToRadians);
        return Pinwheel.Radius * cos + Pinwheel.Thickness / 2 * sin;
    }

    private static Shape MakePlate()
    {
        var profile = Outline.Open(
            (0, 0),
            (0.85f, 0),
            (0.9f, 0.05f),
            (1.36f, 0.17f),
            (1.38f, 0.25f),
            (1.28f, 0.24f),
            (1.08f, PlateTop - 0.02f),
            (0, PlateTop - 0.02f)
        );
        return
        [
            Scalloped(profile.Scaled(1.06f, 1), lobes: 18, from: 1.15f).Painted(Palette.Berry.Base, Finish.Glossy),
            Doily(Outline.Scallop(1.14f, 22, 0.07f)).At(0, PlateTop, 0),
        ];
    }

    private static Shape TrimPlate() =>
        [Sweets.Swirl().Scaled(0.92f, 0.72f, 0.92f).At(0, PlateTop, 0.02f), Garnish().At(0, PlateTop + 0.72f, 0)];

    private static Shape MakeTray()
    {
        var edge = Outline.Rectangle(2.86f, 2.2f, 0.55f).Divided(0.2f);
        var wafer = Sweets.Wafer(2).Turned(z: 90).At(1, 0, 0);
        return
        [
            Extrude(edge, 0.1f, 0.04f, cell: 0.25f)
                .Turned(x: 90)
                .At(0, TrayTop - 0.07f, 0)
                .Painted(Palette.Lilac.Base, Finish.Glossy),
            edge.Piped(0.075f).Turned(x: 90).At(0, TrayTop, 0).Painted(Palette.Lilac.Deep, Finish.Glossy),
            Group(Ball(0.11f, 10).At(1.1f, 0.1f, 0.85f), Ball(0.11f, 10).At(1.1f, 0.1f, -0.85f))
                .Paired()
                .Painted(Palette.Butter.Base, Finish.Gold),
            Doily(Outline.Scallop(1, 24, 0.06f).Scaled(1.3f, 0.98f)).At(0, TrayTop - 0.01f, 0),
            Group(wafer.At(0, 0, -0.1f), wafer.At(0.08f, 0, 0.13f), wafer.At(-0.06f, 0.2f, 0.02f))
                .At(0, TrayTop + 0.115f, 0.76f),
        ];
    }

    private static Shape TrimTray() =>
        Repeat(
            3,
            i =>
                Group(Sweets.Dollop().Scaled(0.46f, 0.6f, 0.46f), Garnish().Scaled(0.72f).At(0, 0.19f, 0))
                    .At((i - 1) * 0.92f, TrayTop, -0.92f)
        );

    private static Shape Scalloped(Outline profile, int lobes, float from) =>
        Lathe(profile.Rounded(0.04f, 2).Divided(0.3f), lobes * 6)
            .Warped(point =>
            {
                var lobe = Abs(Cos(Atan2(point.X, point.Z) * lobes / 2)) - 0.7f;
                var swell = 1 + 0.06f * lobe * Ramp(from, from + 0.25f, point.XZ.Length());
                return point * new Vector3(swell, 1, swell);
            });

    private static Shape Doily(Outline edge) =>
        Extrude(edge, 0.02f, 0.008f, cell: 0.16f).Turned(x: 90).Painted(Palette.Cream.Light, Finish.Paper);

    private static Shape Garnish() =>
        [
            Sweets.Cherry().Scaled(0.7f),
            Repeat(2, i => Sweets.GreenLeaf(0.36f, 0.11f).Turned(x: 55).Turned(y: -100 + i * 55).At(0, 0.04f, 0)),
        ];
}
