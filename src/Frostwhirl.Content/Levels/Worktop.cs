using Frostwhirl.Engine.Rendering;
using Game.Cameras;
using Game.Levels;

namespace Frostwhirl.Content.Levels;

/// <summary>The table that every level is played on, with its camera.</summary>
public static class Worktop
{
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
                        Far = 60,
                        Background = Palette.Mint.Light,
                    }
                ),
            }
        );

        var table = root.Child("Worktop");
        table.Add(new LevelEnvironmentView { EnviromentItems = [table.Child("Decoration")] });
    }
}
