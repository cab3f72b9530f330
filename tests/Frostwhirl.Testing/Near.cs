/*
 * Compares vectors within a tolerance and throws when they differ by more.
 */
namespace Frostwhirl.Testing;

/// <summary>Comparisons that allow for rounding.</summary>
public static class Near
{
    public static void Equal(Vector3 expected, Vector3 actual, float tolerance = 0.001f)
    {
        // Written as a negated <= so that a NaN distance, which fails every comparison, throws
        // too.
        if (!(Vector3.Distance(expected, actual) <= tolerance))
            throw new InvalidOperationException($"Expected {expected} but found {actual}.");
    }

    public static void Equal(Vector2 expected, Vector2 actual, float tolerance = 0.001f) =>
        Equal(new Vector3(expected, 0), new Vector3(actual, 0), tolerance);
}
