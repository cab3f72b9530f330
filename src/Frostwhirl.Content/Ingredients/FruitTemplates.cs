/*
 * Equips scene objects for the two stages of a fruit. Whole builds a body that physics moves and
 * that can be sliced, with the cut effects on the root above it; Piece builds a served object with
 * the looks of the cut pieces under one shared body. Each sets the layer of its root first, before
 * adding children.
 */
using Frostwhirl.Content.Levels;
using Frostwhirl.Content.Modelling;
using Frostwhirl.Engine.Physics;
using Frostwhirl.Engine.Rendering;
using Frostwhirl.Engine.Slicing;
using Game.FruitsStage;
using Game.Milk;

namespace Frostwhirl.Content.Ingredients;

/// <summary>A fruit as it is chopped on the board, and as the pieces that are served.</summary>
internal static class FruitTemplates
{
    private static readonly ParticleStyle Juice = Particles.Splash with { Burst = 9, Speed = (2.5f, 4.2f) };

    public static void Whole(SceneObject root, Fruit fruit, string id)
    {
        root.Layer = FruitColliders.BoardLayer;
        var body = root.Child("Body");
        body.Show(fruit.Whole);
        if (fruit.Leaves is { } leaves)
            body.Child("Leaves").Show(leaves);

        // The collider takes the mesh of the fruit alone, so leaves are shown but neither collide
        // nor get cut.
        body.Add(new ConvexCollider { Mesh = fruit.Whole.Mesh, Bounce = 0.2f });
        body.Add(new PhysicsBody { Drag = 1.2f, AngularDrag = 3 });
        body.Add(
            new Sliceable
            {
                Face = fruit.Face,
                FaceMaterial = fruit.Inside,
                EquipPart = part => part.Add(new SlicePiece()),
            }
        );
        // The uncut body carries the same component that EquipPart gives to parts, so code looking
        // for slice pieces finds both.
        body.Add(new SlicePiece());

        // The juice colour is looked up by id, not by the fruit's name.
        var color = Assets.Load<ColorsConfig>(ColorsConfig.ResourcePath).GetColor(id);
        root.Add(new SliceIngredient { SpawnVelocity = Vector3.Up * 0.7f, FullSliceValue = 28 });
        root.Add(
            new CutEffect
            {
                Juice = root.Child("Juice").Add(new ParticleEmitter(Juice) { Color = color }),
                PartingImpulse = 0.55f,
            }
        );
    }

    public static void Piece(SceneObject root, Fruit fruit)
    {
        root.Layer = FruitColliders.ServedLayer;
        foreach (var model in fruit.Pieces)
        {
            var look = root.Child("Look");
            look.Show(model);
            look.Add(new ConvexCollider { Mesh = model.Mesh, Friction = 0.4f });
        }

        // Kinematic, so physics does not move the piece until that is switched off; SlicedFruit
        // holds the body.
        var body = new PhysicsBody
        {
            IsKinematic = true,
            Drag = 1.5f,
            AngularDrag = 2,
        };
        root.Add(new SlicedFruit { Body = root.Add(body) });
    }
}
