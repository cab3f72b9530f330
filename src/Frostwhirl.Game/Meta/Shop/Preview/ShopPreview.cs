/*
 * Keeps one stand on the stage visible at a time: ShowPreview switches stands, while UpdatePreview
 * only changes the skin on a stand, visible or not.
 */
namespace UI.Windows.Shop;

/// <summary>The 3D stage above the shop's pages, with a stand for each tab.</summary>
public sealed class ShopPreview : Component
{
    public required PagePreview[] PagePreviews { get; init; }

    public void Show() => Object.Active = true;

    public void Hide() => Object.Active = false;

    public void ShowPreview(string inventoryId)
    {
        // Hiding them all first saves remembering which stand was last shown.
        foreach (var stand in PagePreviews)
            stand.Hide();
        StandOf(inventoryId).Show();
    }

    public void UpdatePreview(string inventoryId, Template? template) =>
        StandOf(inventoryId).UpdateCurrentSkinView(template);

    public PagePreview StandOf(string inventoryId) =>
        Array.Find(PagePreviews, stand => stand.InventoryId == inventoryId)
        ?? throw new InvalidOperationException($"The shop has no stand for \"{inventoryId}\".");
}
