namespace Game.PickUps;

/// <summary>A figure that a pattern carries, and that may act out being moved.</summary>
public abstract class AbstractMovable : Component
{
    public event Action? OnEnd;

    public void End() => OnEnd?.Invoke();

    public virtual void Move(bool onMove, Vector3 moveDir, Vector3 lookDir) { }
}
