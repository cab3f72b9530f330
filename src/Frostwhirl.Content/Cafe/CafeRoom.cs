using Frostwhirl.Engine.Rendering;
using Game.Cafe;
using Game.Cameras;

namespace Frostwhirl.Content.Cafe;

/// <summary>The café with its camera. It stands well away from the worktop, which is never hidden.</summary>
public static class CafeRoom
{
    public static void Build(SceneObject root)
    {
        var cafe = root.Child("Cafe", new(100, 0, 0));
        var camera = cafe.Child("Camera")
            .Add(
                new Camera
                {
                    FieldOfView = 38,
                    Far = 60,
                    Background = Palette.Blush.Base,
                }
            );
        var pose = new CameraPoint(new(0, 3.75f, -6.3f), new(18, 0, 0), 1);
        cafe.Add(
            new CafeView
            {
                OrderPoint = cafe.Child("Order point", new(0.5f, 1, -1.2f), scale: 0.3f).Transform,
                CameraTransform = camera.Transform,
                MenuCameraPos = pose,
                MatchCameraPos = pose,
            }
        );
        cafe.Add(
            new CustomersView
            {
                DoorAnimator = cafe.Add(
                    new DoorAnimator
                    {
                        LeftDoor = cafe.Child("Left door").Transform,
                        RightDoor = cafe.Child("Right door").Transform,
                    }
                ),
                StartPoint = cafe.Child("Door", new(0.6f, 0, 4)).Transform,
                BreakPoint = cafe.Child("Counter", new(-0.3f, 0, 0)).Transform,
                FinishPoint = cafe.Child("Exit", new(4, 0, 0)).Transform,
            }
        );
    }
}
