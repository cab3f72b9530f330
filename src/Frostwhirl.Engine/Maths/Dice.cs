/*
 * Draws its chance from one 64-bit state, which NextBits advances and scrambles and the other
 * methods shape into numbers, picks and directions. A seed repeats a run only if the same calls
 * come in the same order.
 */
namespace Frostwhirl.Engine;

/// <summary>A seeded random generator (SplitMix64) that gives the same run on every machine.</summary>
public sealed class Dice(long seed)
{
    private ulong _state = (ulong)seed;

    /// <summary>A value in [0, 1).</summary>
    public float Value() => (NextBits() >> 40) / 16777216f;

    public float Range(float from, float to) => from + (to - from) * Value();

    /// <summary>A whole number below <paramref name="to"/>; <paramref name="from"/> when the range is empty.</summary>
    public int Range(int from, int to) =>
        to <= from ? from : (int)(from + (long)(NextBits() % (ulong)((long)to - from)));

    public T Pick<T>(IReadOnlyList<T> items) => items[Range(0, items.Count)];

    public void Shuffle<T>(IList<T> items)
    {
        for (var i = items.Count - 1; i > 0; i--)
        {
            // The upper end is excluded, so i + 1 lets an item stay where it is.
            var other = Range(0, i + 1);
            (items[i], items[other]) = (items[other], items[i]);
        }
    }

    public Vector2 InCircle()
    {
        var (sin, cos) = MathF.SinCos(Range(0, MathF.Tau));
        // Area grows with the square of the radius, so the root spreads points evenly: a draw of
        // 0.25 gives radius 0.5, which encloses a quarter of the disc.
        return new Vector2(cos, sin) * MathF.Sqrt(Value());
    }

    public Vector3 Direction()
    {
        var (sin, cos) = MathF.SinCos(Range(0, MathF.Tau));
        // Equal bands of height cover equal areas of a sphere, so an even height gives even
        // directions.
        var height = Range(-1f, 1f);
        var radius = MathF.Sqrt(1 - height * height);
        return new(cos * radius, height, sin * radius);
    }

    public Vector3 InSphere() => Direction() * MathF.Cbrt(Value());

    public Quaternion Rotation() => Rotations.Looking(Direction()) * Rotations.Euler(0, 0, Range(0f, 360f));

    public ulong NextBits()
    {
        var bits = _state += 0x9E3779B97F4A7C15;
        bits = (bits ^ bits >> 30) * 0xBF58476D1CE4E5B9;
        bits = (bits ^ bits >> 27) * 0x94D049BB133111EB;
        return bits ^ bits >> 31;
    }
}
