/*
 * Holds the setting and controls that several workbench scenes build on. SetTable comes first in
 * the table scenes, as it makes the camera that OnTableTouched later casts its rays through.
 * Buttons and Caption need only a canvas, and Show turns a shape into a mesh view on any object.
 */
using Frostwhirl.Content;
using Frostwhirl.Content.Levels;
using Frostwhirl.Content.Modelling;
using Frostwhirl.Content.Ui.Kit;
using Frostwhirl.Engine.Input;
using Frostwhirl.Engine.Rendering;
using Frostwhirl.Engine.Ui;

namespace Frostwhirl.Workbench.Scenes;

/// <summary>What the scenes of the geometry tools share: a table seen from above, a caption and a row of buttons.</summary>
internal static class Showroom
{
    public static readonly Area Table = Area.Around(Vector2.Zero, new(4.6f, 7));

    public static void SetTable(SceneObject root, Hue table, Hue background)
    {
        var camera = root.Child("Camera")
            .Add(
                new Camera
                {
                    Background = background.Base,
                    Lighting = new() { ShadowSize = 10 },
                }
            );
        camera.Transform.Frame(new(0, 0, -0.2f), pitch: 55, distance: 18.5f);
        // Half the thickness of 0.3 is sunk, so the table's top lies at height 0, the plane in
        // which touches are looked up.
        root.Child("Table")
            .Show(Shapes.Box(Table.Size.X, 0.3f, Table.Size.Y, 0.14f, 2).At(0, -0.15f, 0).Painted(table.Base));
        root.Add(new MarkerView());
    }

    public static MeshView Show(this SceneObject sceneObject, Shape shape)
    {
        var (mesh, materials) = shape.Merge();
        return sceneObject.Add(new MeshView(mesh, materials));
    }

    public static Label Caption(SceneObject screen, string text) =>
        screen.Title(size: FontSizes.Header).Saying(text).FromTop(190);

    public static void Buttons(SceneObject screen, params (string Text, Action Press)[] buttons)
    {
        // Buttons share the width evenly but are spaced at most 440 apart, with 24 left between
        // them. The offsets are centred: -1, 0 and 1 times the pitch for three, -0.5 and 0.5 for
        // two.
        var pitch = Math.Min(Metrics.ContentWidth / buttons.Length, 440);
        foreach (var (index, (text, press)) in buttons.Index())
        {
            var button = screen
                .WideButton(null, Palette.Sky, pitch - 24, 120)
                .FromBottom(250, (index - (buttons.Length - 1) / 2f) * pitch);
            button.Object.Caption.Text = text;
            button.Clicked += press;
        }
    }

    /// <summary>Reports every touch on the table, with the point under it.</summary>
    public static void OnTableTouched(Action<TouchPhase, Vector3> handle) =>
        Pointer.Current.Touched += touch =>
        {
            // A touch that misses the plane or the table is dropped in whatever phase it is, so a
            // handler can't count on seeing how a drag ends.
            if (
                Camera.Main!.RayThrough(touch.Position).Meets(Vector3.Zero, Vector3.Up) is { } point
                && Table.Contains(point.XZ)
            )
                handle(touch.Phase, point);
        };
}
