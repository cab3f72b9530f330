namespace Frostwhirl.Engine.Rendering;

/// <summary>A picture that the renderer can sample. Texture coordinates start at the bottom left.</summary>
public abstract class Texture(int width, int height)
{
    public int Width => width;
    public int Height => height;

    /// <summary>Whether it tiles; otherwise its edge pixels stretch outwards.</summary>
    public bool Repeats { get; init; }
}

/// <summary>A texture that a camera draws into. Its pixels exist only in the renderer.</summary>
public sealed class RenderTexture(int width, int height) : Texture(width, height);
