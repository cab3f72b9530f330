/*
 * Shows one quest as a row and reports a click on its claim button together with the row itself,
 * so a listener can read Data and the coins' spawn point from it. Init fills in the texts and
 * picks the state from the data's flags. Show and Hide touch only the scale, so they neither need
 * nor refresh the data.
 */
using Audio;
using Core.Utilities;
using DailyQuests;
using Frostwhirl.Engine.Tweens;
using Frostwhirl.Engine.Ui;
using UI.Buttons;
using UI.ProgressBars;
using UIAnimations;

namespace UI.Windows.DailyQuest;

/// <summary>One quest's row: under way, ready to claim, or claimed.</summary>
public sealed class QuestItemView : Component
{
    private const float GrowTime = 0.25f;

    public event Action<QuestItemView>? OnClaimReward;

    public required CanvasGroup CanvasGroup { get; init; }
    public float StartAlpha { get; init; } = 1;
    public float CompletedQuestAlpha { get; init; } = 0.4f;
    public required Label DescriptionText { get; init; }
    public required Label RewardText { get; init; }
    public required CustomProgressBar ProgressBar { get; init; }

    /// <summary>Says how much is missing. It lies within the progress bar's object, and goes with it.</summary>
    public required Label RemainingText { get; init; }

    public string RemainingTerm { get; init; } = "quest_remaining";
    public required ButtonView ClaimButtonView { get; init; }
    public required SceneObject RewardReceivedObject { get; init; }
    public required Transform CoinsSpawnPoint { get; init; }
    public required BaseAnimation ClickAnimation { get; init; }

    public QuestItemData Data { get; private set; }

    public void Init(QuestItemData data)
    {
        Data = data;
        (DescriptionText.Text, RewardText.Text) = (data.Description, $"{data.Reward}");
        // A target of 10 with a progress of 4 puts 6 into the term.
        RemainingText.Text = RemainingTerm.Translate(data.Target - data.Progress);
        ProgressBar.InitProgress(data.Progress, data.Target);
        // Either flag hides the bar, whereas the received mark and the dimming below follow
        // IsGettingReward alone.
        ProgressBar.SetVisibility(!data.IsGettingReward && !data.IsFinished);
        ClaimButtonView.Object.Active = data.CanBeClaimed;
        RewardReceivedObject.Active = data.IsGettingReward;
        CanvasGroup.Alpha = data.IsGettingReward ? CompletedQuestAlpha : StartAlpha;
    }

    /// <summary>
    /// Grows from whatever scale the row has, so the growth is seen only if Hide has shrunk it
    /// first.
    /// </summary>
    public void Show(float delay) => Tween.Afresh(this).Wait(delay).Append(Transform.ScaleTo(1, GrowTime));

    public void Hide()
    {
        // A Show still waiting out its delay would otherwise bring the row back after it was
        // hidden.
        Tween.KillAll(this);
        Transform.LocalScale = Vector3.Zero;
    }

    protected override void OnCreate() =>
        ClaimButtonView.OnClick += () =>
        {
            OnClaimReward?.Invoke(this);
            ClickAnimation.PlayAnimation();
            TapticBroker.Vibrate(TaptickValue.ImpactLight);
        };
}
