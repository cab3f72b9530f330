using Frostwhirl.Engine.Injection;
using Frostwhirl.Engine.Tweens;
using Shop.Data;

namespace Game.Stages;

/// <summary>Rains the chosen chips on the dessert; the worse the timing, the wider they fall.</summary>
public sealed class SprinklingStage : TimedChoiceStage
{
    private const float RainDuration = 3;
    private const float SettleTime = 0.6f;

    /// <summary>What the chips are put under.</summary>
    public required Transform Parent { get; init; }
    public required SprinklingSpawnPoint SprinklingSpawnPoint { get; init; }

    /// <summary>The dessert, which goes to <see cref="StartPoint"/> while the stage is prepared.</summary>
    public required Transform AnimationRoot { get; init; }
    public required Transform StartPoint { get; init; }
    public float MoveDuration { get; init; }

    [Inject]
    private ChipsSpawnerService Chips { get; set; } = null!;

    public override void PrepareStage(Action? callback = null)
    {
        AnimationRoot.MoveTo(StartPoint.Position, MoveDuration).Eased(Ease.InSine).OwnedBy(this);
        base.PrepareStage(callback);
    }

    public override void EndStage()
    {
        Chips.OnSpawnCompleted -= EndStage;
        ApplyStageResult(Result);
        Tween.After(SettleTime, base.EndStage, owner: this);
    }

    public override void Dispose()
    {
        Chips.OnSpawnCompleted -= EndStage;
        Chips.Clear();
        base.Dispose();
    }

    protected override void Apply(IShopItem item, PendulumResult timing)
    {
        Chips.OnSpawnCompleted += EndStage;
        Chips.Spawn(
            new(
                item,
                RainDuration,
                SprinklingSpawnPoint.GetData(timing),
                SprinklingSpawnPoint.SpawnPoint.Position,
                Parent
            )
        );
    }
}
