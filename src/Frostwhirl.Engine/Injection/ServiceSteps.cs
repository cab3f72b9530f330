namespace Frostwhirl.Engine.Injection;

/// <summary>A part of a context's set-up: it adds bindings, and may resolve those added before it.</summary>
public interface IInstaller
{
    void InstallBindings(Container container);
}

/// <summary>A service that its context initialises after the scene's creation steps and before its start steps.</summary>
public interface IStartingService
{
    void Initialize();
}

/// <summary>A service that its context calls in every step, before the scene's components update.</summary>
public interface ITickingService
{
    void Tick();
}

/// <summary>A service that its context calls at the end of every step.</summary>
public interface ILateTickingService
{
    void LateTick();
}
