using Frostwhirl.Engine.Physics;
using Frostwhirl.Engine.Rendering;

namespace PlayerInput;

/// <summary>Lets the things under a screen point react, which is how a finger picks up coins and keys.</summary>
public sealed class ScreenToWorldCaster : IRaycaster
{
    private const int MaxHits = 3;

    private readonly RayHit[] _hits = new RayHit[MaxHits];

    public Camera MainCamera =>
        field is { IsAlive: true }
            ? field
            : field = Camera.Main ?? throw new InvalidOperationException("No camera draws to the screen.");

    public Ray ScreenPointToRay(Vector2 point) => MainCamera.RayThrough(point);

    public void Cast(Vector2 point)
    {
        var count = PhysicsWorld.Current.CastAll(ScreenPointToRay(point), _hits);
        foreach (var hit in _hits.AsSpan(0, count))
            hit.Object.FindAbove<IHittable>()?.Hit();

        // A hit left here would keep its whole level in memory.
        Array.Clear(_hits);
    }
}
