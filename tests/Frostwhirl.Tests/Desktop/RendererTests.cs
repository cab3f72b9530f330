/*
 * Draws small scenes in a real window and compares the captured pixels, to show that the
 * renderer's short cuts do not change the picture. WindowedHost does the drawing and HeadlessHost
 * holds the world, so a test changes the world and then calls Capture, which draws it as it
 * stands. Some tests look at the colour of one pixel where the camera projects a point. Others
 * compare whole pictures, or count draw calls and graphics objects.
 */
using Frostwhirl.Content.Modelling;
using Frostwhirl.Engine.Rendering;
using Frostwhirl.Workbench;

namespace Frostwhirl.Tests.Desktop;

[Collection("Display")]
[Trait("Speed", "Slow")]
public class RendererTests
{
    private static readonly Color Red = new(1, 0, 0);
    private static readonly Color Green = new(0, 1, 0);
    private static readonly Color Blue = new(0, 0, 1);

    // Seen from the front only, so that wrong winding shows.
    private static readonly Mesh Square = Shapes.Grid(1, 1, (u, v) => new(u - 0.5f, v - 0.5f, 0)).Merge().Mesh;

    [DisplayFact]
    public void MeshesAppearWhereTheCameraSaysAndFollowEveryChange()
    {
        using var window = new WindowedHost();
        using var host = new HeadlessHost();
        var camera = new SceneObject("Camera").Add(new Camera { Background = Blue });
        // The mesh is a clone because its indices are reversed below, which would otherwise spoil
        // the shared Square for other tests.
        var view = camera.Object.Child("Square", new(1, 2, 12)).Add(new MeshView(Square.Clone(), Unlit(Red)));
        // Captures anew on every call, so each assertion sees the change made just before it.
        Color Seen() => ColorAt(window.Capture(host.World), camera, view.Transform.Position);

        Assert.Equal(Red, Seen());
        view.Material.Color = Green;
        Assert.Equal(Green, Seen());
        // A negative scale on one axis turns the winding round on screen. The renderer must allow
        // for that, or the square would vanish as a back face.
        view.Transform.LocalScale = new(-1, 1, 1);
        Assert.Equal(Green, Seen());
        // Reversing the whole index list turns every triangle over, so the camera sees backs only
        // and the background shows. The array is edited in place, hence the call to MarkChanged.
        Array.Reverse(view.Mesh.Indices);
        view.Mesh.MarkChanged();
        Assert.Equal(Blue, Seen());

        // The mesh is still turned over, so this also shows that the overlay shader draws backs.
        // The new material sets no colour: it comes out white until a global value supplies one.
        view.Material = new Material(Shader.Overlay);
        Assert.Equal(Color.White, Seen());
        ShaderValues.Global.Set(Material.ColorName, Red);
        Assert.Equal(Red, Seen());
        // With its only camera off, the window keeps the last picture.
        camera.Enabled = false;
        Assert.Equal(Red, Seen());
    }

    [DisplayFact]
    public void KeptShadowsMatchFreshOnesAfterThingsSettleMoveAndGo()
    {
        using var window = new WindowedHost();
        using var host = new HeadlessHost();
        host.World.ScreenSize = new(135, 240);
        WorkbenchScene.Open("shaders", host);
        var root = host.World.Scenes.Active.Root.Transform;
        var balls = root.Children.Where(child => child.Object.Name == "Ball").ToList();
        // One ball moves in every frame. The other stays long enough to count as settled, then
        // goes 5 frames before the end, so its kept shadow has to be taken back.
        for (var frame = 0; frame < ShadowPlan.FramesToSettle + 10; frame++)
        {
            balls[0].Position += new Vector3(0.02f, 0.01f, 0);
            balls[1].Object.Active = frame < ShadowPlan.FramesToSettle + 5;
            window.Capture(host.World);
        }
        var kept = window.Capture(host.World).Pixels;

        var camera = Camera.Main!;
        camera.Lighting = new Lighting();
        // Proves that the lighting shows in the picture at all, without which the last comparison
        // would say nothing.
        Assert.NotEqual(kept, window.Capture(host.World).Pixels);
        // A new camera has no shadows kept from earlier frames, so it must draw them afresh.
        camera.Object.Add(new Camera { FieldOfView = camera.FieldOfView, Background = camera.Background });
        camera.Enabled = false;
        Assert.Equal(kept, window.Capture(host.World).Pixels);
    }

    [DisplayFact]
    public void RedrawingOnlyWhatChangedGivesTheSamePictureAsRedrawingAll()
    {
        CompareRedraws(multisamples: true);
        CompareRedraws(multisamples: false);
    }

