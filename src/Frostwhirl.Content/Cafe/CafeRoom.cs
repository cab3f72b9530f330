using Frostwhirl.Content.Modelling;
using Frostwhirl.Engine.Rendering;
using Game.Cafe;
using Game.Cameras;

namespace Frostwhirl.Content.Cafe;

/// <summary>The café with its camera. It stands well away from the worktop, which is never hidden.</summary>
public static class CafeRoom
{
    private const float DessertScale = 0.31f;

    private static readonly Vector3 Site = new(100, 0, 0);

    // The game opens on the result pose, so both leave room for the lobby's buttons and the order bubble.
    private static readonly CameraPoint LobbyPose = new(new(-0.08f, 3.45f, -6.45f), new(17.5f, 0, 0), 1.4f);
    private static readonly CameraPoint ResultPose = new(new(0, 3.15f, -5.8f), new(17.6f, 0, 0), 1.4f);

    public static void Build(SceneObject root)
    {
        var cafe = root.Child("Cafe", Site);
        Interior.Build(cafe);
        Counter.Build(cafe);
        cafe.Add(
            new CafeView
            {
                OrderPoint = cafe.Child("Order point", FloorPlan.Plate, scale: DessertScale).Transform,
                CameraTransform = cafe.Child("Camera").Add(MakeCamera()).Transform,
                MenuCameraPos = LobbyPose,
                MatchCameraPos = ResultPose,
            }
        );
        cafe.Add(
            new CustomersView
            {
                DoorAnimator = Entrance.Build(cafe),
                StartPoint = cafe.Child("Doorstep", FloorPlan.Doorstep).Transform,
                BreakPoint = cafe.Child("Customer's spot", FloorPlan.CustomerSpot).Transform,
                FinishPoint = cafe.Child("Exit", FloorPlan.Exit).Transform,
            }
        );
    }

    // Only the counter and whoever stands at it get real shadows; the room's are painted on.
    private static Camera MakeCamera() =>
        new()
        {
            FieldOfView = 38,
            Near = 1,
            Far = 30,
            Background = Palette.Blush.Base,
            Lighting = new()
            {
                KeyDirection = Vector3.Normalize(new(-0.45f, 0.62f, -0.64f)),
                ShadowCenter = Site + new Vector3(0, 1.2f, -0.4f),
                ShadowSize = 5.5f,
            },
        };
}
