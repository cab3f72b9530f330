namespace Frostwhirl.Engine.Rendering;

/// <summary>A way of drawing. The renderer holds a program for each name.</summary>
public sealed record Shader(string Name)
{
    /// <summary>The lit, opaque surface: vertex paint × "_Color" × "_MainTex", whose alpha scales the gloss.</summary>
    public static Shader Surface { get; } = new("surface");

    /// <summary>A lit surface with "_Color" in front, "_ColorBack" behind and a "_FresnelColor" rim between "_FresnelFrom" and "_FresnelTo".</summary>
    public static Shader TwoSided { get; } = new("two-sided") { DrawsBackFaces = true };

    /// <summary>See-through, with streaks of light; the finish's softness is how milky it is.</summary>
    public static Shader Glass { get; } = new("glass") { IsTransparent = true, DrawsBackFaces = true };

    /// <summary>A vessel's contents in "_Tint" and "_TopColor", up to "_FillAmount" above its origin and tipped by "_WobbleX" and "_WobbleZ".</summary>
    public static Shader Liquid { get; } = new("liquid") { DrawsBackFaces = true, CastsShadow = false };

    /// <summary>Paint × "_Color" × "_MainTex" with no light, for backdrops.</summary>
    public static Shader Unlit { get; } = new("unlit") { CastsShadow = false };

    /// <summary>As <see cref="Unlit"/>, blended by its alpha, for contact shadows, particles and lines.</summary>
    public static Shader Overlay { get; } = new("overlay") { IsTransparent = true, DrawsBackFaces = true };

    /// <summary>
    /// As <see cref="Surface"/>, under the world's bend, fog ("SCREENSPACE_FOG"), colour grading ("LUT") and highlight
    /// direction. With "VERTEX_ANIMATION" each vertex sways by the x and y of its UV channel 3, whose z is the phase.
    /// </summary>
    public static Shader Scenery { get; } = new("scenery") { MovesVertices = true };

    /// <summary>Flickering quads from "_Color" at the foot to "_TipColor", each facing the eye from the place in its UV channel 1.</summary>
    public static Shader Flame { get; } =
        new("flame")
        {
            IsTransparent = true,
            DrawsBackFaces = true,
            MovesVertices = true,
        };

    /// <summary>A band of "_MainTex" × "_Tint" round the picture, "_Width" of the way to its middle. Its alpha is straight.</summary>
    public static Shader Vignette { get; } =
        new("vignette")
        {
            IsTransparent = true,
            DrawsBackFaces = true,
            MovesVertices = true,
        };

    /// <summary>For blits: "_RenderTex" × "_Color" over "_BlendTex", at the offset and size in "_Texture_ST".</summary>
    public static Shader Stamp { get; } = new("stamp");

    public bool IsTransparent { get; init; }
    public bool DrawsBackFaces { get; init; }

    /// <summary>Whether it may put vertices outside the mesh's bounds, which then cannot tell if it is in sight.</summary>
    public bool MovesVertices { get; init; }

    /// <summary>Never so for a see-through shader.</summary>
    public bool CastsShadow
    {
        get => field && !IsTransparent;
        init;
    } = true;
}
