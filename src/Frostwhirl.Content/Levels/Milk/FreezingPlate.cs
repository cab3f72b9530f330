/*
 * Builds the steel tray and adds it to a level's root, where AddTo shows the model and gives it a
 * collider for chips to land on. The tray's surface carries a texture that FrostAt paints point by
 * point: frost over streaked metal, with flakes from Snowflake. Width and Depth size the surface,
 * rim, collider and flake pattern alike, so these change together.
 */
using Frostwhirl.Content.Modelling;
using Frostwhirl.Content.Ui.Kit;
using Frostwhirl.Engine.Physics;
using Frostwhirl.Engine.Rendering;
using Game.Stages;
using static System.MathF;
using static Frostwhirl.Content.Modelling.Patterns;
using static Frostwhirl.Content.Modelling.Shapes;

namespace Frostwhirl.Content.Levels;

/// <summary>The cold steel tray. Milk is spread round the origin, on its near half.</summary>
public static class FreezingPlate
{
    /// <summary>The height of its surface.</summary>
    public const float Top = 0.08f;

    private const float Width = 3.3f;
    private const float Depth = 4.9f;
    /// <summary>
    /// The tray's centre on z. The surface reaches from 0.87 - 2.45 = -1.58 to 3.32, so milk 2.5
    /// deep round the origin leaves 1.25 to 3.32 free, and Stand is in the middle of that.
    /// </summary>
    private const float Middle = 0.87f;

    /// <summary>Each square of this size has one snowflake at most.</summary>
    private const float FlakeSquare = 0.62f;

    private static readonly Texture Frost = PixelTexture.Paint(512, 768, FrostAt);

    private static readonly Model Tray = new(
        "Worktop/Freezing plate",
        () =>
            [
                Grid(14, 20, (u, v) => new(Inset(u) * Width, Top, Inset(v) * Depth))
                    .Finished(new(0.4f, Metal: 0.14f, Glow: 0.2f))
                    .TexturedFromAbove(Frost),
                Outline
                    .Rectangle(Width + 0.08f, Depth + 0.08f)
                    .Rounded(0.26f, 6)
                    .Divided(0.25f)
                    .Piped(0.11f, 12)
                    .Turned(x: 90)
                    .At(0, Top, 0)
                    .Painted(0xDAE9F5, new Finish(0.9f, Metal: 0.62f, Glow: 0.1f)),
            ]
    )
    {
        StandsOnGround = true,
        Reach = 0.25f,
    };

    /// <summary>The free place behind the milk, with room for a cup.</summary>
    public static Vector3 Stand { get; } = new(0, Top, 2.28f);

    public static void AddTo(SceneObject root)
    {
        var plate = root.Child("Freezing plate", new(0, 0, Middle));
        plate.Show(Tray);

        // Chips that miss the dessert freeze where they land.
        plate.Layer = ChipView.StickyLayer;
        // The box is 1 high with its centre 0.5 below Top, so its upper face is level with the
        // surface.
        plate.Add(new BoxCollider { Size = new(Width + 0.3f, 1, Depth + 0.3f), Center = new(0, Top - 0.5f, 0) });
    }

    // Crowds the vertices towards the rim, whose shade they carry.
    private static float Inset(float share) => -float.CosPi(share) / 2;

    private static Color FrostAt(Vector2 uv)
    {
        var (u, v) = (uv.X, uv.Y);
        // Runs from 0 in the middle to 1 halfway along a side and about 1.12 in a corner, so the
        // frost's inner border is a rounded rectangle.
        var toRim = Pow(Pow(2 * u - 1, 6) + Pow(2 * v - 1, 6), 1 / 6f);
        var frost = Max(
            Ramp(0.55f, 1, toRim + (Clouds(u * 13, v * 18) - 0.5f) * 0.42f),
            0.45f * Ramp(0.5f, 0.85f, Clouds(u * 5 + 3, v * 7))
        );
        var crystal = Cells(u * 60, v * 88);
        var color = Mix(Mix(0x9FC6E6, 0xAED1EB, Bumps(u * 3, v * 260)), 0xEAF9FF, frost * (0.7f + 0.3f * crystal.Id));
        var glint = crystal.Id > 0.9f ? Ramp(0.25f, 0.08f, crystal.Nearest) * frost : 0;
        glint = Max(glint, Snowflake(uv * new Vector2(Width, Depth)));
        return Mix(color, Color.White, glint).WithAlpha(1 - frost * 0.7f);
    }

    private static float Snowflake(Vector2 place)
    {
        var (column, row) = ((int)(place.X / FlakeSquare), (int)(place.Y / FlakeSquare));
        var index = row * 16 + column;
        // For hashes from 0 to 1, the centre stays 0.28 * 0.62 = 0.174 from the square's sides,
        // and the radius is at most 0.17. No flake is cut off where the next square begins.
        var point =
            place
            - new Vector2(column + 0.28f + 0.44f * Noise.Hash(index, 1), row + 0.28f + 0.44f * Noise.Hash(index, 2))
                * FlakeSquare;
        var (distance, size) = (point.Length(), 0.07f + 0.1f * Noise.Hash(index, 3));
        if (distance > size || Noise.Hash(index, 5) < 0.4f)
            return 0;

        // Folded into one of its six arms, which has two pairs of barbs.
        var angle = (Fraction(Atan2(point.Y, point.X) / Tau * 6 + Noise.Hash(index, 4)) - 0.5f) * Tau / 6;
        var (along, aside) = (distance * Cos(angle), Abs(distance * Sin(angle)));
        // The barbs leave the arm at 0.4 and 0.66 of its length and slant outwards. The factor 0.8
        // is about 1 / sqrt(1 + 0.7 * 0.7), which turns a gap measured along the arm into the
        // distance from the barb's line.
        var barb = Min(Abs(along - size * 0.4f - aside * 0.7f), Abs(along - size * 0.66f - aside * 0.7f)) * 0.8f;
        return 0.85f * Ramp(0.011f, 0.003f, aside < size * 0.2f ? Min(aside, barb) : aside);
    }
}
