using Frostwhirl.Engine.Ui;

namespace Shop.Data;

public enum IconType
{
    Unlocked,
    Locked,
    Gradient,
    Outline,
    ShopIcon,
}

/// <summary>An item's pictures. A kind that it does not have is stood in for by the unlocked one.</summary>
public class ShopIcon
{
    public required Sprite UnlockedIcon { get; init; }

    public virtual Sprite GetIcon(IconType type) => UnlockedIcon;
}

public sealed class IngredientIcon : ShopIcon
{
    public required Sprite LockedIcon { get; init; }

    /// <summary>For order strips, choice cells, offers and toasts.</summary>
    public required Sprite ShopIcon { get; init; }

    public override Sprite GetIcon(IconType type) =>
        type switch
        {
            IconType.Locked => LockedIcon,
            IconType.ShopIcon => ShopIcon,
            _ => UnlockedIcon,
        };
}

/// <summary>A skin's pictures, with the three layers that show it being earned.</summary>
public sealed class ShopIconSet : ShopIcon
{
    public required Sprite LockedIcon { get; init; }
    public required Sprite GradientIcon { get; init; }
    public required Sprite OutlineIcon { get; init; }

    public override Sprite GetIcon(IconType type) =>
        type switch
        {
            IconType.Locked => LockedIcon,
            IconType.Gradient => GradientIcon,
            IconType.Outline => OutlineIcon,
            _ => UnlockedIcon,
        };
}
