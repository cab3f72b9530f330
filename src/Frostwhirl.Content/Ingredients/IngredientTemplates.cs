using Frostwhirl.Content.Modelling;
using Frostwhirl.Engine.Slicing;

namespace Frostwhirl.Content.Ingredients;

/// <summary>What each kind of ingredient is in a level.</summary>
internal static class IngredientTemplates
{
    public static void Carton(SceneObject root, Model carton) => root.Child("Carton").Show(carton);

    /// <summary>A topping's piping bag or a yogurt's pouch.</summary>
    public static void Bag(SceneObject root, Model bag) => root.Show(bag);

    /// <summary>Its origin is the cup's foot.</summary>
    public static void Decoration(SceneObject root, Model decoration)
    {
        var figure = root.Child("Seat", Rolls.Top).Child("Figure");
        figure.Show(decoration);
        root.Add(DecorationMotion.For(figure.Transform));
    }

    public static void Chip(SceneObject root, ChipKind kind) => AddLooks(root, kind.Looks);

    public static void WholeFruit(SceneObject root, Fruit fruit)
    {
        var body = root.Child("Body");
        body.Show(fruit.Whole);
        body.Add(new Sliceable { Face = fruit.Face, FaceMaterial = fruit.Inside });
        if (fruit.Leaves is { } leaves)
            body.Child("Leaves").Show(leaves);
    }

    public static void FruitPiece(SceneObject root, Fruit fruit) => AddLooks(root, fruit.Pieces);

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
