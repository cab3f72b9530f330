using Frostwhirl.Content.Modelling;
using Frostwhirl.Content.Ui.Kit;
using Frostwhirl.Engine.Physics;
using Frostwhirl.Engine.Rendering;
using Game.Cameras;
using Game.Levels;
using static System.MathF;
using static Frostwhirl.Content.Modelling.Patterns;
using static Frostwhirl.Content.Modelling.Shapes;

namespace Frostwhirl.Content.Levels;

/// <summary>The table that every level is played on, with its camera. Its top is y = 0.</summary>
public static class Worktop
{
    /// <summary>The z beyond which the backdrop shows.</summary>
    public const float FarEdge = 3.7f;

    private const float Width = 18;
    private const float BoardDepth = 3.3f;
    private const int Boards = 4;
    private const float Thickness = 1;

    private static readonly Model Top = new("Worktop/Top", () => Repeat(Boards, Board)) { Reach = 0 };

    public static void Build(SceneObject root)
    {
        var camera = root.Child("Game camera");
        camera.Add(
            new CameraView
            {
                Camera = camera.Add(
                    new Camera
                    {
                        FieldOfView = 28,
                        Near = 1,
                        Far = 60,
                        Background = Palette.Mint.Light,
                        Lighting = new() { ShadowCenter = new(0, 0.5f, 0.3f), ShadowSize = 10 },
                    }
                ),
            }
        );

        var table = root.Child("Worktop");
        const float depth = Boards * BoardDepth;
        table.Show(Top);
        table.Add(
            new BoxCollider
            {
                Size = new(Width, Thickness, depth),
                Center = new(0, -Thickness / 2, FarEdge - depth / 2),
            }
        );
        table.Add(
            new LevelEnvironmentView
            {
                EnviromentItems = [.. TableDecorations.All.Select(decoration => decoration.AddTo(table))],
            }
        );
    }

    private static Shape Board(int index)
    {
        // From its near edge to its far one: both are rounded and a little darker, which draws the joints.
        (float Z, float Y, float Shade)[] section =
        [
            (0, -0.012f, 1),
            (0.025f, 0, 0.1f),
            (0.1f, 0, 0),
            (BoardDepth - 0.1f, 0, 0),
            (BoardDepth - 0.025f, 0, 0.1f),
            (BoardDepth, -0.012f, 1),
        ];
        return Lattice(
                3,
                section.Length - 1,
                (column, row) => new((column / 3f - 0.5f) * Width, section[row].Y, section[row].Z)
            )
            .PaintedByUv(
                uv => Mix(0xF2C494, 0xD99F6D, section[(int)Round(uv.Y * (section.Length - 1))].Shade),
                new Finish(0.2f, Glow: 0.04f, Softness: 0.3f)
            )
            // The grain does not tile, so it is mirrored to either side of the middle third.
            .Textured(
                Textures.WoodGrain,
                vertex =>
                    new(
                        0.01f + 0.98f * ((Round(vertex.Uv.X * 3) + index) % 2),
                        0.02f + index * 0.37f % 0.5f + vertex.Position.Z / 7.2f
                    )
            )
            .At(0, 0, FarEdge - (index + 1) * BoardDepth);
    }
}
