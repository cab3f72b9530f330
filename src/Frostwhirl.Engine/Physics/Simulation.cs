/*
 * Runs the solver for one PhysicsWorld. Step mirrors the game's objects into solids, Solve moves
 * them, and ReportContacts tells the listeners what ContactFinder noted in _contacts meanwhile. A
 * dynamic body's solid is keyed in _solids by its PhysicsBody, a driven one by its collider, and
 * _shapes finds a collider's piece on either kind. The two dictionaries must change together.
 */
using Jitter2;
using Jitter2.Dynamics;

namespace Frostwhirl.Engine.Physics;

/// <summary>Mirrors colliders and dynamic bodies into the solver, steps it, and reports the contacts that began.</summary>
internal sealed class Simulation : IDisposable
{
    private const int FewestChecksPerSecond = 120;
    private const int MostChecksPerSecond = 480;

    private readonly Jitter2.World _solver = new() { SolveMode = SolveMode.Deterministic };
    private readonly Dictionary<Component, Solid> _solids = [];
    private readonly Dictionary<Collider, SolidShape> _shapes = [];
    private readonly Touches _contacts = new();
    private readonly PhysicsWorld _physics;
    private bool _wasIdle;

    public Simulation(PhysicsWorld physics)
    {
        _physics = physics;
        var finder = new ContactFinder(physics, _contacts);
        (_solver.BroadPhaseFilter, _solver.NarrowPhaseFilter) = (finder, finder);
    }

    public void Step(StepList<PhysicsBody> bodies, StepList<Collider> colliders)
    {
        // Bodies come first, because a collider joins the solid that its dynamic body already has.
        foreach (var body in bodies)
            Mirror(body);
        foreach (var collider in colliders)
            Mirror(collider);
        Solve(Clock.Delta);
        ReportContacts();
    }

    /// <summary>Stands in for a step in which nothing is dynamic.</summary>
    public void Idle()
    {
        // Makes driven solids jump in the next step instead of sweeping. A platform that moved 0.5
        // during the pause would otherwise cover it in one step, at a speed of 30 if the step is
        // 1/60 s.
        _wasIdle = true;
        _contacts.NextStep();
    }

    public void Remove(Collider collider)
    {
        if (!_shapes.Remove(collider, out var shape))
            return;

        shape.Solid.Detach(shape);
        if (_solids.Remove(collider, out var own))
            _solver.Remove(own.Rigid);
    }

    public void Remove(PhysicsBody body)
    {
        if (!_solids.Remove(body, out var solid))
            return;

        // Each call shortens Shapes from its end. The loop ends only because every shape on a
        // solid is also in _shapes.
        while (solid.Shapes.Count > 0)
            Remove(solid.Shapes[^1].Collider);
        _solver.Remove(solid.Rigid);
    }

    public void Dispose() => _solver.Dispose();

    /// <summary>
    /// The geometric mean: 0.25 against 1 gives 0.5, and a zero on either side gives zero.
    /// </summary>
    private static void MixFrictions(Arbiter contact) =>
        contact.Handle.Data.Friction = MathF.Sqrt(contact.Body1.Friction * contact.Body2.Friction);

    private void Mirror(PhysicsBody body)
    {
        if (!body.IsDynamic)
            Remove(body);
        else if (!_solids.ContainsKey(body))
        {
            var rigid = _solver.CreateRigidBody();
            rigid.BeginCollide += MixFrictions;
            _solids[body] = new DynamicSolid(rigid, body);
        }
    }

    // Under a kinematic body each collider is a solid of its own, so that a part moving within the body pushes too.
    private void Mirror(Collider collider)
    {
        if (collider.IsTrigger || !collider.HasExtent)
        {
            Remove(collider);
            return;
        }

        var solid = _solids.GetValueOrDefault(collider.Body is { IsDynamic: true } body ? body : collider);
        if (_shapes.TryGetValue(collider, out var shape) && shape.Solid == solid)
            return;

        // Also removes the collider's own driven solid, if it had one. That is never the solid
        // found above, since a shape already on it has returned.
        Remove(collider);
        solid ??= _solids[collider] = new DrivenSolid(_solver.CreateRigidBody(), collider.Transform);
        _shapes[collider] = solid.Attach(collider);
    }

    private void Solve(float delta)
    {
        // Each clamp starts from the last result, so the fastest body sets the rate for all: 90,
        // 300 and 900 give 120, 300 and 480. At a delta of 1/60 s, 480 means 8 parts.
        float checksPerSecond = FewestChecksPerSecond;
        foreach (var solid in _solids.Values)
        {
            solid.BeforeStep(delta, _wasIdle);
            if (solid is DynamicSolid dynamic)
                checksPerSecond = Math.Clamp(dynamic.ChecksPerSecond, checksPerSecond, MostChecksPerSecond);
        }
        _wasIdle = false;

        // Single-threaded steps share nothing between worlds.
        var parts = Math.Max(1, (int)MathF.Round(checksPerSecond * delta));
        _solver.Gravity = _physics.Gravity;
        for (var i = 0; i < parts; i++)
            _solver.Step(delta / parts, multiThread: false);

        foreach (var solid in _solids.Values)
            solid.AfterStep();
    }

    private void ReportContacts()
    {
        // The solver does not look at sleeping bodies, but they still touch what they touched.
        foreach (var pair in _contacts.Before)
            if (IsStill(pair.A) && IsStill(pair.B))
                _contacts.Add(pair.A, pair.B);
        foreach (var pair in _contacts.Began)
            Touches.Tell<IContactListener>(pair, static (listener, other) => listener.OnContact(other));
        _contacts.NextStep();
    }

    /// <summary>
    /// A collider that has left _shapes gives null, which matches neither pattern, so its old
    /// touches lapse. Driven solids count as still even while they move.
    /// </summary>
    private bool IsStill(Collider collider) =>
        _shapes.GetValueOrDefault(collider)?.Solid is DrivenSolid or { Rigid.IsActive: false };
}
