/*
 * Paints the pictures seen on cut fruit. Disc turns each pixel into a radius, 0 in the middle and
 * 1 at the edge, and a turn from 0 to 1, hands them to the fruit's own painter, and lays the skin
 * over the result. Painters work in layers, where a later Mix covers an earlier one, and a Ramp
 * whose first limit is the larger counts down, so it marks what lies near the middle. Seeds and
 * Across place repeated features round the disc.
 */
using Frostwhirl.Content.Modelling;
using Frostwhirl.Engine.Rendering;
using static System.MathF;
using static Frostwhirl.Content.Modelling.Patterns;

namespace Frostwhirl.Content.Ingredients;

/// <summary>Cross-sections of fruits. Each is a disc that fills its texture, with the skin's colour all round it.</summary>
internal static class FruitInsides
{
    private const int Pip = 0x3B2422;

    public static Texture Strawberry { get; } =
        Disc(
            0xF0203F,
            (radius, turn) =>
            {
                // The fifth power narrows fourteen soft waves into thin rays: halfway down a wave,
                // 0.5 becomes about 0.03. The rays fade out towards the rim.
                var rays = Pow(0.5f + 0.5f * Cos(turn * Tau * 14), 5) * Ramp(1, 0.4f, radius);
                var flesh = Mix(Mix(0xFF9A9C, 0xF7304C, Ramp(0.3f, 0.9f, radius)), 0xFFD9D2, rays * 0.8f);
                return Mix(Mix(flesh, 0xFFF0E6, Ramp(0.42f, 0.26f, radius)), 0xFFB0AC, Ramp(0.2f, 0.06f, radius));
            }
        );

    public static Texture Banana { get; } =
        Disc(
            0xFFDD4A,
            (radius, turn) =>
            {
                // Shifting the radius by a wave gives the heart three lobes: its outer limit of
                // 0.55 becomes 0.69 along a lobe and 0.41 between two.
                var heart = Ramp(0.55f, 0.1f, radius - 0.14f * Cos(turn * Tau * 3));
                var flesh = Mix(Mix(0xFFF3C4, 0xF6D98A, heart * 0.9f), 0xFBE49C, Ramp(0.75f, 0.92f, radius));
                return Mix(flesh, 0x9A6B45, Seeds(radius, turn, 6, 0.25f, 0.07f, 0.05f));
            }
        );

    public static Texture Orange { get; } =
        Disc(
            0xFF9A1E,
            (radius, turn) =>
            {
                // The cells are much finer round the disc than along the radius, so they look like
                // long juice sacs. The difference between the two distances is near 0 on the
                // border of two cells, which is lightened.
                var (nearest, second, id) = Cells(turn * 60, radius * 5.5f);
                var pulp = Mix(
                    Mix(0xFF9412, 0xFFB42E, id * 0.7f + (1 - radius) * 0.4f),
                    0xFFD470,
                    Ramp(0.16f, 0, second - nearest) * 0.5f
                );
                var (toWall, toPeel) = (Across(radius, turn, 9), 0.85f - radius);
                // Distance into a segment, with rounded corners. Near one wall it equals the
                // distance to that wall, but 0.05 from both wall and peel gives about 0.033.
                // Values below 0.018 are fully pith, and so is everything outside the peel line,
                // where toPeel is negative.
                var inSegment = 0.09f - Length(Max(0, 0.09f - toWall), Max(0, 0.09f - toPeel));
                return Mix(pulp, 0xFFF3D2, Max(Ramp(0.032f, 0.018f, inSegment), Ramp(0.11f, 0.08f, radius)));
            }
        );

    public static Texture Kiwi { get; } =
        Disc(
            0x9A6B3A,
            (radius, turn) =>
            {
                var rays = Pow(0.5f + 0.5f * Cos(turn * Tau * 22), 4) * Ramp(0.92f, 0.3f, radius);
                var flesh = Mix(Mix(0xC4E85A, 0x6FC42C, Ramp(0.35f, 0.85f, radius)), 0xE4F7A0, rays * 0.65f);
                // The second ring is shifted by 1/22 turn, half the spacing of eleven seeds, so
                // the rings interlock. Their seeds do not overlap, which keeps the plain sum
                // within 1.
                var seeds =
                    Seeds(radius, turn, 11, 0.41f, 0.06f, 0.032f)
                    + Seeds(radius, turn + 1 / 22f, 11, 0.53f, 0.06f, 0.032f);
                return Mix(Mix(flesh, 0xFBFBD4, Ramp(0.33f, 0.22f, radius)), Pip, seeds);
            }
        );

