using Frostwhirl.Engine.Tweens;
using Frostwhirl.Engine.Ui;
using UI.Chests;

namespace UI.Windows.DailyQuest;

/// <summary>The gift at the end of the steps. Once opened, it shows what it held until the next timed refresh.</summary>
public sealed class ExtraRewardView : Component
{
    private const float ShrinkTime = 0.15f;
    private const float GrowTime = 0.3f;
    private const float ShineTime = 0.8f;

    public required Transform ClosedGiftTransform { get; init; }
    public required Transform OpenGiftTransform { get; init; }
    public required Transform RewardScaleRoot { get; init; }
    public required Image ItemRewardImage { get; init; }
    public required Label CoinsRewardText { get; init; }
    public required SceneObject CoinsRewardRoot { get; init; }
    public required Transform CoinsSpawnTransform { get; init; }
    public required Image ShineImage { get; init; }

    /// <summary>An opening that is under way ends at once, and still calls back.</summary>
    public void Init(ChestWindowData data, bool claimed)
    {
        Tween.KillAll(this, complete: true);
        SetData(data);
        Pose(isOpen: claimed);
    }

    public void OpenGiftAnimation(ChestWindowData data, Action callback)
    {
        Init(data, claimed: false);
        Tween
            .Sequence(this)
            .Append(ClosedGiftTransform.ScaleTo(0, ShrinkTime))
            .Join(OpenGiftTransform.ScaleTo(1, GrowTime).Eased(Ease.OutBack))
            .Append(RewardScaleRoot.ScaleTo(1, GrowTime).Eased(Ease.OutBack))
            .Join(ShineImage.FadeTo(1, ShineTime))
            .OnComplete(callback);
    }

    public void CloseGift() => Pose(isOpen: false);

    private void SetData(ChestWindowData data)
    {
        // Without a sprite, as for an item that the catalogue has lost, an image would be a blank square.
        (ItemRewardImage.Sprite, ItemRewardImage.Enabled) = (
            data.ItemIcon,
            data is { IsItem: true, ItemIcon: not null }
        );
        (CoinsRewardText.Text, CoinsRewardRoot.Active) = ($"{data.CoinsCount}", !data.IsItem);
    }

    private void Pose(bool isOpen)
    {
        var open = isOpen ? 1 : 0;
        ClosedGiftTransform.LocalScale = new(1 - open);
        OpenGiftTransform.LocalScale = RewardScaleRoot.LocalScale = new(open);
        ShineImage.Alpha = open;
    }
}
