using Frostwhirl.Engine.Rendering;
using Frostwhirl.Engine.Ui;

namespace Core.Utilities;

/// <summary>Positions in canvas units, measured from the canvas's centre, with no depth.</summary>
public static class CanvasPositioningExtensions
{
    extension(Canvas canvas)
    {
        public Vector3 ViewportToCanvasPosition(Vector3 viewportPosition) =>
            new(Canvas.FromViewport(viewportPosition.XY), 0);

        public Vector3 ScreenToCanvasPosition(Vector2 screenPosition) => new(Canvas.FromScreen(screenPosition), 0);

        /// <param name="camera">The main one when it is not given or no longer exists.</param>
        public Vector3 WorldToCanvasPosition(Vector3 worldPosition, Camera? camera = null) =>
            canvas.ViewportToCanvasPosition(
                (camera is { IsAlive: true } ? camera : Camera.Main!).WorldToViewport(worldPosition)
            );
    }
}
