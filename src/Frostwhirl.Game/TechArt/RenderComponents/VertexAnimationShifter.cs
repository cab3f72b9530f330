using Frostwhirl.Engine.Rendering;

namespace CorvaneCommon.BaseShaders;

/// <summary>Gives one copy of a vertex-animated mesh a phase of its own, in the z of UV channel 3.</summary>
public sealed class VertexAnimationShifter : Component
{
    private const int Channel = 3;
    private const int RandomOffsets = 1000;

    private Mesh? _ownMesh;

    /// <summary>The one on its own object unless given.</summary>
    public MeshView Filter
    {
        get => field ??= Object.Require<MeshView>();
        init;
    }

    /// <summary>Drawn at random unless above 0.</summary>
    public int Offset { get; init; }

    public void SetOffset(int value)
    {
        if (Filter.Mesh != _ownMesh)
            Filter.Mesh = _ownMesh = Filter.Mesh.Clone();
        foreach (ref var entry in _ownMesh.GetUv(Channel).AsSpan())
            entry.Z = value;
        _ownMesh.MarkChanged();
    }

    protected override void OnCreate() => SetOffset(Offset > 0 ? Offset : (int)(Chance.Value() * RandomOffsets));
}
