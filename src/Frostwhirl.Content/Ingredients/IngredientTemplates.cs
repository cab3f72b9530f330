using Frostwhirl.Content.Modelling;
using Frostwhirl.Content.Ui.Kit;
using Frostwhirl.Engine.Physics;
using Frostwhirl.Engine.Rendering;
using Game.Levels;
using Game.Stages;
using Game.Topping;

namespace Frostwhirl.Content.Ingredients;

/// <summary>What each kind of ingredient is in a level.</summary>
internal static class IngredientTemplates
{
    public static void Carton(SceneObject root, Model carton)
    {
        var body = root.Child("Carton");
        body.Show(carton);
        var milk = Assets.Load<LevelMaterialsSettings>(LevelMaterialsSettings.ResourcePath).OilParticlesMaterial;
        var stream = body.Child("Spout", Packages.CartonSpout, new(0, 0, 37))
            .Add(new ParticleEmitter(Particles.Pour) { Material = milk });
        root.Add(new MilkItemView { TargetTransform = body.Transform, PourEffect = stream });
    }

    /// <summary>A topping's piping bag or a yogurt's pouch.</summary>
    public static void Bag(SceneObject root, Model bag)
    {
        root.Show(bag);
        root.Add(new ToppingBagView());
    }

    /// <summary>Its origin is the cup's foot.</summary>
    public static void Decoration(SceneObject root, Model decoration)
    {
        var figure = root.Child("Seat", Rolls.Top).Child("Figure");
        figure.Show(decoration);
        figure.Layer = ChipView.StickyLayer;
        figure.Add(new MeshCollider { Mesh = Ledges(decoration.Mesh) });
        var view = root.Add(new DecorationView());
        view.Animator = root.Add(DecorationMotion.For(figure.Transform, view.AnimationOver));
    }

    public static void Chip(SceneObject root, ChipKind kind)
    {
        AddLooks(root, kind.Looks);

        // Chips pass through each other, so that none comes to rest on another's invisible ball.
        root.Layer = Layer.Named("Chip");
        PhysicsWorld.Current.SetLayersMeet(root.Layer, root.Layer, false);
        root.Add(new SphereCollider { Radius = 0.035f });
        root.Add(
            new ChipView
            {
                AllMeshes = [.. root.Transform.Children.Select(look => look.Object.Require<MeshView>())],
                Body = root.Add(new PhysicsBody { Mass = 0.05f, Drag = 1.2f }),
            }
        );
    }

    /// <summary>The faces level enough for a chip to lie on. It falls past the others.</summary>
    private static Mesh Ledges(Mesh mesh) =>
        new()
        {
            Positions = mesh.Positions,
            Indices =
            [
                .. mesh
                    .Indices.Chunk(3)
                    .Where(face => face.All(corner => mesh.Normals[corner].Y > 0.6f))
                    .SelectMany(face => face),
            ],
        };

    /// <summary>One child for each look, of which only the first is active.</summary>
    private static void AddLooks(SceneObject root, IReadOnlyList<Model> looks)
    {
        foreach (var model in looks)
        {
            var look = root.Child("Look");
            look.Active = model == looks[0];
            look.Show(model);
        }
    }
}
