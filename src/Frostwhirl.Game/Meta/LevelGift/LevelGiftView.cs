/*
 * Animates one gift box through its stages. ResetView puts the pieces in their starting pose,
 * ShowGift grows the closed box from there, and OpenGift fills in the reward and plays the opening
 * before it calls back. The tweens belong to this component, so killing them by owner halts
 * whichever stage is running.
 */
using System.Globalization;
using Frostwhirl.Engine.Tweens;
using Frostwhirl.Engine.Ui;
using UI.Chests;
using UI.Windows.Gift;

namespace UI.Windows.LevelGift;

/// <summary>The box, which trembles and bursts open, and the reward that rises out of it.</summary>
public sealed class LevelGiftView : Component
{
    private const float AppearTime = 0.6f;
    private const float TrembleDegrees = 2.5f;
    private const float TrembleTime = 1.5f;
    private const int TrembleVibrato = 8;
    private const float BurstTime = 0.25f;
    private const float RiseTime = 0.4f;
    private const float GrowTime = 0.2f;

    public required GiftStarsContainer GiftStarsContainer { get; init; }
    public required Transform LockedGiftTransform { get; init; }
    public required Transform UnlockedGiftTransform { get; init; }
    public required AnchoredRect RewardTransform { get; init; }
    public required Vector2 StartRewardPosition { get; init; }
    public required Vector2 EndRewardPosition { get; init; }
    public required Image GiftItemImage { get; init; }
    public required SceneObject CoinsReward { get; init; }
    public required Label CoinsRewardText { get; init; }

    public Vector3 CoinsSpawnPos => RewardTransform.Position;

    public void ShowGift()
    {
        ResetView();
        LockedGiftTransform.ScaleTo(1, AppearTime).Eased(Ease.OutBack).OwnedBy(this);
    }

    public void OpenGift(ChestWindowData data, Action callback)
    {
        // Done while the reward is still at scale zero, so the change of picture and text is not
        // seen.
        SetData(data);
        // The tremble of 1.5 s, the burst of 0.25 s and the rise of 0.4 s put the callback at
        // about 2.15 s. The growth of 0.2 s runs within the rise and adds nothing.
        Tween
            .Afresh(this)
            .Append(LockedGiftTransform.PunchRotation(new(0, 0, TrembleDegrees), TrembleTime, TrembleVibrato))
            .Append(LockedGiftTransform.ScaleTo(0, BurstTime))
            .Join(UnlockedGiftTransform.ScaleYTo(1, BurstTime).Eased(Ease.OutBack))
            .Append(RewardTransform.SlideTo(EndRewardPosition, RiseTime))
            .Join(RewardTransform.ScaleTo(1, GrowTime))
            .Call(GiftStarsContainer.Play)
            .Call(callback);
    }

    /// <summary>Stops the opening where it is, and calls the stars in.</summary>
    public void Hide()
    {
        // The callback is the last step of the opening, so a kill before then means it is not
        // called. A caller that needs its effect must bring it about itself.
        Tween.KillAll(this);
        GiftStarsContainer.Hide();
    }

    public void ResetView()
    {
        Tween.KillAll(this);
        // Flat but at full width, ready for the vertical growth of the burst.
        UnlockedGiftTransform.LocalScale = new(1, 0, 1);
        // A tremble killed half way leaves the box tilted, so its rotation must be put back as
        // well.
        LockedGiftTransform.LocalRotation = Quaternion.Identity;
        LockedGiftTransform.LocalScale = RewardTransform.LocalScale = Vector3.Zero;
        RewardTransform.AnchoredPosition = StartRewardPosition;
    }

    protected override void OnCreate() => ResetView();

    private void SetData(ChestWindowData data)
    {
        (GiftItemImage.Object.Active, CoinsReward.Active) = (data.IsItem, !data.IsItem);
        GiftItemImage.Sprite = data.ItemIcon;
        CoinsRewardText.Text = data.CoinsCount.ToString(CultureInfo.InvariantCulture);
    }
}