    public static Texture Apple { get; } =
        Disc(
            0xEE2B45,
            (radius, turn) =>
            {
                // The same shifting of the radius as in the banana, here with five lobes that
                // reach 0.46 and dip to 0.34.
                var core = Ramp(0.4f, 0.3f, radius - 0.06f * Cos(turn * Tau * 5));
                var flesh = Mix(Mix(0xFFF8DC, 0xFBEBAE, Ramp(0.6f, 0.95f, radius)), 0xF5DC9A, core);
                return Mix(flesh, 0x6B3A26, Seeds(radius, turn, 5, 0.2f, 0.095f, 0.048f));
            }
        );

    public static Texture Watermelon { get; } =
        Disc(
            0x35A556,
            (radius, turn) =>
            {
                var flesh = Mix(
                    0xFF4560,
                    0xFF7A80,
                    Bumps(turn * 70, radius * 16) * 0.3f + Ramp(0.55f, 0.82f, radius) * 0.7f
                );
                var seeds =
                    Seeds(radius, turn, 12, 0.58f, 0.062f, 0.034f)
                    + Seeds(radius, turn + 0.04f, 6, 0.33f, 0.062f, 0.034f);
                var rind = Mix(0xFBFFE0, 0xB5E88A, Ramp(0.83f, 0.92f, radius));
                // The rind goes on last and is solid from 0.82, just before it starts turning from
                // near white to green.
                return Mix(Mix(flesh, Pip, seeds), rind, Ramp(0.78f, 0.82f, radius));
            }
        );

    public static Texture Pineapple { get; } =
        Disc(
            0xD9932A,
            (radius, turn) =>
            {
                var fibres = Mix(0xFFCE2E, 0xFFEE8A, Bumps(turn * 90, radius * 3) * 0.8f);
                var flesh = Mix(fibres, 0xFFF6C0, Ramp(0.29f, 0.23f, radius));
                // These reach from about 0.78 to 0.98, but the skin is solid from 0.945, so their
                // outer ends are hidden and they seem to grow in from the peel.
                return Mix(flesh, 0xE5A22A, Seeds(radius, turn, 14, 0.88f, 0.09f, 0.05f));
            }
        );

    public static Texture DragonFruit { get; } =
        Disc(
            0xF5338C,
            (radius, turn) =>
            {
                // Back to flat coordinates, so that the seeds are round and evenly scattered.
                // Cells taken in turn and radius would be squeezed together towards the middle.
                var (sin, cos) = SinCos(turn * Tau);
                var seeds = Ramp(0.23f, 0.16f, Cells(cos * radius * 6.5f, sin * radius * 6.5f).Nearest);
                return Mix(Mix(0xFFFAFA, Pip, seeds), 0xFF5CAE, Ramp(0.78f, 0.84f, radius));
            }
        );

    public static Texture Plum { get; } =
        Disc(
            0x7436A8,
            (radius, turn) =>
            {
                // The bumps move the radius before the ramp reads it, so the change from yellow to
                // pink has a ragged edge.
                var flesh = Mix(
                    0xFFC95C,
                    0xD9408F,
                    Ramp(0.3f, 0.92f, radius + (Bumps(turn * 60, radius * 2) - 0.5f) * 0.2f)
                );
                var stone = Mix(0x9A5238, 0xC47A4E, Bumps(turn * 18, radius * 14));
                // The wave runs twice round, which makes the stone oval: its edge begins at 0.225
                // along one axis and at 0.315 across it.
                return Mix(flesh, stone, Ramp(0.27f, 0.24f, radius + 0.045f * Cos(turn * Tau * 2)));
            }
        );

    private static PixelTexture Disc(int skin, Func<float, float, Color> paint) =>
        PixelTexture.Paint(
            256,
            256,
            uv =>
            {
                // The disc touches the sides of the texture at radius 1, and the corners reach
                // about 1.41. Painters are called there too, but the skin covers all beyond 0.945,
                // so sampling at the rim gives skin.
                var point = uv * 2 - Vector2.One;
                var radius = point.Length();
                return Mix(paint(radius, Fraction(Atan2(point.Y, point.X) / Tau)), skin, Ramp(0.92f, 0.945f, radius));
            }
        );

    /// <summary>How far a point is from the nearest of some evenly spaced spokes.</summary>
    private static float Across(float radius, float turn, int spokes) =>
        Abs(Fraction(turn * spokes + 0.5f) - 0.5f) * Tau / spokes * radius;

    /// <summary>1 inside a ring of oval seeds that point at the middle.</summary>
    private static float Seeds(float radius, float turn, int count, float ring, float halfLength, float halfWidth) =>
        Ramp(1.15f, 0.85f, Length((radius - ring) / halfLength, Across(radius, turn, count) / halfWidth));
}
