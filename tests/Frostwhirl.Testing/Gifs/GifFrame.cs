namespace Frostwhirl.Testing.Gifs;

/// <summary>How a GIF frame leaves the screen for the frame after it.</summary>
public enum GifDisposal
{
    Unspecified = 0,
    Keep = 1,
    RestoreBackground = 2,
    RestorePrevious = 3,
}

/// <summary>
/// One frame of a GIF: palette indices for a rectangle of the screen, row by row from the top. Colours are 0xRRGGBB.
/// </summary>
public sealed record GifFrame(int X, int Y, int Width, int Height, byte[] Indices)
{
    public int Centiseconds { get; init; } = 10;
    public GifDisposal Disposal { get; init; } = GifDisposal.Keep;
    public int? Transparent { get; init; }
    public bool IsInterlaced { get; init; }

    /// <summary>How many bytes of comment come before it.</summary>
    public int CommentBytes { get; init; }

    /// <summary>Its own palette, in place of the file's.</summary>
    public int[]? Palette { get; init; }
}
