/*
 * Builds the room as two models that shade one another. The shell is floor, wall, joinery, rug,
 * bunting and the door's surround, prelit with the ornaments as occluders; the ornaments are a
 * model of their own, with the joinery as their occluder. Most measures come from FloorPlan, so
 * the gap in the wall, the panelling and the posts move with the door. Shelves, plants and lamps
 * have fixed places here and must be checked by eye if the door moves.
 */
using Frostwhirl.Content.Modelling;
using Frostwhirl.Engine.Rendering;
using static System.MathF;
using static Frostwhirl.Content.Modelling.Patterns;
using static Frostwhirl.Content.Modelling.Shapes;

namespace Frostwhirl.Content.Cafe;

/// <summary>The room behind the customer: floor, wall, and what stands and hangs there.</summary>
public static class Interior
{
    private const float HalfWidth = 2.3f;
    private const float WallHeight = 4;
    private const float PanelHeight = 0.85f;
    /// <summary>
    /// How far the shell's prelighting looks; the models' own Reach is set separately below.
    /// </summary>
    private const float Reach = 0.4f;
    private const float ShelfX = -1.32f;

    private static readonly float[] ShelfHeights = [1.25f, 1.87f];
    private static readonly Hue[] Hues = [Palette.Berry, Palette.Butter, Palette.Sky, Palette.Lilac, Palette.Mint];

    private static readonly Texture Tiles = Textures.Paint(256, Tile);
    private static readonly Texture Wallpaper = Textures.Paint(64, (u, _) => Mix(0xFFF3E4, 0xFFE3DA, Stripes(u)));

    /// <summary>
    /// Ornaments must be grouped in before Prelit, or plants, jars and lamps would leave no shade
    /// on the surfaces.
    /// </summary>
    private static readonly Model Shell = new(
        "Cafe/Room",
        () => Group(Surfaces(), Ornaments().AsOccluder()).Prelit(Reach)
    )
    {
        Reach = 0,
    };
    private static readonly Model Dressing = new("Cafe/Ornaments", () => [Ornaments(), Joinery().AsOccluder()])
    {
        Reach = 0.25f,
        StandsOnGround = true,
    };

    public static void Build(SceneObject cafe)
    {
        cafe.Child("Room").Show(Shell);
        cafe.Child("Ornaments").Show(Dressing).CastsShadow = false;
    }

    private static Shape Surfaces() => [Joinery(), Entrance.Surround(), Bunting(), Rug(), Floor(), Wall()];

    private static Color Tile(float u, float v)
    {
        // The texture holds two tiles each way. Both values are the distance from a tile's middle,
        // 0 there and 0.5 at its edge.
        var (across, along) = (Abs(Fraction(u * 2) - 0.5f), Abs(Fraction(v * 2) - 0.5f));
        // The distance outside an inner square of half-side 0.42, which rounds the corners. On a
        // straight edge it reaches 0.08, past the ramp's end at 0.078, so that is all grout; at
        // 0.48 from the middle it is 0.06 and still all tile.
        var beyond = Length(Max(across - 0.42f, 0), Max(along - 0.42f, 0));
        return Mix(u < 0.5f == v < 0.5f ? 0xFFF6EE : 0xFFC2D3, 0xF5D0D2, Ramp(0.06f, 0.078f, beyond));
    }

    /// <summary>
    /// The square root packs the rows towards the wall, where things stand: the first is about 0.97
    /// deep and the last about 0.12. Mixing x and z turns the tiles by 45 degrees into diamonds,
    /// with sides of about 0.44.
    /// </summary>
    private static Shape Floor() =>
        Grid(26, 18, (u, v) => new((2 * u - 1) * HalfWidth, 0, float.Lerp(-0.5f, FloorPlan.WallZ, Sqrt(v))))
            .Textured(
                Tiles,
                vertex =>
                    new Vector2(vertex.Position.X + vertex.Position.Z, vertex.Position.Z - vertex.Position.X) * 0.8f
            );

    /// <summary>
    /// Three strips leave the doorway open. Those beside it start at PanelHeight, as the panelling
    /// covers the wall below, and the middle one starts at the door's top. The wallpaper varies
    /// only across, so v stays fixed.
    /// </summary>
    private static Shape Wall()
    {
        const float left = FloorPlan.DoorX - FloorPlan.DoorLeafWidth;
        const float right = FloorPlan.DoorX + FloorPlan.DoorLeafWidth;
        return Group(
                Strip(-HalfWidth, left, PanelHeight),
                Strip(left, right, FloorPlan.DoorHeight),
                Strip(right, HalfWidth, PanelHeight)
            )
            .Painted(point => Mix(0xFFFFFF, 0xFFDDE6, Ramp(2.5f, 4.1f, point.Y)))
            .Textured(Wallpaper, vertex => new(vertex.Position.X * 2.3f, 0.5f));

        // About eight cells to a unit, rounded down; a strip less than an eighth wide or high
        // would get no cells.
        static Shape Strip(float from, float to, float bottom) =>
            Grid(
                (int)((to - from) * 8),
                (int)((WallHeight - bottom) * 8),
                (u, v) => new(float.Lerp(from, to, u), float.Lerp(bottom, WallHeight, v), FloorPlan.WallZ)
            );
    }

