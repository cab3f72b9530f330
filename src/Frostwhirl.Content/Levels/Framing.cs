namespace Frostwhirl.Content.Levels;

public static class Framing
{
    /// <summary>Puts a camera at a distance from a point in the world, looking down at it by the pitch, in degrees.</summary>
    public static void Frame(this Transform camera, Vector3 subject, float pitch, float distance, float yaw = 0)
    {
        var rotation = Rotations.Euler(pitch, yaw, 0);
        camera.SetPose(subject + rotation.Rotate(Vector3.Back) * distance, rotation);
    }
}
