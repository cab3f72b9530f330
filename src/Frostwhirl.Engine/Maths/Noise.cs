/*
 * Hashes whole coordinates to repeatable values, from which Perlin takes a gradient angle for each
 * corner of a cell and blends the four corners' slopes.
 */
namespace Frostwhirl.Engine;

/// <summary>Repeatable noise: the same arguments always give the same value, in 0..1.</summary>
public static class Noise
{
    public static float Hash(int x, int y = 0, int z = 0)
    {
        var bits = (uint)(x * 374761393 + y * 668265263 + z * 1442695041);
        bits = (bits ^ bits >> 13) * 1274126177;
        return ((bits ^ bits >> 16) & 0xFFFFFF) / 16777216f;
    }

    /// <summary>Smooth gradient noise, 0.5 on every whole coordinate.</summary>
    public static float Perlin(float x, float y)
    {
        // Floor, unlike a bare cast, rounds down below zero too: -0.3 belongs to column -1.
        var (column, row) = ((int)MathF.Floor(x), (int)MathF.Floor(y));
        var (u, v) = (Fade(x - column), Fade(y - row));
        var below = Maths.Lerp(Corner(column, row), Corner(column + 1, row), u);
        var above = Maths.Lerp(Corner(column, row + 1), Corner(column + 1, row + 1), u);
        // With unit gradients the blend stays within ±√0.5, so this factor brings it to ±0.5 and
        // the sum to 0..1.
        return 0.5f + Maths.Lerp(below, above, v) * MathF.Sqrt(0.5f);

        float Corner(int i, int j)
        {
            var (sin, cos) = MathF.SinCos(Hash(i, j) * MathF.Tau);
            return cos * (x - i) + sin * (y - j);
        }

        static float Fade(float t) => t * t * t * (t * (t * 6 - 15) + 10);
    }
}
