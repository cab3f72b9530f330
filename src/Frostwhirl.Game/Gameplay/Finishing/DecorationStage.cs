using Shop.Data;

namespace Game.Stages;

/// <summary>Drops the chosen decoration on the rolls.</summary>
public sealed class DecorationStage : TimedChoiceStage
{
    public required RollCup Cup { get; init; }

    public override void EndStage()
    {
        // A level can be cleared while its decoration is still landing.
        if (IsUnderWay)
            ApplyStageResult(Result);
        base.EndStage();
    }

    protected override void Apply(IShopItem item, PendulumResult timing) =>
        item.ItemPrefab.Prefab.Spawn(Cup.RollParent).Require<DecorationView>().Play(timing, EndStage);
}
