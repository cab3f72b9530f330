/*
 * Makes one picture of a model and passes it through the filters of IconFilters, one for each
 * state of the item, so the resulting sprites line up.
 */
using Frostwhirl.Content.Modelling;
using Frostwhirl.Engine.Rendering;
using Frostwhirl.Engine.Ui;
using Shop.Data;

namespace Frostwhirl.Content.Icons;

/// <summary>An item's icons, rendered from its own model when first shown, so that the two never disagree.</summary>
public static class ItemIcons
{
    /// <summary>
    /// In pixels. Filter widths are shares of this, so the dark edge reaches about 4.2 pixels here
    /// and 3.5 at 320.
    /// </summary>
    private const int SkinSize = 384;
    private const int IngredientSize = 320;

    public static ShopIconSet ForSkin(Model model, Pose pose)
    {
        var picture = Portrait.Of(model, pose, SkinSize);
        return new()
        {
            UnlockedIcon = picture.As(IconFilters.Edged),
            LockedIcon = picture.As(IconFilters.Locked),
            GradientIcon = picture.As(IconFilters.Gradient),
            OutlineIcon = picture.As(IconFilters.Outline),
        };
    }

    public static IngredientIcon ForIngredient(Model model, Pose pose)
    {
        var picture = Portrait.Of(model, pose, IngredientSize);
        // One sprite serves both as the unlocked and the shop icon, so the edge filter is set up
        // once.
        var icon = picture.As(IconFilters.Edged);
        return new()
        {
            UnlockedIcon = icon,
            ShopIcon = icon,
            LockedIcon = picture.As(IconFilters.Locked),
        };
    }

    private static Sprite As(this MeshPicture picture, PixelFilter filter) =>
        Sprite.FromTexture(picture.Filtered(filter));
}
