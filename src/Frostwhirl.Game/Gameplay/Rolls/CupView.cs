namespace Game.Stages;

/// <summary>A cup's look.</summary>
public sealed class CupView : Component
{
    /// <summary>What rolls and decorations are put under.</summary>
    public required Transform RollTransform { get; init; }
}
