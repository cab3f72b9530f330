namespace UI.Chests;

/// <param name="InventoryId">The inventory whose closed items can be found in the chests.</param>
/// <param name="FirstItemId">The item of the very first game, unless the player owns it by then.</param>
public sealed record ChestsSettings(string InventoryId, string FirstItemId)
{
    public const string ResourcePath = "Settings/ChestsSettings";
}
