namespace Frostwhirl.Engine.Physics;

/// <summary>
/// A world's colliders and bodies. Rays and triggers work straight from the transforms, so they are never out of date;
/// the solver runs only while there is a dynamic body.
/// </summary>
public sealed class PhysicsWorld : IWorldSystem, IDisposable
{
    private readonly StepList<Collider> _colliders = new();
    private readonly StepList<PhysicsBody> _bodies = new();
    private readonly HashSet<(Layer, Layer)> _layersApart = [];
    private readonly Touches _overlaps = new();
    private Simulation? _simulation;

    public static PhysicsWorld Current => World.Current.Get<PhysicsWorld>();

    public Vector3 Gravity { get; set; } = new(0, -9.81f, 0);

    /// <summary>How many bodies are enabled, kinematic ones included.</summary>
    public int BodyCount => _bodies.Count;

    public int ColliderCount => _colliders.Count;

    StepPhase IWorldSystem.Phase => StepPhase.Physics;

    /// <summary>Says whether two layers make contacts and overlaps with each other, as all do at first.</summary>
    public void SetLayersMeet(Layer a, Layer b, bool meet)
    {
        if (meet)
            _layersApart.ExceptWith([(a, b), (b, a)]);
        else
            _layersApart.UnionWith([(a, b), (b, a)]);
    }

    /// <summary>The nearest hit, on all layers unless told otherwise. Triggers are hit too.</summary>
    public RayHit? Cast(Ray ray, LayerMask? layers = null, float maxDistance = float.PositiveInfinity)
    {
        RayHit nearest = default;
        return CastAll(ray, new(ref nearest), layers, maxDistance) > 0 ? nearest : null;
    }

    /// <summary>Fills a buffer with the nearest hits in order, one to a collider, and says how many there are.</summary>
    public int CastAll(Ray ray, Span<RayHit> hits, LayerMask? layers = null, float maxDistance = float.PositiveInfinity)
    {
        var mask = layers ?? LayerMask.All;
        var count = 0;
        foreach (var collider in _colliders)
        {
            if (hits.IsEmpty || !mask.Contains(collider.Object.Layer) || collider.Cast(ray, maxDistance) is not { } hit)
                continue;

            var place = count < hits.Length ? count++ : count - 1;
            for (; place > 0 && hits[place - 1].Distance > hit.Distance; place--)
                hits[place] = hits[place - 1];
            hits[place] = hit;
            if (count == hits.Length)
                maxDistance = hits[^1].Distance;
        }
        return count;
    }

    void IWorldSystem.Step()
    {
        if (HasDynamicBody())
            (_simulation ??= new Simulation(this)).Step(_bodies, _colliders);
        else
            _simulation?.Idle();
        FindOverlaps();
    }

    void IDisposable.Dispose() => _simulation?.Dispose();

    internal bool LayersMeet(Collider a, Collider b) =>
        _layersApart.Count == 0 || !_layersApart.Contains((a.Object.Layer, b.Object.Layer));

    internal void Add(Collider collider) => _colliders.Add(collider);

    internal void Add(PhysicsBody body) => _bodies.Add(body);

    internal void Remove(Collider collider)
    {
        _colliders.Remove(collider);
        _simulation?.Remove(collider);
    }

    internal void Remove(PhysicsBody body)
    {
        _bodies.Remove(body);
        _simulation?.Remove(body);
    }

    private bool HasDynamicBody()
    {
        foreach (var body in _bodies)
            if (body.IsDynamic)
                return true;
        return false;
    }

    private void FindOverlaps()
    {
        foreach (var trigger in _colliders)
            if (trigger.IsTrigger && trigger.HasExtent)
                FindOverlapsOf(trigger);

        foreach (var pair in _overlaps.Began)
            Touches.Tell<ITriggerListener>(pair, static (listener, other) => listener.OnOverlapBegan(other));
        foreach (var pair in _overlaps.Now)
            Touches.Tell<ITriggerListener>(pair, static (listener, other) => listener.OnOverlap(other));
        foreach (var pair in _overlaps.Before)
            if (!_overlaps.Now.Contains(pair))
                Touches.Tell<ITriggerListener>(pair, static (listener, other) => listener.OnOverlapEnded(other), true);
        _overlaps.NextStep();
    }

    private void FindOverlapsOf(Collider trigger)
    {
        var (bounds, body) = (trigger.Bounds, trigger.Body);
        foreach (var other in _colliders)
            if (
                bounds.Overlaps(other.Bounds)
                && other.Object != trigger.Object
                && (body is null || other.Body != body)
                && LayersMeet(trigger, other)
                && other.HasExtent
                && trigger.Overlaps(other)
            )
                _overlaps.Add(trigger, other);
    }
}
