using Audio;
using DailyQuests;
using Frostwhirl.Engine.Tweens;
using Frostwhirl.Engine.Ui;
using UI.ProgressBars;

namespace UI.Notifications;

/// <summary>
/// Tells of a finished quest: its bar fills up, then gives way to a button that claims it until the toast has gone. It
/// stays while the button is held.
/// </summary>
public sealed class QuestNotificationView : BaseNotificationView, IUpdatable
{
    private const float FillTime = 1;
    private const float SwapTime = 0.3f;
    private const float ClaimTime = 1.5f;

    private QuestItemData _item;
    private bool _isLeaving;
    private bool _isHeld;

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
        (_isLeaving, _isHeld) = (false, false);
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

    // The button claims for as long as the toast is on the screen, on its way out too. A finger on it stops the toast
    // where it is until the finger lifts, so that the toast never slides away from under a click, taking the claim with it.
    protected override void Leave()
    {
        _isLeaving = true;
        _isHeld = TargetButton.IsPressed;
        if (!_isHeld)
            base.Leave();
    }

    void IUpdatable.Update()
    {
        if (!_isLeaving || _isHeld == TargetButton.IsPressed)
            return;

        if (_isHeld)
            Leave();
        else
        {
            _isHeld = true;
            Tween.KillAll(this);
        }
    }

    private void Claim()
    {
        TargetButton.Interactable = false;
        ClaimReward?.Invoke(_item);
        AudioController.PlaySound(SoundType.UIClick);
        Leave();
    }
}
