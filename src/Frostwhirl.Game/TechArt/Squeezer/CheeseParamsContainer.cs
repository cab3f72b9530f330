namespace MeshSqueezer;

/// <summary>What the caller tells the squeezer before each squeeze.</summary>
public sealed class CheeseParamsContainer
{
    /// <summary>The world height of the surface that the cream is laid on.</summary>
    public float PlaneHeight { get; private set; }

    public void SetPlaneHeight(float height) => PlaneHeight = height;
}
