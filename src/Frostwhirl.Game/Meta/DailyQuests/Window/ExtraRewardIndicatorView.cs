/*
 * Shows the extra reward as steps, a claim button or a claimed note, chosen from the values passed
 * to Init. The view remembers none of them, so a change shows only after another Init. A click is
 * passed on as an event and changes nothing here.
 */
using Core.Utilities;
using Frostwhirl.Engine.Ui;
using UI.Buttons;

namespace UI.Windows.DailyQuest;

/// <summary>The steps towards the extra reward. Once they are full, a button to claim it takes their place.</summary>
public sealed class ExtraRewardIndicatorView : Component
{
    public event Action? ClaimButtonClick;

    public required ButtonView ClaimButton { get; init; }
    public required SceneObject IndicatorsContainer { get; init; }

    /// <summary>Fills the gap once there are neither steps nor a button.</summary>
    public required SceneObject ClaimedNote { get; init; }

    public required StepView[] StepViews { get; init; }
    public required Label HeaderText { get; init; }
    public required TextData GetRewardState { get; init; }
    public required TextData RewardInProgressState { get; init; }

    /// <summary>
    /// Exactly one of the three parts ends up active. Being claimed outranks getting: with both
    /// true, the note shows and the button stays hidden.
    /// </summary>
    public void Init(int completed, bool getting, bool claimed)
    {
        // With 2 completed out of 3, indexes 0 and 1 are drawn full and index 2 empty. A count
        // beyond the array just fills every step.
        foreach (var (index, step) in StepViews.Index())
            step.Draw(isComplete: index < completed);
        IndicatorsContainer.Active = !getting && !claimed;
        ClaimButton.Object.Active = getting && !claimed;
        ClaimedNote.Active = claimed;
        var header = getting || claimed ? GetRewardState : RewardInProgressState;
        (HeaderText.Text, HeaderText.FontSize) = (header.TitleTerm.Translate(), header.FontSize);
    }

    protected override void OnCreate() => ClaimButton.OnClick += () => ClaimButtonClick?.Invoke();

    public sealed record TextData(string TitleTerm, int FontSize);

    public sealed record StepView(SceneObject EmptyState, SceneObject CompleteState)
    {
        public void Draw(bool isComplete) => (EmptyState.Active, CompleteState.Active) = (!isComplete, isComplete);
    }
}
