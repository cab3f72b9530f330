namespace Game.Zones;

/// <summary>A region that keeps points inside it, and draws random ones.</summary>
public abstract class BoundZone : Component
{
    public abstract bool IsPositionInBounds(Vector3 position);

    /// <summary>The point itself when it is inside, otherwise the nearest one that is.</summary>
    public Vector3 ValidatePosition(Vector3 position) => IsPositionInBounds(position) ? position : Clamp(position);

    public abstract Vector3 GetRandomPoint();

    protected abstract Vector3 Clamp(Vector3 position);
}
