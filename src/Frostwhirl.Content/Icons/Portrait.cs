using Frostwhirl.Content.Modelling;
using Frostwhirl.Engine.Rendering;

namespace Frostwhirl.Content.Icons;

/// <summary>How a model is shown in its picture, in degrees.</summary>
/// <param name="Pitch">How far the camera looks down.</param>
/// <param name="Turn">The model's turn about the vertical.</param>
/// <param name="Lean">The model's turn about z, anticlockwise, made first.</param>
public readonly record struct Pose(float Pitch, float Turn = 0, float Lean = 0)
{
    public static Pose ThreeQuarter => new(22, 20);
}

/// <summary>Square pictures of models, framed so that each fills its picture whatever its size.</summary>
public static class Portrait
{
    private const float Fill = 0.88f;
    private const float DistanceInSizes = 3;

    public static MeshPicture Of(Model model, Pose pose, int size) => new(size, size, () => Arrange(model, pose));

    public static StillLife Arrange(Model model, Pose pose)
    {
        var placing =
            Matrix4x4.CreateTranslation(-model.Bounds.Center)
            * Matrix4x4.CreateFromQuaternion(Rotations.Euler(0, pose.Turn, pose.Lean));
        var size = model.Bounds.Size.Length();
        var (distance, rotation) = (size * DistanceInSizes, Rotations.Euler(pose.Pitch, 0, 0));
        var view = new Viewpoint(
            rotation.Rotate(Vector3.Back) * distance,
            rotation,
            0,
            Near: distance - size,
            Far: distance + size
        );

        // In perspective the middle of what is seen is not the middle of the model, so aim again before zooming.
        view = view with
        {
            Rotation = rotation * Rotations.Looking(Seen().Center),
        };
        var seen = Seen();
        var spread = Vector2.Max(-seen.Min.XY, seen.Max.XY) / Fill;
        return new(
            view with
            {
                FieldOfView = 2 * MathF.Atan(MathF.Max(spread.X, spread.Y)) * Maths.RadiansToDegrees,
            },
            [
                .. model.Materials.Select(
                    (material, i) =>
                        new DrawItem(model.Mesh, i, material, placing) { CastsShadow = !material.Shader.IsTransparent }
                ),
            ]
        )
        {
            // Lower than in a scene, to light the faces that a picture shows.
            Lighting = new() { KeyDirection = Vector3.Normalize(new(-0.5f, 0.6f, -0.62f)), ShadowSize = size * 1.5f },
        };

        // The model's outline on the plane one unit ahead of the camera.
        Bounds Seen()
        {
            var toView = placing * view.WorldToView;
            return Bounds.Of([
                .. model
                    .Mesh.Positions.Select(point => Vector3.Transform(point, toView))
                    .Select(point => point / point.Z),
            ]);
        }
    }
}
