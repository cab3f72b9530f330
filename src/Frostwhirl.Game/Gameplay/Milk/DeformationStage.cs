/*
 * Runs the stage in which a drag spreads the milk. StartStage shows the guide and the milk and
 * starts the deformation, whose progress reports drive the frost and end the stage at 0.975.
 * EndStage gives the result and hides the milk, while OnStopped takes away the guide and stops the
 * deformation.
 */
using Audio;
using Frostwhirl.Engine.Injection;
using Frostwhirl.Engine.Rendering;
using Game.Deformation;

namespace Game.Stages;

/// <summary>The player drags the puddle out to a guide line. It cannot go wrong.</summary>
public sealed class DeformationStage : BaseStage
{
    private const float EnoughProgress = 0.975f;
    private const float HideDuration = 0.5f;

    public required LineView GuideLine { get; init; }
    public required MilkView MilkView { get; init; }

    [Inject]
    private RiceDeformationController DeformationController { get; set; } = null!;

    public override void StartStage(Action? callback = null)
    {
        base.StartStage(callback);
        GuideLine.Enabled = true;
        MilkView.Show();
        DeformationController.StartDeformation(MilkView.MilkDeformation, OnProgressChanged);
    }

    public override void EndStage()
    {
        // The result is fixed: how the player dragged has no effect on it.
        ApplyStageResult(PendulumResult.Good);
        MilkView.MilkDeformation.AddCollider();
        MilkView.Hide(HideDuration);
        base.EndStage();
    }

    /// <summary>
    /// The guide stays hidden until StartStage turns it on.
    /// </summary>
    protected override void OnCreate() => GuideLine.Enabled = false;

    protected override void OnStopped()
    {
        GuideLine.Enabled = false;
        DeformationController.StopDeformation();
    }

    private void OnProgressChanged(float progress)
    {
        TapticBroker.Vibrate(TaptickValue.ImpactLight);
        // The frost is updated before the check, so that the report that ends the stage shows too.
        MilkView.UpdateFrost(progress);
        if (progress >= EnoughProgress)
            EndStage();
    }
}
