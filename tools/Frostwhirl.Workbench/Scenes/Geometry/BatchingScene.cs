/*
 * Lays 24 sweets out on a tray and lets an area batcher merge them and take them apart. Build sets
 * up the tray, the batcher and the buttons. The opening batch and both buttons go through Do,
 * which runs the action first and then recounts the running mesh views, so the caption tells the
 * state after the change.
 */
using CorvaneCommon.Geometry;
using Frostwhirl.Content;
using Frostwhirl.Content.Ingredients;
using Frostwhirl.Content.Modelling;
using Frostwhirl.Content.Ui.Kit;
using Frostwhirl.Engine.Rendering;
using Frostwhirl.Engine.Tweens;
using Frostwhirl.Engine.Ui;

namespace Frostwhirl.Workbench.Scenes;

/// <summary>A table of sweets, merged into patches and taken apart again. It must look the same either way.</summary>
public sealed class BatchingScene() : WorkbenchScene("batching")
{
    private const int Columns = 4;
    private const int Rows = 6;

    protected override void Build(SceneObject root)
    {
        Showroom.SetTable(root, Palette.Mint, Palette.Lilac);
        var tray = root.Child("Tray");
        Shape[] sweets =
        [
            Sweets.Cherry().Scaled(1.3f),
            Sweets.Swirl().Scaled(0.65f).Painted(Palette.Berry.Light),
            Sweets.Wafer(0.7f).At(0.13f, 0, 0).Around(3),
            Sweets.Dollop().Scaled(0.75f).Painted(Palette.Butter.Base),
            Sweets.Dollop().Scaled(0.75f).Painted(Palette.Chocolate.Base),
        ];
        var meshes = Array.ConvertAll(sweets, sweet => sweet.Occluded(0.2f, 0).Merge());
        for (var i = 0; i < Columns * Rows; i++)
        {
            // Sweet 6 takes mesh 1 and stands in column 2, row 1, at x 0.5 and z -1.575. The
            // division by Columns must stay a whole-number one, or the rows would slant.
            var (mesh, materials) = meshes[i % meshes.Length];
            tray.Child("Sweet", new(i % Columns - 1.5f, 0, (i / Columns - 2.5f) * 1.05f), new(0, i * 50, 0))
                .Add(new MeshView(mesh, materials));
        }
        // The box fits the grid: 4 columns of 1 and 6 rows of 1.05 make 4 by 6.3. Change it along
        // with Columns, Rows or the spacing.
        var batcher = tray.Add(
            new AreaBatcher
            {
                Center = new(0, 0.3f, 0),
                BoundingBox = new(4, 0.6f, 6.3f),
                SegmentCounts = (2, 1, 2),
            }
        );

        var screen = root.ChildCanvas("Controls").Object;
        var caption = Showroom.Caption(screen, "");
        Showroom.Buttons(screen, ("Batch", () => Do(batcher.Batch)), ("Undo", () => Do(batcher.Dispose)));
        Tween.After(0, () => Do(batcher.Batch));

        void Do(Action action)
        {
            action();
            caption.Text =
                $"{Columns * Rows} sweets in {tray.AllBelow<MeshView>().Count(view => view.IsRunning)} objects";
        }
    }
}
