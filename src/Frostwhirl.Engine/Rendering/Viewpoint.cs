namespace Frostwhirl.Engine.Rendering;

/// <summary>Where a picture is seen from. The field of view is vertical, in degrees.</summary>
public readonly record struct Viewpoint(
    Vector3 Position,
    Quaternion Rotation,
    float FieldOfView,
    float Aspect = 1,
    float Near = 0.3f,
    float Far = 200
)
{
    public Vector3 Forward => Rotation.Rotate(Vector3.Forward);

    /// <summary>Half the view's width and height, one unit ahead.</summary>
    public Vector2 Spread => new Vector2(Aspect, 1) * MathF.Tan(FieldOfView * Maths.DegreesToRadians / 2);

    public Matrix4x4 WorldToView =>
        Matrix4x4.CreateTranslation(-Position) * Matrix4x4.CreateFromQuaternion(Quaternion.Conjugate(Rotation));

    /// <summary>Whether any of a box, given in the view's own space, may be in sight.</summary>
    public bool Sees(in Bounds box)
    {
        var reach = Spread * box.Max.Z;
        return box.Max.Z >= Near
            && box.Min.Z <= Far
            && box.Min.X <= reach.X
            && box.Max.X >= -reach.X
            && box.Min.Y <= reach.Y
            && box.Max.Y >= -reach.Y;
    }
}
