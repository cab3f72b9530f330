using Audio;
using DailyQuests;
using Frostwhirl.Engine.Tweens;
using Frostwhirl.Engine.Ui;
using UI.ProgressBars;

namespace UI.Notifications;

/// <summary>
/// Tells of a finished quest: its bar fills up, then gives way to a button that claims it. It stays while the button is
/// held.
/// </summary>
public sealed class QuestNotificationView : BaseNotificationView, IUpdatable
{
    private const float FillTime = 1;
    private const float SwapTime = 0.3f;
    private const float ClaimTime = 1.5f;

    private QuestItemData _item;
    private bool _isLeavingOnRelease;

    public event Action<QuestItemData>? ClaimReward;

    public required Button TargetButton { get; init; }
    public required Transform ButtonTransform { get; init; }
    public required Label DescriptionText { get; init; }
    public required CustomProgressBar ProgressBar { get; init; }
    public required Label RewardText { get; init; }
    public required Transform CoinsSpawnTransform { get; init; }

    /// <summary>The saved quest that the latest toast was about.</summary>
    public QuestData? Quest { get; private set; }

    public override void ResetToStart()
    {
        base.ResetToStart();
        (ProgressBar.Transform.LocalScale, ButtonTransform.LocalScale) = (Vector3.One, Vector3.Zero);
        TargetButton.Interactable = false;
    }

    public Task Show(QuestNotificationData data)
    {
        (Quest, _item) = (data.QuestData, QuestItemData.Of(data.TaskData, data.QuestData));
        (DescriptionText.Text, RewardText.Text) = (_item.Description, $"{_item.Reward}");
        // A quest goes on counting while its toast waits in the queue.
        var progress = Math.Min(_item.Progress, _item.Target);
        ProgressBar.InitProgress(progress - data.Step, _item.Target);
        return Play(stay =>
            stay.Append(ProgressBar.AnimateProgress(progress, _item.Target, FillTime))
                .Append(ProgressBar.Transform.ScaleTo(0, SwapTime))
                .Join(ButtonTransform.ScaleTo(1, SwapTime))
                .Call(() => TargetButton.Interactable = true)
                .Wait(ClaimTime)
        );
    }

    protected override void OnCreate() => TargetButton.Clicked += Claim;

    // A finger on the button holds the toast until it lifts, so that the toast never slides away from under a click that
    // began in time, taking the claim with it.
    protected override void Leave()
    {
        _isLeavingOnRelease = TargetButton.IsPressed;
        if (_isLeavingOnRelease)
            return;

        TargetButton.Interactable = false;
        base.Leave();
    }

    void IUpdatable.Update()
    {
        if (_isLeavingOnRelease)
            Leave();
    }

    private void Claim()
    {
        ClaimReward?.Invoke(_item);
        AudioController.PlaySound(SoundType.UIClick);
        Leave();
    }
}
