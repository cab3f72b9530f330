/*
 * Finds an item's colour in the first entry that lists its id, or falls back to DefaultColor.
 */
namespace Game.Milk;

/// <summary>The colour that each fruit gives a smoothie.</summary>
public sealed class ColorsConfig
{
    public const string ResourcePath = "Settings/SmoothieColors";

    public ColorData[] ColorDatas { get; init; } = [];
    public Color DefaultColor { get; init; }

    public Color GetColor(string itemId) =>
        Array.Find(ColorDatas, data => data.Contains(itemId))?.Color ?? DefaultColor;

    /// <summary>
    /// Sums the colours and scales by 1 / count, so an id listed twice weighs double. The list must
    /// hold at least one id, as Aggregate without a seed throws on none.
    /// </summary>
    public Color GetMeanColor(IReadOnlyList<string> itemIds) =>
        itemIds.Select(GetColor).Aggregate((sum, color) => sum + color) * (1f / itemIds.Count);
}

public sealed record ColorData(string[] ItemIds, Color Color)
{
    public bool Contains(string itemId) => ItemIds.Contains(itemId);
}
