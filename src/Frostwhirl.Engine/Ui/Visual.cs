namespace Frostwhirl.Engine.Ui;

/// <summary>Something a canvas draws in its object's rectangle.</summary>
public abstract class Visual : Component
{
    internal Sharpness Sharpness;

    public Color Color { get; set; } = Color.White;

    public float Alpha
    {
        get => Color.A;
        set => Color = Color.WithAlpha(value);
    }

    /// <summary>Whether a press on its rectangle stops here, however faint it is. On for images, off for labels.</summary>
    public bool TakesPointer { get; set; }

    public Area Area => AnchoredRect.AreaOf(Transform);
}
