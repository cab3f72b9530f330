using Frostwhirl.Engine.Rendering;

namespace Game.FruitsStage;

/// <summary>Makes a fruit's cuts plain to see: juice flies, and the two sides fall away from each other.</summary>
public sealed class CutEffect : Component
{
    public required ParticleEmitter Juice { get; init; }
    public float PartingImpulse { get; init; }

    protected override void OnCreate() => Object.FindBelow<SlicePiece>()!.SubscribeOnSlice(OnSliced);

    private static Vector3 Middle(SlicePiece piece) => piece.Transform.PointToWorld(piece.SharedMesh.Bounds.Center);

    private void OnSliced(SlicePiece[] pieces)
    {
        var cut = (Middle(pieces[0]) + Middle(pieces[1])) / 2;
        foreach (var piece in pieces)
        {
            piece.SubscribeOnSlice(OnSliced);
            piece.Body.AddImpulse(((Middle(piece) - cut) with { Y = 0 }).Normalized() * PartingImpulse);
        }
        Juice.Transform.Position = cut;
        Juice.Play();
    }
}
