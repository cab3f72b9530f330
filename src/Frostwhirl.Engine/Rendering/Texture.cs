namespace Frostwhirl.Engine.Rendering;

/// <summary>A picture that the renderer can sample. Texture coordinates start at the bottom left.</summary>
public abstract class Texture(int width, int height)
{
    public int Width => width;
    public int Height => height;

    /// <summary>Whether it tiles; otherwise its edge pixels stretch outwards.</summary>
    public bool Repeats { get; init; }

    /// <summary>Whether its colours have already been multiplied by their alpha.</summary>
    public bool IsPremultiplied { get; init; }

    /// <summary>Whether smaller copies are kept, so that it stays smooth when drawn much below its size.</summary>
    public bool HasMipmaps { get; init; } = true;
}
