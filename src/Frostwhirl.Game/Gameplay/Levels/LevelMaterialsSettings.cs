using Frostwhirl.Engine.Rendering;
using Shop.Data;

namespace Game.Levels;

/// <summary>The materials that every level shares, and that take on the colours of the chosen milk and topping.</summary>
public sealed class LevelMaterialsSettings
{
    public const string ResourcePath = "Settings/LevelMaterials";

    public required Material ToppingMaterial { get; init; }

    /// <summary>The milk.</summary>
    public required Material OilMaterial { get; init; }

    /// <summary>The milk as it pours.</summary>
    public required Material OilParticlesMaterial { get; init; }

    public void SetMilkPreset(MaterialData data, Color oilFxColor)
    {
        data.ApplyTo(OilMaterial);
        OilParticlesMaterial.Color = oilFxColor;
    }

    public void SetToppingPreset(MaterialData data) => data.ApplyTo(ToppingMaterial);
}
