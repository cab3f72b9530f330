/*
 * Compares materials by putting each on the same ball, in two columns on a pale floor. Build makes
 * the ball mesh once, then the list of materials, and the loop sets out one ball for each. A
 * material's place in the list decides its place on the floor.
 */
using Frostwhirl.Content;
using Frostwhirl.Content.Modelling;
using Frostwhirl.Engine.Rendering;

namespace Frostwhirl.Workbench.Scenes;

/// <summary>A ball in each shader and finish, on a floor that takes their shadows.</summary>
public sealed class ShadersScene() : WorkbenchScene("shaders")
{
    protected override void Build(SceneObject root)
    {
        root.Child("Camera", new(0, 9.7f, -10.7f), new(40, 0, 0))
            .Add(new Camera { FieldOfView = 28, Background = Palette.Mint.Base });
        var ball = Shapes.Ball(1, 32).Merge().Mesh;
        // The mesh is shared, so its own finishes are emptied and the look is left to the
        // material.
        ball.Finishes = [];
        root.Child("Floor", new(0, -0.1f, 0))
            .Add(
                new MeshView(
                    Shapes.Box(4.4f, 0.2f, 7, 0.08f, 2).Painted(Palette.Sky.Light).Merge().Mesh,
                    Materials.Surface
                )
            );

        // Eight pairs of stripes, 4 pixels to a stripe. At 0.2 across, 1.6 leaves 0.6, which is
        // green.
        var stripes = PixelTexture.Paint(64, 64, uv => uv.X * 8 % 1 < 0.5f ? Color.White : Palette.Mint.Deep);
        var twoSided = new Material(Shader.TwoSided) { Color = Palette.Lilac.Base };
        twoSided.Set("_FresnelColor", Palette.Butter.Light);
        Material[] materials =
        [
            new(Shader.Surface) { Color = Palette.Berry.Base, Finish = new(0.95f, 0, 0, 0.3f) },
            new(Shader.Surface) { Color = Palette.Cream.Base, Finish = new(0.3f, 0, 0.1f, 1) },
            new(Shader.Surface) { Color = Palette.Steel.Base, Finish = new(0.8f, 1, 0, 0) },
            new(Shader.Surface) { Texture = stripes },
            twoSided,
            new(Shader.Glass) { Color = Palette.Sky.Base, Finish = new(1, 0, 0, 0.1f) },
            new(Shader.Unlit) { Color = Palette.Butter.Base },
            new(Shader.Overlay) { Color = Palette.Berry.Base.WithAlpha(0.3f) },
        ];
        for (var i = 0; i < materials.Length; i++)
            root.Child("Ball", new(i % 2 * 1.7f - 0.85f, 0.55f, i / 2 * 1.6f - 2.2f), scale: 0.55f)
                .Add(new MeshView(ball, materials[i]));
    }
}
