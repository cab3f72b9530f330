using Frostwhirl.Engine.Physics;
using Frostwhirl.Engine.Rendering;

namespace Frostwhirl.Engine.Slicing;

/// <summary>
/// Lets an object with a closed mesh be cut. Two parts take its place under its parent, each with a mesh view, a
/// sliceable and, if it has them, a convex collider and a body. A part that is cut is destroyed; the whole is only
/// deactivated, so that a pool can bring it back.
/// </summary>
public sealed class Sliceable : Component
{
    /// <summary>Raised with the parts, once they have taken this object's place.</summary>
    public event Action<SceneObject[]>? Sliced;

    public required CutFace Face { get; init; }
    public required Material FaceMaterial { get; init; }

    /// <summary>Adds the game's own components to each new part, before any creation step runs.</summary>
    public Action<SceneObject>? EquipPart { get; init; }

    private bool IsPart { get; init; }

    /// <summary>Cuts by a plane in the world. False if the plane misses, or the object has already been cut.</summary>
    public bool Slice(Vector3 point, Vector3 normal)
    {
        if (!IsRunning)
            return false;

        var localNormal = Vector3.TransformNormal(normal, Matrix4x4.Transpose(Transform.LocalToWorld));
        var mesh = Object.Require<MeshView>().Mesh;
        if (MeshSlicer.Cut(mesh, Transform.PointToLocal(point), localNormal, Face) is not var (front, back))
            return false;

        SceneObject[] parts = [SpawnPart(front), SpawnPart(back)];
        Object.Active = false;
        if (IsPart)
            Object.Destroy();
        Sliced?.Invoke(parts);
        return true;
    }

    private SceneObject SpawnPart(Mesh mesh) =>
        new Template(Object.Name, part => BuildPart(part, mesh)).Spawn(Transform.Parent, EquipPart);

    private void BuildPart(SceneObject part, Mesh mesh)
    {
        (part.Layer, part.Tag) = (Object.Layer, Object.Tag);
        part.Transform.LocalPosition = Transform.LocalPosition;
        part.Transform.LocalRotation = Transform.LocalRotation;
        part.Transform.LocalScale = Transform.LocalScale;

        var view = Object.Require<MeshView>();
        var materials = Enumerable
            .Range(0, mesh.SubMeshCount)
            .Select(i => i == Face.SubMesh ? FaceMaterial : view.Materials.ElementAtOrDefault(i) ?? view.Material);
        part.Add(new MeshView(mesh, [.. materials]) { CastsShadow = view.CastsShadow, Tint = view.Tint });
        part.Add(
            new Sliceable
            {
                Face = Face,
                FaceMaterial = FaceMaterial,
                EquipPart = EquipPart,
                IsPart = true,
            }
        );
        if (Object.Find<Collider>() is { } collider)
            part.Add(
                new ConvexCollider
                {
                    Mesh = mesh,
                    Friction = collider.Friction,
                    Bounce = collider.Bounce,
                }
            );
        if (Object.Find<PhysicsBody>() is { } body)
            part.Add(body.Copy());
    }
}
