using Frostwhirl.Engine.Rendering;

namespace Shop.Data;

/// <summary>The colours that a milk or a topping gives its material.</summary>
/// <param name="From">Where the rim band of <paramref name="FresnelColor"/> starts.</param>
/// <param name="To">Where it ends.</param>
public readonly record struct MaterialData(Color FrontColor, Color BackColor, Color FresnelColor, float From, float To)
{
    public void ApplyTo(Material material)
    {
        material.Color = FrontColor;
        material.Set("_ColorBack", BackColor);
        material.Set("_FresnelColor", FresnelColor);
        material.Set("_FresnelFrom", From);
        material.Set("_FresnelTo", To);
    }
}