    [DisplayFact]
    public void PicturesOfMeshesAreDrawnOnlyWhenShown()
    {
        using var window = new WindowedHost();
        window.Graphics.Multisamples = true;
        using var host = new HeadlessHost();
        var camera = new SceneObject("Camera").Add(new Camera { Background = Blue });
        var screen = camera
            .Object.Child("Screen", new(0, 0, 5))
            .Add(new MeshView(Square, new Material(Shader.Overlay)));
        var texture = new RenderTexture(32, 32);
        var studio = camera.Object.Child("Studio", new(100, 0, 0));
        studio.Add(new Camera { Target = texture });
        studio.Child("Subject", new(0, 0, 5)).Add(new MeshView(Square, Unlit(Red)));
        camera.Lighting = studio.Require<Camera>().Lighting = new Lighting();

        window.Capture(host.World);
        // Only the screen is drawn. The studio's camera fills a texture that nothing shows yet, so
        // its subject costs no call.
        Assert.Equal(1, window.Graphics.DrawCalls);
        screen.Material.Texture = texture;
        Assert.Equal(Red, ColorAt(window.Capture(host.World), camera, screen.Transform.Position));

        var subject = new DrawItem(Square, 0, Unlit(Green), Matrix4x4.CreateTranslation(0, 0, 5));
        screen.Material.Texture = new MeshPicture(32, 32, () => new(camera.Viewpoint, [subject]));
        var picture = window.Capture(host.World);
        Assert.Equal(Green, ColorAt(picture, camera, screen.Transform.Position));
        // The point is inside the screen, which reaches 0.5 from its centre, but outside the
        // smaller square within the picture. The picture is clear there and lets the background
        // through.
        Assert.Equal(Blue, ColorAt(picture, camera, new(0.4f, 0.4f, 5)));
    }

    [DisplayFact]
    public void CopiesShareADrawCallAndWhatIsNoLongerShownIsFreed()
    {
        using var window = new WindowedHost();
        window.Graphics.Multisamples = true;
        using var host = new HeadlessHost();
        host.World.ScreenSize = new(9, 16);
        var camera = new SceneObject("Camera").Add(new Camera { Lighting = new Lighting() });
        var material = Unlit(Red);
        var group = camera.Object.Child("Group", new(0, 0, 5));
        for (var i = 0; i < 50; i++)
            group.Child("Copy", new(0, 0, i)).Add(new MeshView(Square, material));
        window.Capture(host.World);
        // The 50 copies share one mesh and one material, and a square is 2 triangles: 1 call, 100
        // triangles.
        Assert.Equal((1, 100), (window.Graphics.DrawCalls, window.Graphics.Triangles));

        var objects = window.Graphics.ObjectCount;
        group.Active = false;
        // Unused graphics objects are freed only after a while, so many frames must pass without
        // the group.
        for (var frame = 0; frame < 700; frame++)
            window.Capture(host.World);
        Assert.True(window.Graphics.ObjectCount < objects);
        group.Active = true;
        window.Capture(host.World);
        // Showing the group again must bring back the same number, neither more nor fewer.
        Assert.Equal(objects, window.Graphics.ObjectCount);
    }

    /// <summary>
    /// Makes one change after another to a ball, and compares the picture drawn after each with a
    /// full redraw of the same scene.
    /// </summary>
    private static void CompareRedraws(bool multisamples)
    {
        using var window = new WindowedHost();
        window.Graphics.Multisamples = multisamples;
        using var host = new HeadlessHost();
        host.World.ScreenSize = new(135, 240);
        WorkbenchScene.Open("shaders", host);
        var ball = host.World.Scenes.Active.Root.Transform.Children.First(child => child.Object.Name == "Ball");
        var (camera, view) = (Camera.Main!, ball.Object.Require<MeshView>());
        Action[] changes =
        [
            () => ball.Position += Vector3.Up * 1.5f,
            () => ball.Position += Vector3.Right * 0.4f,
            () => view.Tint = Green,
            () => view.CastsShadow = false,
            () => ball.LocalScale = Vector3.Zero,
        ];
        var before = window.Capture(host.World).Pixels;
        foreach (var change in changes)
        {
            change();
            var patched = window.Capture(host.World).Pixels;
            Assert.NotEqual(before, patched);

            // Moving the far plane makes the renderer draw everything again. The capture in
            // between is needed, because a value put back before any drawing would not be noticed.
            camera.Far++;
            window.Capture(host.World);
            camera.Far--;
            // The full redraw also becomes the picture that the next change must differ from.
            Assert.Equal(before = window.Capture(host.World).Pixels, patched);
        }
    }

    private static Material Unlit(Color color) => new(Shader.Unlit) { Color = color };

    /// <summary>
    /// Reads a single pixel, so the point should lie well inside a shape and not on its edge, where
    /// colours may blend.
    /// </summary>
    private static Color ColorAt(Picture picture, Camera camera, Vector3 point)
    {
        var pixel = camera.WorldToScreen(point);
        return picture[(int)pixel.X, (int)pixel.Y];
    }
}
