using Frostwhirl.Engine.Injection;
using Frostwhirl.Engine.Physics;
using Frostwhirl.Engine.Rendering;
using MeshSqueezer;

namespace Game.Topping;

/// <summary>Sits in a bag's nozzle, and lays a rope of cream wherever it is carried.</summary>
public sealed class ToppingMeshSpawner : Component
{
    /// <summary>The bag is empty once its rope has this many vertices, so an endless drag cannot slow the game down.</summary>
    public const int Capacity = 32_000;

    private Routine? _squeeze;

    public required CheeseSqueezeSettings CheeseSqueezeSettings { get; init; }

    /// <summary>Shows the cream. It must not move with the nozzle.</summary>
    public required MeshView MeshView { get; init; }

    /// <summary>The world height of the surface that the cream is laid on.</summary>
    public float PlaneHeight { get; init; }

    public bool IsActive { get; private set; }

    [Inject]
    private MeshSqueezerFix.MeshSqueezer Squeezer { get; set; } = null!;

    [Inject]
    private CheeseParamsContainer CheeseParamsContainer { get; set; } = null!;

    public void StartSpawn()
    {
        _squeeze?.Stop();
        IsActive = true;
        MeshView.Transform.Position = Transform.Position;
        Squeezer.Init(MeshView.Transform, CheeseSqueezeSettings);
        CheeseParamsContainer.SetPlaneHeight(PlaneHeight);
        _squeeze = StartRoutine(
            Squeezer.Squeeze(Transform, MeshView.Mesh, () => IsActive && Squeezer.Mesh.VCount < Capacity)
        );
    }

    /// <summary>The rope is finished off in the routine's next step.</summary>
    public void FinishSpawn() => IsActive = false;

    public void Hide() => MeshView.Object.Active = false;

    public void AddMeshCollider() => MeshView.Object.Add(new MeshCollider { Mesh = MeshView.Mesh });
}
