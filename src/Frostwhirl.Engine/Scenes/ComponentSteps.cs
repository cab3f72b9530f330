namespace Frostwhirl.Engine;

/// <summary>A component that wants a call in every step while it is enabled.</summary>
public interface IUpdatable
{
    void Update();
}

/// <summary>A component that wants a call at the end of every step, after tweens and physics.</summary>
public interface ILateUpdatable
{
    void LateUpdate();
}

public interface IFocusListener
{
    void OnFocusChanged(bool focused);
}

public interface IPauseListener
{
    void OnPauseChanged(bool paused);
}
