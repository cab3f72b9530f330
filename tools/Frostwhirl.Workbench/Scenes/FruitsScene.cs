/*
 * Lays out the fruits in rows that run towards the camera, each showing the whole fruit, two cuts
 * and its pieces. `Build` places the row and `ShowCut` slices the fruit's mesh to show one half
 * with its inside.
 */
using Frostwhirl.Content;
using Frostwhirl.Content.Ingredients;
using Frostwhirl.Content.Modelling;
using Frostwhirl.Engine.Rendering;
using Frostwhirl.Engine.Slicing;

namespace Frostwhirl.Workbench.Scenes;

/// <summary>A row for each fruit: whole, cut across, cut askew and off centre, and as a piece for the bowl.</summary>
public sealed class FruitsScene() : WorkbenchScene("fruits")
{
    protected override void Build(SceneObject root)
    {
        root.Child("Camera", new(0, 17.5f, -21), new(40, 0, 0))
            .Add(new Camera { FieldOfView = 28, Background = Palette.Wood.Light });
        foreach (var (i, fruit) in Fruits.All.Index())
        {
            var row = root.Child(fruit.Name, new(0, 0, 8.5f - 1.95f * i));
            var whole = row.Child("Whole", new(-2.3f, 0, 0));
            whole.Show(fruit.Whole);
            if (fruit.Leaves is { } leaves)
                whole.Show(leaves);
            ShowCut(row.Child("Across", new(-0.7f, 0, 0), new(0, -70, 0)), fruit, 0, Vector3.Right);
            ShowCut(row.Child("Askew", new(0.7f, 0, 0), new(0, -30, 0)), fruit, -0.2f, new(1, 0, 1));
            // One piece for each look the fruit has, 0.8 apart to the right of the cuts.
            foreach (var (look, piece) in fruit.Pieces.Index())
                row.Child("Piece", new(1.8f + 0.8f * look, 0, 0)).Show(piece);
        }
    }

    private static void ShowCut(SceneObject place, Fruit fruit, float along, Vector3 normal)
    {
        // The plane passes through a point `along` the X axis from the fruit's origin, so 0 cuts
        // through the middle and -0.2 off centre. Only the front half is kept. The plane must
        // really give a cut, as a null result would throw here.
        var (front, _) = MeshSlicer.Cut(fruit.Whole.Mesh, Vector3.Right * along, normal, fruit.Face)!.Value;
        place.Add(new MeshView(front, fruit.Whole.Materials[0], fruit.Inside));
    }
}
