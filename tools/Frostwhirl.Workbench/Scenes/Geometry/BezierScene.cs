/*
 * Shows a Bezier path that can be edited by touch, with dollops of cream set along it. Build makes
 * the path, hands it to PipeCreamAlong, and then routes touches to GrabOrAdd and Move. The index
 * in held ties these together: a press sets it, and drags and buttons act on it. An edit reaches
 * the cream through the path's change notice, which lays the dollops anew.
 */
using CorvaneCommon.Geometry;
using Frostwhirl.Content;
using Frostwhirl.Content.Ingredients;
using Frostwhirl.Content.Ui.Kit;
using Frostwhirl.Engine.Input;
using Frostwhirl.Engine.Rendering;
using Frostwhirl.Engine.Ui;

namespace Frostwhirl.Workbench.Scenes;

/// <summary>Cream piped along a path. A press takes hold of a control point, or adds one, and a drag moves it.</summary>
public sealed class BezierScene() : WorkbenchScene("bezier")
{
    private const float GrabDistance = 0.4f;

    protected override void Build(SceneObject root)
    {
        Showroom.SetTable(root, Palette.Berry, Palette.Mint);
        // The markers float at the height of the cream's tips.
        var path = root.Child("Path", new(0, 0.25f, 0))
            .Add(
                new BezierData
                {
                    Points =
                    [
                        new(-1.4f, 0, -2.7f),
                        new(0.6f, 0, -3),
                        new(1.5f, 0, -2.1f),
                        new(1.4f, 0, -1.3f),
                        new(1.3f, 0, 0),
                        new(-1.3f, 0, -0.2f),
                        new(-1.4f, 0, 1.1f),
                        new(-1.5f, 0, 2),
                        new(-0.6f, 0, 3),
                        new(1.4f, 0, 2.6f),
                    ],
                    Rotations = [.. Enumerable.Repeat(Quaternion.Identity, 4)],
                    Scales = [new(0.34f), new(0.5f), new(0.5f), new(0.34f)],
                }
            );
        PipeCreamAlong(path, root.Child("Cream"));

        // Control points sit at every third index, 0, 3, 6 and 9, with their handles in between,
        // so 3 is the second control point. Rotations and Scales have one entry for each control
        // point, not for each entry of Points.
        var held = 3;
        Showroom.OnTableTouched(
            (phase, point) =>
            {
                if (phase == TouchPhase.Began)
                    held = GrabOrAdd(path, point);
                else if (phase == TouchPhase.Moved)
                    Move(path, held, point);
            }
        );

        var screen = root.ChildCanvas("Controls").Object;
        Showroom.Caption(screen, "Drag a point, or add one");
        Showroom.Buttons(
            screen,
            ("Smooth", () => path.Butify(Held())),
            ("Remove", () => path.RemoveControlPoint(Held()))
        );

        // Removing a point shortens the list, so the index is pulled back to the last control
        // point. With 7 points left, a held 9 becomes 6.
        int Held() => held = Math.Min(held, path.Points.Count - 1);
    }

    private static void PipeCreamAlong(BezierData path, SceneObject cream)
    {
        var (mesh, materials) = Sweets.Dollop().Occluded(0.2f, 0).Merge();
        // The subscription must come before the push at the end of the method, since that push
        // lays the first cream. The dollops share one mesh, merged only once.
        path.SubscribeOnChanges(() =>
        {
            foreach (var old in cream.Transform.Children)
                old.Object.Destroy();
            path.MoveThrough(
                0.125f,
                (_, position, rotation, scale) =>
                {
                    var dollop = cream.Child("Dollop").Add(new MeshView(mesh, materials)).Transform;
                    (dollop.Position, dollop.Rotation, dollop.LocalScale) = (position, rotation, scale);
                }
            );
        });
        path.PushChanges();
    }

    private static int GrabOrAdd(BezierData path, Vector3 point)
    {
        // Scales has one entry for each control point, so four of them give the indices 0, 3, 6
        // and 9.
        var controls = Enumerable.Range(0, path.Scales.Count).Select(control => 3 * control).ToList();
        var nearest = controls.MinBy(Distance);
        if (Distance(nearest) < GrabDistance)
            return nearest;

        // The press was too far from the control points, so the segment whose middle is nearest
        // gets a new one. The last control point starts no segment and is skipped.
        var segment = controls
            .SkipLast(1)
            .MinBy(from => Vector3.Distance(path.BezierTransform.GetPosition(from, 0.5f), point));
        // The touch lies at height 0, and adding the path's position lifts it to the path's
        // height.
        path.AddControlPoint(segment, point + path.Transform.Position);
        return segment + 3;

        float Distance(int index) => Vector3.Distance(path.Points[index], point);
    }

    private static void Move(BezierData path, int control, Vector3 point)
    {
        control = Math.Min(control, path.Points.Count - 1);
        var shift = point - path.Points[control];
        // The handles on both sides move by the same shift, which keeps the curve's shape around
        // the point. An end point has just one: index 0 takes along 1, and index 9 takes along 8.
        for (var i = Math.Max(control - 1, 0); i <= Math.Min(control + 1, path.Points.Count - 1); i++)
            path.Points[i] += shift;
        path.PushChanges();
    }
}
