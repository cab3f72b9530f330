using Game.Orders;

namespace Game.Stages;

/// <summary>
/// One cooking stage. It is given the level's candidates once, prepared while the camera flies to it and started
/// when the camera arrives; it ends itself.
/// </summary>
public interface ILevelStage : IDisposable
{
    /// <summary>Raised once, as the last thing that the end step does.</summary>
    event Action? OnStageCompleted;

    /// <summary>How well it went, for the reaction smileys.</summary>
    event Action<PendulumResult>? OnCompletedAnnounce;

    void PrepareStage(Action? callback = null);

    void StartStage(Action? callback = null);

    void EndStage();

    /// <param name="ingredients">The candidates of each choice, by inventory id.</param>
    void SetData(Dictionary<string, List<GenerateIngredientData>> ingredients);
}
