/*
 * Builds a long scene for judging the bend, fog, colour grading and vignette together. The static
 * fields paint the textures, and Build places the camera, the light, the ground and the lollipops.
 * The buttons at the end flip one setting apiece. Fog and grading belong to the light and go
 * through Relight, which applies it after the change, while bend and vignette are set directly.
 */
using CorvaneCommon.BaseShaders;
using Frostwhirl.Content;
using Frostwhirl.Content.Ingredients;
using Frostwhirl.Content.Modelling;
using Frostwhirl.Content.Ui.Kit;
using Frostwhirl.Engine.Rendering;
using Frostwhirl.Engine.Ui;

namespace Frostwhirl.Workbench.Scenes;

/// <summary>An avenue of swaying lollipops that rolls away into the fog, graded and framed. Each button switches one effect.</summary>
public sealed class RenderComponentsScene() : WorkbenchScene("render-components")
{
    private const float BendRadius = 30;
    private const float Length = 70;
    private const int LutColors = 16;

    /// <summary>
    /// Static fields are filled in the order they are written, so the two fog colours must stay
    /// above the sky that is painted from them. Sharing them lets the fogged distance blend into
    /// the sky.
    /// </summary>
    private static readonly Color FogTop = Palette.Sky.Base;
    private static readonly Color FogBottom = Palette.Blush.Light;

    private static readonly Texture Sky = PixelTexture.Paint(2, 64, uv => Color.Lerp(FogBottom, FogTop, uv.Y));
    /// <summary>
    /// The opacity falls with the square of the distance: 1 at the left edge, 0.25 halfway and 0 at
    /// the right.
    /// </summary>
    private static readonly Texture Fade = PixelTexture.Paint(
        64,
        2,
        uv => Color.White.WithAlpha((1 - uv.X) * (1 - uv.X))
    );
    private static readonly Texture Paving = Textures.Paint(
        64,
        (_, v) => Patterns.Mix(Palette.Cream.Base, Palette.Berry.Light, Patterns.Stripes(v))
    );

    // Deepens the colours, and warms them.
    private static readonly Texture Grading = PixelTexture.Paint(
        LutColors * LutColors,
        LutColors,
        uv =>
        {
            // The table is a strip of 16 tiles, 16 by 16 each: red runs across a tile, green up
            // it, and blue is the tile's number. Cell (37, 8) is red 5, green 8 and blue 2, each
            // then divided by 15 to lie between 0 and 1.
            var cell = Vector2.Truncate(uv * new Vector2(LutColors * LutColors, LutColors));
            var color = new Vector3(cell.X % LutColors, cell.Y, MathF.Floor(cell.X / LutColors)) / (LutColors - 1);
            // Powers above 1 keep 0 and 1 in place and darken what lies between, blue the most. A
            // middle grey of 0.5 turns into about (0.47, 0.39, 0.33).
            return new(MathF.Pow(color.X, 1.1f), MathF.Pow(color.Y, 1.35f), MathF.Pow(color.Z, 1.6f));
        }
    );

    protected override void Build(SceneObject root)
    {
        var camera = root.Child("Camera", new(0, 6, -7), new(19, 0, 0));
        camera.Add(
            new Camera
            {
                FieldOfView = 46,
                Lighting = new() { ShadowCenter = new(0, 0, 7), ShadowSize = 26 },
            }
        );
        var vignette = camera.Add(
            new VignetteRenderer
            {
                Shader = Shader.Vignette,
                Texture = Fade,
                Tint = Palette.Berry.Base,
                Width = 0.25f,
            }
        );
        var bend = root.Add(
            new BendPivotSetter
            {
                Radius = BendRadius,
                BendFrom = 9,
                BendTo = 45,
            }
        );
        var light = root.Child("Light", angles: new(35, -30, 0))
            .Add(
                new LightSettings
                {
                    UseCustomSpecDir = true,
                    ScreenSpaceFog = true,
                    FogTopColor = FogTop,
                    FogBottomColor = FogBottom,
                    FogStart = 14,
                    FogLength = 22,
                    Skybox = new(Shader.Unlit) { Texture = Sky },
                    Lut = Grading,
                    LutColors = LutColors,
                }
            );
        root.Child("Ground")
            .Show([
                Strip(20, 0).Painted(Palette.Mint.Base).DrawnBy(Shader.Scenery),
                Strip(1, 0.03f)
                    .Textured(Paving, vertex => vertex.Position.XZ * 0.6f)
                    .DrawnWith(Materials.Of(Shader.Scenery, Paving)),
            ]);
        PlantLollipops(root);

        var screen = root.ChildCanvas("Controls").Object;
        Showroom.Caption(screen, "Switch an effect");
        Showroom.Buttons(
            screen,
            ("Bend", () => bend.Radius = BendRadius - bend.Radius),
            ("Fog", () => Relight(() => light.ScreenSpaceFog = !light.ScreenSpaceFog)),
            ("Grade", () => Relight(() => light.Lut = light.Lut is null ? Grading : null)),
            ("Frame", () => vignette.SetTransparency(1 - vignette.Transparency))
        );

        void Relight(Action change)
        {
            change();
            light.Apply();
        }
    }

    /// <summary>
    /// Runs from z -4 to 66, with u going from one side to the other. The 70 steps put a row of
    /// points at each unit of length, as a strip without rows between its ends couldn't curve.
    /// </summary>
    private static Shape Strip(float halfWidth, float height) =>
        Shapes.Grid(1, 70, (u, v) => new((2 * u - 1) * halfWidth, height, v * Length - 4));

    private static void PlantLollipops(SceneObject root)
    {
        var swaying = new Material(Shader.Scenery);
        swaying.SetKeyword("VERTEX_ANIMATION", true);
        var meshes = Sweets.Candy.SkipLast(1).Select(Lollipop).ToList();
        for (var i = 0; i < 30; i++)
        {
            // Even numbers go left and odd ones right, and i / 2 drops the remainder so that a
            // pair shares its z. Numbers 6 and 7 both stand at 10.3, and the last pair at 38.9.
            var lollipop = root.Child("Lollipop", new(i % 2 == 0 ? -1.7f : 1.7f, 0, 2.5f + i / 2 * 2.6f));
            lollipop.Add(new MeshView(meshes[i % meshes.Count], swaying));
            lollipop.Add(new VertexAnimationShifter());
        }
    }

    private static Mesh Lollipop(int color)
    {
        var mesh = Shapes
            .Group(
                Shapes.Tube(0.06f, (0, 0, 0), (0, 1.3f, 0)),
                Shapes.Ball(0.46f, 20).Painted(color, Finish.Glossy).At(0, 1.6f, 0)
            )
            .Merge()
            .Mesh;
        // The fourth UV set carries two weights that grow with height. They are 0 at the foot,
        // which keeps it still, and about 0.30 and 0.04 at the ball's top, 2.06 up. They are taken
        // after the merge, when the ball has been raised to its place on the stick.
        mesh.SetUv(
            3,
            [.. mesh.Positions.Select(point => new Vector4(0.07f * point.Y * point.Y, 0.02f * point.Y, 0, 0))]
        );
        return mesh;
    }
}
