/*
 * Draws the quest window and animates its parts, without deciding any claim. Draw fills the rows,
 * the indicator and the gift from one snapshot, while Show and Hide only animate, so the data has
 * to come through Draw separately. Presses on the rows, the gift and the close button leave as
 * events wired once in OnCreate. ShowExtraReward plays the gift's opening and hands its callback
 * on to the gift view.
 */
using Audio;
using Core.Utilities;
using DailyQuests;
using Frostwhirl.Engine.Tweens;
using Frostwhirl.Engine.Ui;
using UI.Buttons;
using UI.Chests;

namespace UI.Windows.DailyQuest;

/// <summary>A fridge with a flag on top, and the quests pinned to its door.</summary>
public sealed class DailyQuestWindowView : FadingWindowView
{
    private const float AppearTime = 0.5f;
    private const float GrowTime = 0.35f;
    private const float RowDelay = 0.05f;
    private const float FlutterDegrees = 2;
    private const float FlutterTime = 1.5f;
    private const int FlutterVibrato = 6;
    private const float ShrinkTime = 0.15f;
    private const float VanishTime = 0.2f;

    private readonly Countdown _countdown = new();

    public event Action? CloseButtonClick;

    /// <summary>With the point that the quest's coins fly from.</summary>
    public event Action<QuestItemData, Vector3>? ClaimReward;

    public event Action? ClaimExtraReward;

    public required QuestItemView[] QuestItemViews { get; init; }
    public required ExtraRewardIndicatorView ExtraRewardIndicatorView { get; init; }
    public required ExtraRewardView ExtraRewardView { get; init; }
    public required ButtonView CloseButton { get; init; }
    public required Label RefreshTimerText { get; init; }
    public required Transform FridgeScaleTransform { get; init; }
    public required Transform FlagTransform { get; init; }

    public override void Show()
    {
        // Everything must start from zero, or a fridge left at full size would have nothing to
        // grow.
        Fold();
        // The rows start once the fridge has grown, together with the flag. The flutter begins
        // with the flag's growth and, at 1.5 against 0.35, goes on well after it.
        FadeIn(AppearTime)
            .Append(FridgeScaleTransform.ScaleTo(1, GrowTime).Eased(Ease.OutBack))
            .Call(ShowRows)
            .Append(FlagTransform.ScaleTo(1, GrowTime).Eased(Ease.OutBack))
            .Join(FlagTransform.PunchRotation(new(0, 0, FlutterDegrees), FlutterTime, FlutterVibrato));
    }

    public override void Hide()
    {
        // Keeps a press from starting a claim or a second close while the window folds up.
        CanvasGroup.Interactable = false;
        Restart()
            .Append(FlagTransform.ScaleTo(0, ShrinkTime).Eased(Ease.OutBack))
            .Join(FridgeScaleTransform.ScaleTo(0, ShrinkTime).Eased(Ease.OutBack))
            .Append(CanvasGroup.FadeTo(0, VanishTime))
            .Call(Deactivate);
    }

    public void Draw(DailyQuestWindowData data)
    {
        // The single equals sign is meant: it switches the row on or off and tests the same value.
        // With 2 quests and 3 rows, rows 0 and 1 are filled and row 2 is switched off.
        foreach (var (index, row) in QuestItemViews.Index())
            if (row.Object.Active = index < data.QuestItems.Count)
                row.Init(data.QuestItems[index]);
        ExtraRewardIndicatorView.Init(data.CompletedQuests, data.HasExtraReward, data.ClaimedExtraReward);
        ExtraRewardView.Init(data.ExtraRewardData, data.ClaimedExtraReward);
    }

    /// <param name="refreshTime">In Unix seconds.</param>
    public void DrawTimer(int refreshTime) => _countdown.Draw(RefreshTimerText, refreshTime);

    public void ShowExtraReward(ChestWindowData reward, Action callback)
    {
        // Shows at once what the model holds after the draw, 0 steps and claimed; the full redraw
        // is left to the callback.
        ExtraRewardIndicatorView.Init(completed: 0, getting: false, claimed: true);
        ExtraRewardView.OpenGiftAnimation(reward, callback);
    }

    protected override void OnCreate()
    {
        // The position is read at the press, so the coins start from where the row is then.
        foreach (var row in QuestItemViews)
            row.OnClaimReward += claimed => ClaimReward?.Invoke(claimed.Data, claimed.CoinsSpawnPoint.Position);
        ExtraRewardIndicatorView.ClaimButtonClick += () => ClaimExtraReward?.Invoke();
        CloseButton.OnClick += () =>
        {
            CloseButtonClick?.Invoke();
            TapticBroker.Vibrate(TaptickValue.ImpactLight);
        };
    }

    private void Fold()
    {
        FridgeScaleTransform.LocalScale = FlagTransform.LocalScale = Vector3.Zero;
        // A flutter cut short can leave the flag tilted, and the next one would swing around that
        // tilt.
        FlagTransform.LocalRotation = Quaternion.Identity;
        foreach (var row in QuestItemViews)
            row.Hide();
    }

    private void ShowRows()
    {
        // Each row starts 0.05 after the one before, so the row at index 2 starts at 0.1.
        foreach (var (index, row) in QuestItemViews.Index())
            row.Show(index * RowDelay);
    }
}
