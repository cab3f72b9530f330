namespace PlayerInput;

/// <summary>Reacts when the ray under the finger meets a collider on or below its object.</summary>
public interface IHittable
{
    void Hit();
}

public interface IRaycaster
{
    /// <param name="point">In screen pixels.</param>
    void Cast(Vector2 point);
}
