using static System.MathF;

namespace Frostwhirl.Content.Modelling;

/// <summary>Small functions to paint and warp with; bring them in with <c>using static</c>.</summary>
public static class Patterns
{
    public static Color Mix(Color from, Color to, float t) => Color.Lerp(from, to, t);

    public static Color Mix(int from, int to, float t) => Color.Lerp(Color.Hex(from), Color.Hex(to), t);

    public static Color Mix(Color from, int to, float t) => Color.Lerp(from, Color.Hex(to), t);

    /// <summary>Goes smoothly from 0 at <paramref name="from"/> to 1 at <paramref name="to"/>, either way round.</summary>
    public static float Ramp(float from, float to, float value) => Maths.SmoothStep(from, to, value);

    public static float Fraction(float value) => value - Floor(value);

    public static float Length(float x, float y) => Sqrt(x * x + y * y);

    /// <summary>Equal bands of 1 and 0, one pair to each unit, with 1 on whole numbers.</summary>
    public static float Stripes(float value, float blur = 0.02f) =>
        Ramp(0.25f - blur, 0.25f + blur, Abs(Fraction(value) - 0.5f));

    /// <summary>Smooth noise in 0..1, with about one bump to each unit.</summary>
    public static float Bumps(float x, float y, int seed = 0)
    {
        var (column, row) = ((int)Floor(x), (int)Floor(y));
        return float.Lerp(Along(row), Along(row + 1), Ramp(0, 1, y - row));

        float Along(int line) =>
            float.Lerp(Noise.Hash(column, line, seed), Noise.Hash(column + 1, line, seed), Ramp(0, 1, x - column));
    }

    /// <summary>Bumps with finer ones on top.</summary>
    public static float Clouds(float x, float y) =>
        (Bumps(x, y) * 4 + Bumps(x * 2.1f, y * 2.1f, 1) * 2 + Bumps(x * 4.3f, y * 4.3f, 2)) / 7;

    /// <summary>Scattered points, one to each unit square: the distances to the nearest two, and the nearest one's own 0..1.</summary>
    public static (float Nearest, float Second, float Id) Cells(float x, float y)
    {
        var (nearest, second, id) = (float.MaxValue, float.MaxValue, 0f);
        for (var column = (int)Floor(x) - 1; column <= Floor(x) + 1; column++)
        for (var row = (int)Floor(y) - 1; row <= Floor(y) + 1; row++)
        {
            var distance = Length(column + Noise.Hash(column, row, 1) - x, row + Noise.Hash(column, row, 2) - y);
            if (distance < nearest)
                (nearest, second, id) = (distance, nearest, Noise.Hash(column, row, 3));
            else
                second = Min(second, distance);
        }
        return (nearest, second, id);
    }

    public static Vector2 NearestOnLine(Vector2 point, Vector2 from, Vector2 to) =>
        Maths.Lerp(from, to, Vector2.Dot(point - from, to - from) / (to - from).LengthSquared());
}
