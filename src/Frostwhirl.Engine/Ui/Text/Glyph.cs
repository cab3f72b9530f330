using SkiaSharp;

namespace Frostwhirl.Engine.Ui;

/// <summary>One letter of a font at size 1, with its origin on the baseline.</summary>
internal sealed class Glyph(float advance, Area ink, SKPath outline)
{
    public float Advance => advance;
    public Area Ink => ink;

    /// <summary>Its shape, y down.</summary>
    public SKPath Outline => outline;
}
