using Frostwhirl.Engine.Tweens;
using Game.Levels;

namespace Game.Stages;

/// <summary>The cup that the rolls stand in. It wears the equipped one.</summary>
public sealed class RollCup : SkinHolder
{
    /// <summary>Brings it on to the plate.</summary>
    public required TweenPreset Entrance { get; init; }

    /// <summary>Played when a roll lands.</summary>
    public required TweenPreset CupAnimation { get; init; }

    /// <summary>The rolls' places; at least one.</summary>
    public required IReadOnlyList<Transform> CupPositions { get; init; }

    public Transform RollParent => CurrentSkin!.Require<CupView>().RollTransform;

    /// <summary>Rolls for which there is no place share the last.</summary>
    public Transform GetRollDestination(int rollNumber) => CupPositions[Math.Min(rollNumber, CupPositions.Count - 1)];

    public void PlayAnimation() => CupAnimation.Restart();
}
