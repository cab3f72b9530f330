/*
 * Looks up one mean colour for the given item ids and writes it to both the tint and the top
 * colour, so this liquid's surface matches the rest of it.
 */
using Frostwhirl.Engine.Rendering;
using Game.Milk;

namespace Game.Blender;

/// <summary>Gives a liquid the mean colour of some fruits.</summary>
public sealed class LiquidMaterial : Component
{
    public const string TintName = "_Tint";
    public const string TopColorName = "_TopColor";

    public required ColorsConfig ColorsConfig { get; init; }
    public required Material Material { get; init; }

    public void SetColors(IReadOnlyList<string> itemsIds)
    {
        var color = ColorsConfig.GetMeanColor(itemsIds);
        Material.Set(TintName, color);
        Material.Set(TopColorName, color);
    }
}
