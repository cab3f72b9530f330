using Frostwhirl.Content;
using Frostwhirl.Engine.Rendering;

namespace Frostwhirl.Workbench.Scenes;

/// <summary>A ball in each shader and finish, on a floor that takes their shadows.</summary>
public sealed class ShadersScene() : WorkbenchScene("shaders")
{
    protected override void Build(SceneObject root)
    {
        root.Child("Camera", new(0, 9.7f, -10.7f), new(40, 0, 0))
            .Add(new Camera { FieldOfView = 28, Background = Palette.Mint.Base });
        var ball = Ball();
        var floor = root.Child("Floor");
        floor.Transform.LocalScale = new(3, 0.01f, 3.4f);
        floor.Add(new MeshView(ball, new Material(Shader.Surface) { Color = Palette.Sky.Light }));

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

    private static Mesh Ball()
    {
        const int Side = 33;
        var uv = Enumerable.Range(0, Side * Side).Select(i => new Vector2(i % Side, i / Side) / (Side - 1)).ToArray();
        var points = uv.Select(at => Rotations.Euler(90 - at.Y * 180, -at.X * 360, 0).Rotate(Vector3.Forward))
            .ToArray();
        return new Mesh
        {
            Positions = points,
            Normals = points,
            Uv = uv,
            Indices =
            [
                .. Enumerable
                    .Range(0, Side * (Side - 1))
                    .Where(i => i % Side < Side - 1)
                    .SelectMany(i => new[] { i, i + Side, i + 1, i + 1, i + Side, i + Side + 1 }),
            ],
        };
    }
}
