namespace Frostwhirl.Content.Modelling;

/// <summary>How a surface takes the light. Adjust a named one with <c>with</c>.</summary>
/// <param name="Glow">How much of its paint shows whatever the light; a little keeps pastels clean.</param>
/// <param name="Softness">Warms the shaded side, as in food and skin.</param>
public readonly record struct Finish(float Gloss, float Metal = 0, float Glow = 0, float Softness = 0)
{
    public static Finish Matte => new(0.12f, Softness: 0.4f);
    public static Finish Satin => new(0.35f, Glow: 0.08f, Softness: 0.3f);
    public static Finish Paper => new(0.25f, Glow: 0.28f, Softness: 0.3f);
    public static Finish Glossy => new(0.85f, Glow: 0.12f, Softness: 0.4f);
    public static Finish Cream => new(0.7f, Glow: 0.1f, Softness: 1);
    public static Finish Juicy => new(0.92f, Glow: 0.15f, Softness: 0.75f);
    public static Finish Baked => new(0.25f, Glow: 0.2f, Softness: 0.7f);
    public static Finish Skin => new(0.22f, Glow: 0.22f, Softness: 1);
    public static Finish Steel => new(0.8f, Metal: 0.8f);
    public static Finish Gold => new(0.9f, Metal: 0.3f, Glow: 0.25f, Softness: 0.7f);

    /// <summary>Unshaded, for eyes and printed marks.</summary>
    public static Finish Ink => new(0, Glow: 1);

    public Vector4 Packed => new(Gloss, Metal, Glow, Softness);
}
