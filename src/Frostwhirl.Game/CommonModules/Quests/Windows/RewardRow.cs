using System.Globalization;
using Core.Utilities;
using Frostwhirl.Engine.Ui;
using Quests.Config;

namespace CorvaneCommon.Quest.Scripts.Ui.Common;

/// <summary>One of the two looks of a row: whatever is below its root shows only with it.</summary>
public sealed record RewardLook(SceneObject Root, MaskableProgress Progress, Label RewardLabel);

/// <param name="DisabledClaimButton">Stands in for the claim button until the target is reached.</param>
public sealed record RewardWidgets(
    RewardLook Open,
    RewardLook Claimed,
    Button ClaimButton,
    SceneObject DisabledClaimButton
);

/// <summary>Progress towards a reward, and the button that claims it.</summary>
public abstract class RewardRow(RewardWidgets widgets) : Component
{
    private bool _isReached;

    public RewardWidgets Widgets => widgets;
    public bool CanBeClaimed => widgets.ClaimButton.Object.Active;

    protected abstract void Claim();

    protected override void OnCreate() => widgets.ClaimButton.Clicked += Claim;

    protected void DrawReward(RewardData reward, int progress, int target, bool claimed)
    {
        foreach (var look in (RewardLook[])[widgets.Open, widgets.Claimed])
        {
            look.RewardLabel.Text = reward.Amount.ToString(CultureInfo.InvariantCulture);
            look.Progress.DrawProgress(target > 0 ? (float)progress / target : 1);
            look.Progress.DrawLabel($"{Math.Clamp(progress, 0, target)}/{target}");
        }

        _isReached = progress >= target;
        DrawState(claimed);
    }

    protected void DrawState(bool claimed)
    {
        widgets.Open.Root.Active = !claimed;
        widgets.Claimed.Root.Active = claimed;
        widgets.ClaimButton.Object.Active = !claimed && _isReached;
        widgets.DisabledClaimButton.Active = !claimed && !_isReached;
    }
}
