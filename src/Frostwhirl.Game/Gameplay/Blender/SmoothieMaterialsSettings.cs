using Frostwhirl.Engine.Rendering;
using Game.Milk;

namespace Game.Blender;

/// <summary>Gives the smoothie, its stream and its splashes the mean colour of the chosen fruits.</summary>
public sealed class SmoothieMaterialsSettings : Component
{
    public required ColorsConfig ColorsConfig { get; init; }

    /// <summary>The froth: the surface is half this colour and half the smoothie's.</summary>
    public Color SmoothieTopColor { get; init; }

    /// <summary>One for each vessel, since each has a level of its own.</summary>
    public required IReadOnlyList<Material> SmoothieMaterials { get; init; }
    public required Material SmoothieFxMaterial { get; init; }
    public required Material SplashMaterial { get; init; }

    public void SetColors(IReadOnlyList<string> itemsIds)
    {
        var color = ColorsConfig.GetMeanColor(itemsIds);
        foreach (var material in SmoothieMaterials)
        {
            material.Set(LiquidMaterial.TintName, color);
            material.Set(LiquidMaterial.TopColorName, (color + SmoothieTopColor) * 0.5f);
        }
        SmoothieFxMaterial.Color = SplashMaterial.Color = color;
    }
}
