using Frostwhirl.Engine.Rendering;
using Frostwhirl.Engine.Tweens;

namespace Game.Topping;

/// <summary>Squeezes a topping over the spread milk. The bar fills with the time that the finger spends moving.</summary>
public sealed class ToppingStage : SqueezeStage
{
    /// <summary>The seconds of dragging that fill the bar.</summary>
    public float StageDuration { get; init; } = 3;

    /// <summary>A path to follow, shown while the stage runs.</summary>
    public required LineView GuideLine { get; init; }

    /// <summary>Takes over from the spread milk, and rolls up with the topping in it.</summary>
    public required RollingSheet Sheet { get; init; }

    /// <summary>Carries the squeezed dessert away to <see cref="TargetPoint"/>.</summary>
    public required Transform AnimationRoot { get; init; }

    public required Transform TargetPoint { get; init; }
    public required float MoveDuration { get; init; }

    public override void PrepareStage(Action? callback = null)
    {
        Sheet.Show();
        BringBagIn();
        base.PrepareStage(callback);
    }

    public override void StartStage(Action? callback = null)
    {
        GuideLine.Enabled = true;
        base.StartStage(callback);
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        GuideLine.Enabled = false;
    }

    protected override float ProgressOf(Vector2 offset) => Clock.Delta / StageDuration;

    protected override void OnSqueezeEnded()
    {
        GuideLine.Enabled = false;
        Sheet.RollUp(MoveDuration);
        AnimationRoot
            .MoveTo(TargetPoint.Position, MoveDuration)
            .Eased(Ease.InSine)
            .OwnedBy(this)
            .OnComplete(ToppingSpawner.Hide);
    }
}
