/*
 * Keeps one material for each combination of shader, texture and tint, so that equal requests get
 * the same instance.
 */
using System.Collections.Concurrent;
using Frostwhirl.Engine.Rendering;

namespace Frostwhirl.Content.Modelling;

/// <summary>Materials that every world shares. Clone one before changing it.</summary>
public static class Materials
{
    /// <summary>
    /// Must stay above Surface, whose initializer already calls Of and needs the dictionary.
    /// </summary>
    private static readonly ConcurrentDictionary<(Shader, Texture?, Color), Material> Shared = new();

    public static Material Surface { get; } = Of(Shader.Surface);

    public static Material Of(Shader shader, Texture? texture = null, Color? tint = null) =>
        Shared.GetOrAdd(
            (shader, texture, tint ?? Color.White),
            key => new Material(shader)
            {
                Texture = texture,
                Color = key.Item3,
                Finish = Finish.Satin.Packed,
            }
        );

    /// <summary>
    /// Replaces the tint and does not multiply it. Only shader and texture carry over, so a clone's
    /// other changes are lost.
    /// </summary>
    public static Material Tinted(this Material material, Color tint) => Of(material.Shader, material.Texture, tint);
}
