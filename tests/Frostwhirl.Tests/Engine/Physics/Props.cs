/*
 * Builds the objects that the physics tests collide: Place puts a collider on a new scene object,
 * Drop and Floor build on Place, Trough makes a mesh surface and Ear records the contacts and
 * overlaps reported to it.
 */
using Frostwhirl.Engine.Physics;
using Frostwhirl.Engine.Rendering;

namespace Frostwhirl.Tests.Engine.Physics;

/// <summary>Things to collide.</summary>
internal static class Props
{
    public static T Place<T>(T collider, Vector3 position, Transform? parent = null)
        where T : Collider
    {
        // Named after the collider's type, which is the name Ear writes down, as in "contact
        // BoxCollider". The position is local, so it is a world position only without a parent.
        var holder = new SceneObject(collider.GetType().Name, parent);
        holder.Transform.LocalPosition = position;
        return holder.Add(collider);
    }

    public static PhysicsBody Drop(Collider collider, Vector3 position) =>
        Place(collider, position).Object.Add(new PhysicsBody());

    /// <summary>A floor whose top is at height 0.</summary>
    public static BoxCollider Floor(float friction = 0.5f) =>
        Place(new BoxCollider { Size = new(20, 1, 20), Friction = friction }, new(0, -0.5f, 0));

    /// <summary>A sheet from -1 to 1 of 3,200 triangles, in the shape of a trough: y = x² / 2.</summary>
    public static Mesh Trough()
    {
        const int side = 41;
        // The remainder gives the column and the division the row: 0 becomes -1, 20 becomes 0 and
        // 40 becomes 1.
        var points = Enumerable.Range(0, side * side).Select(i => new Vector2(i % side, i / side) / 20 - Vector2.One);
        // Leaves out the last row and column, which start no cell: 40 × 40 cells of two triangles.
        // Cell 0 gives 0, 41, 1 and 1, 41, 42, both wound the same way.
        var cells = Enumerable.Range(0, side * (side - 1)).Where(i => i % side < side - 1);
        return new Mesh
        {
            Positions = [.. points.Select(p => new Vector3(p.X, p.X * p.X / 2, p.Y))],
            Indices = [.. cells.SelectMany(i => new[] { i, i + side, i + 1, i + 1, i + side, i + side + 1 })],
        };
    }

    /// <summary>Writes down what it hears.</summary>
    public sealed class Ear : Component, IContactListener, ITriggerListener
    {
        public List<string> Heard { get; } = [];
        public Action? Touched { get; init; }

        public void OnContact(Collider other)
        {
            // Written before Touched runs, so the contact is kept whatever the callback does to
            // the body.
            Heard.Add($"contact {other.Object.Name}");
            Touched?.Invoke();
        }

        public void OnOverlapBegan(Collider other) => Heard.Add("began");

        public void OnOverlap(Collider other) => Heard.Add("in");

        public void OnOverlapEnded(Collider other) => Heard.Add("ended");
    }
}
