namespace Frostwhirl.Engine.Rendering;

/// <summary>New pixels for a rectangle of a <see cref="PatchedTexture"/>, in rows as long as the rectangle is wide.</summary>
public sealed record Patch(int X, int Y, int Width, int Height, byte[] Pixels)
{
    public bool Covers(Patch other) =>
        X <= other.X && Y <= other.Y && X + Width >= other.X + other.Width && Y + Height >= other.Y + other.Height;
}

/// <summary>Takes patches as they are painted: the renderer, which alone keeps the pixels of patched textures.</summary>
public interface IPatchSink
{
    /// <summary>Copies the patch at once; its pixels are painted over as soon as this returns.</summary>
    void Send(PatchedTexture texture, Patch patch);
}

/// <summary>
/// A texture changed one rectangle at a time, whose pixels only the renderer keeps. A patch painted while no renderer
/// listens waits here until it is drawn. What no patch has covered is undefined, so nothing may sample it.
/// </summary>
public sealed class PatchedTexture(int width, int height) : Texture(width, height)
{
    private readonly List<Patch> _waiting = [];

    /// <summary>Whether it will never be drawn again, so that the renderer may let its pixels go at once.</summary>
    public bool IsReleased { get; private set; }

    /// <summary>The patches not yet sent, oldest first.</summary>
    public IReadOnlyList<Patch> Waiting => _waiting;

    /// <summary>A clear patch, RGBA bytes in the texture's row order, that waits to be sent.</summary>
    public Patch Add(int x, int y, int patchWidth, int patchHeight)
    {
        Check(x, y, patchWidth, patchHeight);
        var patch = new Patch(x, y, patchWidth, patchHeight, new byte[patchWidth * patchHeight * 4]);
        // Patches that the new one hides need never be sent, so a texture that is never drawn stays small.
        _waiting.RemoveAll(patch.Covers);
        _waiting.Add(patch);
        return patch;
    }

    /// <summary>Throws unless the rectangle lies wholly inside and the texture is still in use.</summary>
    public void Check(int x, int y, int patchWidth, int patchHeight)
    {
        ObjectDisposedException.ThrowIf(IsReleased, this);
        if (x < 0 || y < 0 || patchWidth <= 0 || patchHeight <= 0 || x + patchWidth > Width || y + patchHeight > Height)
            throw new ArgumentOutOfRangeException(
                nameof(x),
                $"{patchWidth} × {patchHeight} at {x}, {y} is not inside."
            );
    }

    /// <summary>Forgets the waiting patches, once they have been sent.</summary>
    public void ForgetWaiting() => _waiting.Clear();

    public void Release()
    {
        IsReleased = true;
        _waiting.Clear();
    }
}
