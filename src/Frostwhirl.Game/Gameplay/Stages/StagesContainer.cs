using Frostwhirl.Engine.Tweens;
using Game.Cameras;
using Game.Orders;

namespace Game.Stages;

/// <summary>A level's stages in play order, with the camera pose of each and the root of the dessert they build.</summary>
public sealed class StagesContainer : Component
{
    private const int CandidatesPerChoice = 3;

    public required IReadOnlyList<BaseStage> AllStages { get; init; }
    public required CameraPointsContainer CameraPointsContainer { get; init; }
    public required Transform OrderRoot { get; init; }

    /// <summary>What an order for this level consists of. The counts are drawn anew at every call.</summary>
    public List<OrderGenerationData> GenerationData() =>
        [
            .. AllStages
                .OfType<IChooseStage>()
                .Select(stage => new OrderGenerationData(
                    stage.InventoryId,
                    Chance.Range(stage.MinIngredients, stage.MaxIngredients + 1),
                    CandidatesPerChoice
                )),
        ];

    public void DisposeOrder(Action? callback) => OrderRoot.ScaleTo(0, 0.3f).OnComplete(callback);
}
