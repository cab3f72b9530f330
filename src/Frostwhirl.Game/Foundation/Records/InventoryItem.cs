namespace Core.Data;

/// <summary>The saved state of one shop item.</summary>
/// <param name="Progress">How far it is towards being earned, 0 to 1.</param>
/// <param name="Opened">The player owns it.</param>
public readonly record struct InventoryItem(float Progress, bool Opened)
{
    public bool IsUnlocked => Progress >= 1;
}
