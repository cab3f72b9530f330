using Frostwhirl.Engine.Ui;

namespace UI.Windows.Shop;

/// <summary>A cell's look while its item waits for the player to follow the social page.</summary>
public sealed class SocialView : Component
{
    public required Image ItemIconImage { get; init; }
    public required Image SocialIcon { get; init; }

    public void Init(Sprite icon) => ItemIconImage.Sprite = icon;

    public void Show() => Object.Active = SocialIcon.Enabled = true;

    public void Hide() => Object.Active = SocialIcon.Enabled = false;
}
