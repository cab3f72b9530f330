/*
 * Builds a draw item that fills a view with one material, by stretching a shared unit square to
 * the view's spread just short of its far distance, then turning and moving it with the view.
 */
namespace Frostwhirl.Engine.Rendering;

/// <summary>A sheet across the far end of a view.</summary>
internal static class SkySheet
{
    private const float ShareOfFar = 0.99f;

    private static readonly Mesh Square = new()
    {
        Positions = [new(-1, -1, 1), new(-1, 1, 1), new(1, 1, 1), new(1, -1, 1)],
        Uv = [new(0, 0), new(0, 1), new(1, 1), new(1, 0)],
        Indices = [0, 1, 2, 0, 2, 3],
    };

    /// <summary>
    /// The scale must come first, while the square is still centred on the eye: with Far at 100 its
    /// corners land at depth 99, and 99 times the spread to each side.
    /// </summary>
    public static DrawItem Across(in Viewpoint view, Material material) =>
        new(
            Square,
            0,
            material,
            Matrix4x4.CreateScale(new Vector3(view.Spread, 1) * view.Far * ShareOfFar)
                * Matrix4x4.CreateFromQuaternion(view.Rotation)
                * Matrix4x4.CreateTranslation(view.Position)
        );
}
