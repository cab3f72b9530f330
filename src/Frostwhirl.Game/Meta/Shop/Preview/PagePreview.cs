using Game.Levels;

namespace UI.Windows.Shop;

/// <summary>A stand that shows one item of an inventory, from the same template as a level does.</summary>
public sealed class PagePreview : SkinHolder
{
    public ShopAnimationPreview[] AllAnimationPreviews { get; init; } = [];

    public void Show()
    {
        Object.Active = true;
        PlayPreview();
    }

    public void Hide() => Object.Active = false;

    public void UpdateCurrentSkinView(Template? template)
    {
        ClearSkin();
        if (template is null)
            return;

        InitSkin(template);
        PlayPreview();
    }

    public void PlayPreview()
    {
        foreach (var animation in AllAnimationPreviews)
            animation.Restart();
    }
}
