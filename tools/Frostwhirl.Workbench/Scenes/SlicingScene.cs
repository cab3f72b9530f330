/*
 * Drops the fruits on a board and cuts them twice, at right angles. Build gives each fruit a view,
 * a collider, a body and a Sliceable, then queues two calls of CutAll. The pause before each cut
 * leaves time to fall and settle.
 */
using Frostwhirl.Content;
using Frostwhirl.Content.Ingredients;
using Frostwhirl.Content.Modelling;
using Frostwhirl.Engine.Physics;
using Frostwhirl.Engine.Rendering;
using Frostwhirl.Engine.Slicing;
using Frostwhirl.Engine.Tweens;

namespace Frostwhirl.Workbench.Scenes;

/// <summary>Every fruit is halved, its halves are halved again, and the pieces tumble apart.</summary>
public sealed class SlicingScene() : WorkbenchScene("slicing")
{
    protected override void Build(SceneObject root)
    {
        root.Child("Camera", new(0, 13, -11), new(50, 0, 0))
            .Add(new Camera { FieldOfView = 38, Background = Palette.Mint.Base });
        var board = root.Child("Board", new(0, -0.25f, 0));
        board.Add(new BoxCollider { Size = new(14, 0.5f, 22) });
        board.Add(
            new MeshView(Shapes.Box(14, 0.5f, 22, 0.08f, 2).Painted(Palette.Sky.Light).Merge().Mesh, Materials.Surface)
        );

        foreach (var (i, fruit) in Fruits.All.Index())
        {
            var whole = root.Child(fruit.Name, new(i % 2 * 2.2f - 1.1f, 0.6f, i / 2 * 2.1f - 3.6f));
            whole.Show(fruit.Whole);
            whole.Add(new ConvexCollider { Mesh = fruit.Whole.Mesh });
            whole.Add(new PhysicsBody { AngularDrag = 3 });
            var face = fruit.Face;
            whole.Add(new Sliceable { Face = face, FaceMaterial = fruit.Inside });
        }
        Tween
            .Sequence(root)
            .Wait(1)
            .Call(() => CutAll(root, Vector3.Right))
            .Wait(2)
            .Call(() => CutAll(root, Vector3.Forward));
    }

    private static void CutAll(SceneObject root, Vector3 normal)
    {
        // The search is made anew at each call, so the second cut finds the pieces that the first
        // one left.
        foreach (var sliceable in root.AllBelow<Sliceable>())
        {
            // The handler must be attached before Slice, or the push could be missed. For a cut
            // along Right, the parts get (0.6, 1, 0) and (-0.6, 1, 0), so they hop up and part.
            sliceable.Sliced += parts =>
            {
                parts[0].Require<PhysicsBody>().AddImpulse(Vector3.Up + normal * 0.6f);
                parts[1].Require<PhysicsBody>().AddImpulse(Vector3.Up - normal * 0.6f);
            };
            // The collider's centre is taken now and not at the start, since the piece has moved
            // by then.
            sliceable.Slice(sliceable.Object.Require<Collider>().Bounds.Center, normal);
        }
    }
}
