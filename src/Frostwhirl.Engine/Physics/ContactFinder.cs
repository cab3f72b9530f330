/*
 * Stands between the solver's broad and narrow phases. The first Filter drops pairs that must not
 * collide, passes convex pairs on to the solver, and hands a mesh with a convex shape to
 * CollideWithMesh, which registers the contacts itself. The second Filter sees only pairs that
 * were passed on. Both routes note who touched in the same Touches, which Simulation reads after
 * the step.
 */
using Jitter2.Collision;
using Jitter2.Collision.Shapes;
using Jitter2.LinearMath;

namespace Frostwhirl.Engine.Physics;

/// <summary>Picks the pairs that the solver may collide, finds the contacts with meshes for it, and notes who touched.</summary>
internal sealed class ContactFinder(PhysicsWorld physics, Touches contacts) : IBroadPhaseFilter, INarrowPhaseFilter
{
    public bool Filter(IDynamicTreeProxy proxyA, IDynamicTreeProxy proxyB)
    {
        var (a, b) = ((SolidShape)proxyA, (SolidShape)proxyB);
        if ((a.Solid is DrivenSolid && b.Solid is DrivenSolid) || !physics.LayersMeet(a.Collider, b.Collider))
            return false;

        if (b.Collider is MeshCollider)
            (a, b) = (b, a);
        if (a.Collider is not MeshCollider mesh)
            return true;

        if (b.Collider is not MeshCollider)
            CollideWithMesh(mesh, a, b);
        // Ends the pair even if it touched: the solver knows a mesh only by its box, and would
        // otherwise collide with that as well.
        return false;
    }

    public bool Filter(
        RigidBodyShape shapeA,
        RigidBodyShape shapeB,
        ref JVector pointA,
        ref JVector pointB,
        ref JVector normal,
        ref float penetration
    )
    {
        contacts.Add(((SolidShape)shapeA).Collider, ((SolidShape)shapeB).Collider);
        return true;
    }

    private void CollideWithMesh(MeshCollider mesh, SolidShape surface, SolidShape shape)
    {
        var body = shape.RigidBody;
        var placed = new PlacedShape(shape.Collider, shape.ToWorld);
        placed.GetCenter(out var center);
        foreach (var triangle in mesh.TrianglesNear(placed.Bounds, surface.ToWorld))
        {
            if (
                !NarrowPhase.MprEpa(
                    triangle,
                    placed,
                    JQuaternion.Identity,
                    JVector.Zero,
                    out _,
                    out var point,
                    out _,
                    out var depth
                )
            )
                continue;

            // Always along the face's normal, so that nothing trips over the edges between triangles.
            JVector normal = triangle.NormalTowards(center);
            // The point found is the shape's own, so its partner on the face lies the depth
            // further along the normal. With a floor at height 0 and a point at -0.02, a depth of
            // 0.02 leads back to 0.
            body.World.RegisterContact(
                surface.ShapeId,
                shape.ShapeId,
                surface.RigidBody,
                body,
                point + normal * depth,
                point,
                normal
            );
            contacts.Add(mesh, shape.Collider);
        }
    }
}
