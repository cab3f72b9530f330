namespace Frostwhirl.Engine.Ui;

/// <summary>The way in which a partly filled image grows.</summary>
public enum FillDirection
{
    Rightwards,
    Leftwards,
    Upwards,
    Downwards,

    /// <summary>From twelve o'clock.</summary>
    Clockwise,
    Anticlockwise,
}

/// <summary>A sprite stretched over its rectangle and tinted, or with no sprite a plain colour.</summary>
public sealed class Image : Visual
{
    public Image() => TakesPointer = true;

    public Sprite? Sprite { get; set; }

    /// <summary>Fits the sprite inside the rectangle in its own proportions, and so ignores its border.</summary>
    public bool KeepsAspect { get; set; }

    /// <summary>Scales a nine-slice border. It also shrinks by itself where the rectangle is too small for it.</summary>
    public float BorderScale { get; set; } = 1;

    public FillDirection FillDirection { get; set; }

    /// <summary>The share that is shown, 0..1.</summary>
    public float Fill
    {
        get;
        set => field = Maths.Saturate(value);
    } = 1;

    /// <summary>
    /// Promises that the sprite has no see-through pixel. While such an image, or a plain colour, covers the screen
    /// unfaded, nothing behind it is drawn, the 3D picture included.
    /// </summary>
    public bool IsOpaque { get; set; }
}
