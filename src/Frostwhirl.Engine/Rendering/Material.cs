namespace Frostwhirl.Engine.Rendering;

/// <summary>A shader with its values.</summary>
public sealed class Material(Shader shader) : ShaderValues
{
    public const string ColorName = "_Color";
    public const string TextureName = "_MainTex";
    public const string FinishName = "_Finish";

    /// <summary>A see-through material that sets both of these to a <see cref="BlendFactor"/> blends by them.</summary>
    public const string BlendSourceName = "_BlendSrc";

    /// <inheritdoc cref="BlendSourceName"/>
    public const string BlendDestinationName = "_BlendDst";

    public Shader Shader => shader;
    public string Name { get; init; } = shader.Name;

    public Color Color
    {
        get => GetColor(ColorName);
        set => Set(ColorName, value);
    }

    public Texture? Texture
    {
        get => GetTexture(TextureName);
        set => Set(TextureName, value);
    }

    /// <summary>Gloss, metal, glow and softness, for meshes that carry none.</summary>
    public Vector4 Finish
    {
        get => GetVector(FinishName);
        set => Set(FinishName, value);
    }

    public Material Clone()
    {
        var copy = new Material(shader) { Name = Name };
        copy.CopyFrom(this);
        return copy;
    }
}
