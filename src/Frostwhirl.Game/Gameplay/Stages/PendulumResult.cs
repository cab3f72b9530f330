namespace Game.Stages;

/// <summary>How well a stage, a choice or a pendulum stop went.</summary>
public enum PendulumResult
{
    Good,
    Medium,
    Bad,
}
