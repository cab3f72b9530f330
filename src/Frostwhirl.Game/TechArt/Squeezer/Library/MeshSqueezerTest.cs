using Frostwhirl.Engine.Injection;
using Frostwhirl.Engine.Rendering;

namespace MeshSqueezer;

/// <summary>A nozzle for trying the library's squeezer: it squeezes from its start until it is told to finish.</summary>
public sealed class MeshSqueezerTest : Component
{
    private MeshSqueezer _squeezer = null!;
    private bool _finished;

    public required MeshView MeshView { get; init; }
    public float PlaneHeight { get; init; }

    public void Finish() => _finished = true;

    protected override void OnStart() => StartRoutine(_squeezer.Squeeze(Transform, MeshView.Mesh, () => !_finished));

    [Inject]
    private void Inject(MeshSqueezer squeezer, CheeseParamsContainer paramsContainer)
    {
        _squeezer = squeezer;
        squeezer.Init(MeshView.Transform);
        paramsContainer.SetPlaneHeight(PlaneHeight);
    }
}