    private static Shape Joinery()
    {
        // The panelling stops 0.05 beyond the gap in the wall, within the width of the door's
        // posts, which hide its ends.
        const float jamb = FloorPlan.DoorLeafWidth + 0.05f;
        var shelf = Box(1.7f, 0.075f, 0.36f, 0.035f, 0.2f).Painted(Palette.Wood.Base);
        return Group(
                Panelling(-HalfWidth, FloorPlan.DoorX - jamb),
                Panelling(FloorPlan.DoorX + jamb, HalfWidth),
                Repeat(ShelfHeights.Length, row => shelf.At(ShelfX, ShelfHeights[row], -0.17f))
            )
            .At(0, 0, FloorPlan.WallZ);
    }

    /// <summary>
    /// The upper rail covers the seam where panelling meets wallpaper. The lower one is raised by
    /// half its height to rest on the floor.
    /// </summary>
    private static Shape Panelling(float from, float to)
    {
        var rail = Box(to - from, 0.11f, 0.15f, 0.04f, 0.6f).Painted(Palette.Cream.Base).At((from + to) / 2, 0, -0.03f);
        return [Furnishings.Slats(from, to, PanelHeight, 0.22f), rail.At(0, PanelHeight, 0), rail.At(0, 0.055f, 0)];
    }

    private static Shape Rug() =>
        Group(
                Puck(1, 0.03f, 0.014f, 36).Painted(Palette.Lilac.Base),
                Ring(0.84f, 0.028f, 36, 4).Scaled(1, 0.4f, 1).At(0, 0.03f, 0).Painted(Palette.Lilac.Light)
            )
            .Scaled(0.85f, 1, 0.6f)
            .At(FloorPlan.DoorX, 0, FloorPlan.WallZ - 0.85f);

    private static Shape Bunting()
    {
        const int flags = 15;
        var flag = Flat(Outline.Symmetric((0.01f, -0.3f), (0.125f, 0)).Rounded(0.03f), 0.3f);
        return
        [
            Sweep(Cord, _ => 0.01f, 40, 4).Painted(Palette.Blush.Lip),
            Repeat(flags, i => Hung(flag.Painted(Hues[i % Hues.Length].Base), (i + 0.5f) / flags)),
        ];

        // Two swags: the cord is at 3.82 at both ends and in the middle, and sags to 3.58 at a
        // quarter and three quarters.
        static Vector3 Cord(float t) =>
            new((2 * t - 1) * 2.3f, 3.82f - 0.24f * Abs(Sin(t * Tau)), FloorPlan.WallZ - 0.07f);

        // Tilts the flag along the cord, with the slope taken from two points close on either
        // side. At the middle peak the two are level, so that flag hangs straight.
        static Shape Hung(Shape flag, float t) =>
            flag.Turned(Rotations.Between(Vector3.Right, Cord(t + 0.01f) - Cord(t - 0.01f))).At(Cord(t));
    }

    private static Shape Ornaments() =>
        [
            Repeat(10, i => ShelfItem(i / 5, i % 5)),
            Furnishings.Plant(14, Palette.Butter.Base).Scaled(1.05f).At(1.7f, 0, 1.9f),
            Furnishings.Plant(11, Palette.Sky.Base).Scaled(0.8f).At(-1.62f, 0, 2.7f),
            Furnishings.Lamp(Palette.Mint.Base).At(-1.42f, 2.75f, 2.6f),
            Furnishings.Lamp(Palette.Butter.Base).At(-0.78f, 2.7f, 2.6f),
        ];

    private static Shape ShelfItem(int row, int place)
    {
        // Stepping the hue by 3 for the upper row keeps equal colours from standing above one
        // another. Heights alternate between 0.25 and 0.33, in opposite order on the two shelves.
        var item = (row, place) is (1, 1) or (0, 3)
            ? Furnishings.Plant(8, Palette.Berry.Base).Scaled(0.44f)
            : Furnishings.Jar(Hues[(place + row * 3) % Hues.Length].Base, 0.25f + 0.08f * ((place + row) % 2));
        // Place 0 is at the right, x = -0.66, and place 4 at -1.98, centred on ShelfX. A shelf's
        // height is its board's middle, so 0.035 lifts the item to the top face.
        return item.At(ShelfX + 0.66f - place * 0.33f, ShelfHeights[row] + 0.035f, FloorPlan.WallZ - 0.19f);
    }
}
