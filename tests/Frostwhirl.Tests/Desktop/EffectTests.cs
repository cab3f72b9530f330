/*
 * Draws small scenes in a real window and reads pixels back, which shows that values set on
 * components reach the shaders. Each test opens a WindowedHost for drawing and a HeadlessHost for
 * the world, sets up a scene, and calls Capture on that world. Most compare single pixels with
 * plain red, green and blue; the last compares whole pictures before and after a change. They need
 * a display and are skipped without one.
 */
using CorvaneCommon.BaseShaders;
using CorvaneCommon.Geometry;
using Frostwhirl.Engine.Rendering;
using Frostwhirl.Engine.Ui;
using Frostwhirl.Workbench;

namespace Frostwhirl.Tests.Desktop;

/// <summary>That the shaders really read the values that the components publish.</summary>
[Collection("Display")]
[Trait("Speed", "Slow")]
public class EffectTests
{
    private static readonly Color Red = new(1, 0, 0);
    private static readonly Color Green = new(0, 1, 0);
    private static readonly Color Blue = new(0, 0, 1);
    private static readonly Texture White = PixelTexture.Paint(1, 1, _ => Color.White);

    [DisplayFact]
    public void StampsPileUpWhereTheyAreAimedUntilCleared()
    {
        using var window = new WindowedHost();
        using var host = new HeadlessHost();
        using var stamper = new TextureRenderer(new(Vector2.Zero, new(10, 10)), Shader.Stamp, 64, Blue);
        new SceneObject("Camera").Add(new Camera());
        // The stamped texture is used as the sky, so it fills the picture and can be read from it.
        host.World.Get<RenderList>().Sky = new(Shader.Unlit) { Texture = stamper.Texture };

        stamper.Render(White, new(2.5f, 2.5f), 3, Red);
        // The result is dropped on purpose: drawing a frame here shows that the first stamp
        // outlasts it.
        Seen();
        stamper.Render(White, new(7.5f, 2.5f), 3, Red);
        // Aimed at the same place as the red stamp before it, so the later one has to win.
        stamper.Render(White, new(7.5f, 2.5f), 3, Green);
        Assert.Equal((Red, Green, Blue), Seen());
        stamper.Clear(Green);
        Assert.Equal((Green, Green, Green), Seen());

        (Color, Color, Color) Seen()
        {
            var picture = window.Capture(host.World, (40, 40));
            // The area of 10 by 10 fills 40 by 40 pixels, four to a unit. Pixel (10, 10) is
            // therefore (2.5, 2.5), (30, 10) is (7.5, 2.5), and (10, 30) is a spot that no stamp
            // touches.
            return (picture[10, 10], picture[30, 10], picture[10, 30]);
        }
    }

    [DisplayFact]
    public void TheFrameIsEquallyWideAllRoundAndBlendsAsItIsTold()
    {
        using var window = new WindowedHost();
        using var host = new HeadlessHost();
        host.World.ScreenSize = new(100, 200);
        var camera = new SceneObject("Camera").Add(new Camera { Background = Blue });
        var frame = camera.Object.Add(
            new VignetteRenderer
            {
                Shader = Shader.Vignette,
                Tint = Red,
                Width = 0.2f,
            }
        );
        var picture = window.Capture(host.World);
        // Both inner edges lie between pixels 8 and 12, about 0.2 of half the width of 100. Had
        // the height been used for the other axis, the edge there would be near 20, and pixel (50,
        // 12) would be red.
        Assert.Equal([Red, Blue, Red, Blue], [picture[8, 100], picture[12, 100], picture[50, 8], picture[50, 12]]);

        frame.BlendDst = BlendFactor.One;
        // Called after the factor changes, before the next capture.
        frame.UpdateBlendMode();
        camera
            .Object.ChildCanvas("Canvas")
            .Object.ChildRect("Spot", default, new(200))
            .Add(new Image { Color = Green });
        picture = window.Capture(host.World);
        // With a destination factor of One the red frame is added to the blue background, giving
        // magenta. The middle, inside the frame, keeps the pure green of the spot.
        Assert.Equal((new Color(1, 0, 1), Green), (picture[8, 100], picture[50, 100]));
    }

    [DisplayFact]
    public void AGradientRunsFromItsFirstColourToItsLast()
    {
        using var window = new WindowedHost();
        using var host = new HeadlessHost();
        var gradient = new UIGradient { Gradient = new((0, Red), (1, Blue)), Direction = MathF.PI / 2 };
        new SceneObject("Screen").ChildCanvas("Canvas").Object.ChildFilling("Gradient").Add(gradient);
        var picture = window.Capture(host.World, (90, 160));
        // The picture is 90 pixels wide, so x / 89 runs from 0 to 1: column 30 should be about a
        // third of the way from red to blue.
        foreach (var x in (int[])[0, 30, 89])
            Near.Equal(Color.Lerp(Red, Blue, x / 89f).Rgb, picture[x, 40].Rgb, 0.03f);
    }

    [DisplayFact]
    public void EveryEffectOnSceneryChangesThePicture()
    {
        using var window = new WindowedHost();
        using var host = new HeadlessHost();
        host.World.ScreenSize = new(135, 240);
        WorkbenchScene.Open("render-components", host);
        var root = host.World.Scenes.Active.Root;
        var light = root.FindBelow<LightSettings>()!;
        // The changes pile up on one scene in this order. Setting something to null proves that it
        // showed before, because the picture has to differ without it.
        Action[] changes =
        [
            () => host.Run(0.3f),
            () => root.FindBelow<VertexAnimationShifter>()!.SetOffset(2),
            () => BendPivotSetter.SetPivot(new(0, 0, 5)),
            () => light.Transform.Turn(new(0, 60, 0)),
            () => light.ScreenSpaceFog = false,
            () => light.Lut = null,
            () => light.Skybox = null,
        ];
        Assert.All(
            changes,
            change =>
            {
                var before = window.Capture(host.World).Pixels;
                change();
                // Run after each change, also those that do not touch the light, so that new light
                // settings are in force for the second capture.
                light.Apply();
                Assert.NotEqual(before, window.Capture(host.World).Pixels);
            }
        );
    }
}
