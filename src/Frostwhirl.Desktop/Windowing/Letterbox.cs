/*
 * Centres the largest 9:16 picture that fits a window, computed afresh from the window's pixel
 * size.
 */
namespace Frostwhirl.Desktop;

/// <summary>Where the 9:16 picture sits in a window, in pixels from the bottom left.</summary>
public readonly record struct Letterbox(int X, int Y, int Width, int Height)
{
    public const float Aspect = 9f / 16;

    public Vector2 Size => new(Width, Height);

    public static Letterbox In(int windowWidth, int windowHeight)
    {
        // A 1000 × 960 window gives 540 × 960 at X 230; the floor of 1 keeps an empty window's
        // picture from vanishing.
        var width = Math.Max(1, Math.Min(windowWidth, (int)MathF.Round(windowHeight * Aspect)));
        var height = Math.Max(1, Math.Min(windowHeight, (int)MathF.Round(windowWidth / Aspect)));
        return new((windowWidth - width) / 2, (windowHeight - height) / 2, width, height);
    }

    /// <summary>
    /// Measured from the picture's own corner, so X and Y play no part; edges count as inside.
    /// </summary>
    public bool Contains(Vector2 screenPoint) => Vector2.Clamp(screenPoint, Vector2.Zero, Size) == screenPoint;
}
