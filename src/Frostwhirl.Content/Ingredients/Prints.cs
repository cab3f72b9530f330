/*
 * Holds the tile patterns that Packages gives to its wrappers, as plain path strings.
 */
namespace Frostwhirl.Content.Ingredients;

/// <summary>Wrapping-paper patterns, each the SVG path of one tile 80 units square.</summary>
internal static class Prints
{
    public const string Stripes = "M20 0h40v80h-40z";
    public const string Diagonals = "M0 0h40L0 40zM80 0v40L40 80H0z";
    public const string Checks = "M0 0h40v40H0zM40 40h40v40H40z";
    public const string Diamonds = "M40 0L80 40L40 80L0 40z";
    /// <summary>
    /// The band meets the left and right edges between y = 10 and 42 alike, so neighbouring tiles
    /// join. Keep both edges equal when editing.
    /// </summary>
    public const string Zigzags = "M0 10L40 40L80 10v32L40 72L0 42z";
    /// <summary>
    /// Both side edges run from y = 22 to 56, which lets the wave carry on into the next tile.
    /// </summary>
    public const string Waves = "M0 22q20-22 40 0t40 0v34q-20 22-40 0t-40 0z";
    public const string Dots = "M7 20a13 13 0 1 0 26 0a13 13 0 1 0-26 0M47 60a13 13 0 1 0 26 0a13 13 0 1 0-26 0";

    public const string Hearts = "M20 36C-8 16 10-2 20 12C30-2 48 16 20 36M60 76C32 56 50 38 60 52C70 38 88 56 60 76";

    public const string Sparkles =
        "M20 0Q23 17 40 20Q23 23 20 40Q17 23 0 20Q17 17 20 0M60 40Q63 57 80 60Q63 63 60 80Q57 63 40 60Q57 57 60 40";

    public const string Patches =
        "M6 20C4 2 26 2 32 10S52 14 46 28S30 32 22 40S7 32 6 20M46 62C44 48 60 52 66 46S82 56 74 68S48 80 46 62";
}
