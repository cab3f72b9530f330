/*
 * Keeps OpenGL's blend factors in step with what is about to be drawn, and leaves turning blending
 * on or off to its callers. Use(Material) and Reset both end in the private Use, which remembers
 * the last pair and calls OpenGL only when the pair differs. That holds only while nothing else
 * sets the blend function on this context.
 */
namespace Frostwhirl.Desktop;

/// <summary>Sets how see-through things blend: premultiplied, unless their material names its own factors.</summary>
internal sealed class Blending
{
    private readonly GL _gl;
    private (BlendFactor, BlendFactor) _current;

    public Blending(GL gl)
    {
        _gl = gl;
        // The two default factors differ, so they cannot equal the zeroed _current, and this first
        // call does reach OpenGL.
        Reset();
    }

    public void Reset() => Use(BlendFactor.One, BlendFactor.OneMinusSourceAlpha);

    /// <summary>
    /// Both factors must be present; a material that names just one gets the defaults.
    /// </summary>
    public void Use(Material material)
    {
        if (
            material.TryGet(Material.BlendSourceName, out var source)
            && material.TryGet(Material.BlendDestinationName, out var destination)
        )
            Use((BlendFactor)source.X, (BlendFactor)destination.X);
        else
            Reset();
    }

    // Coverage adds up in the same way whatever the colours do, so an opaque picture stays opaque.
    private void Use(BlendFactor source, BlendFactor destination)
    {
        // An unknown factor throws in ToGl before _current changes, so the remembered pair still
        // matches OpenGL.
        if (_current != (source, destination))
            _gl.BlendFuncSeparate(ToGl(source), ToGl(destination), GLEnum.One, GLEnum.OneMinusSrcAlpha);
        _current = (source, destination);
    }

    private static GLEnum ToGl(BlendFactor factor) =>
        factor switch
        {
            BlendFactor.Zero => GLEnum.Zero,
            BlendFactor.One => GLEnum.One,
            BlendFactor.DestinationColor => GLEnum.DstColor,
            BlendFactor.SourceColor => GLEnum.SrcColor,
            BlendFactor.OneMinusDestinationColor => GLEnum.OneMinusDstColor,
            BlendFactor.SourceAlpha => GLEnum.SrcAlpha,
            BlendFactor.OneMinusSourceColor => GLEnum.OneMinusSrcColor,
            BlendFactor.DestinationAlpha => GLEnum.DstAlpha,
            BlendFactor.OneMinusDestinationAlpha => GLEnum.OneMinusDstAlpha,
            BlendFactor.SourceAlphaSaturated => GLEnum.SrcAlphaSaturate,
            BlendFactor.OneMinusSourceAlpha => GLEnum.OneMinusSrcAlpha,
            _ => throw new ArgumentOutOfRangeException(nameof(factor), factor, "Not a blend factor."),
        };
}
