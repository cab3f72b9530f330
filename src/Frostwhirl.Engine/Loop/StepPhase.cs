namespace Frostwhirl.Engine;

/// <summary>The parts of one step, in the order they run.</summary>
public enum StepPhase
{
    Input,
    Tasks,
    Start,
    Update,
    Routines,
    Tweens,
    Animators,
    Physics,
    LateUpdate,
    Destruction,
}
