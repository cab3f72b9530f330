namespace Frostwhirl.Engine;

/// <summary>A service of a world that runs once in every step. It joins the step when the world first holds it.</summary>
public interface IWorldSystem
{
    StepPhase Phase { get; }

    void Step();
}
