using Frostwhirl.Engine.Injection;
using Frostwhirl.Engine.Physics;
using Frostwhirl.Engine.Rendering;
using Frostwhirl.Engine.Tweens;
using MeshSqueezer;

namespace Game.Topping;

/// <summary>Sits in a bag's nozzle, and lays a rope of cream wherever it is carried.</summary>
public sealed class ToppingMeshSpawner : Component
{
    /// <summary>The bag is empty once its rope has this many vertices, so an endless drag cannot slow the game down.</summary>
    public const int Capacity = 32_000;

    private const float DipDuration = 0.22f;

    private Routine? _squeeze;
    private Tween? _dip;

    public required CheeseSqueezeSettings CheeseSqueezeSettings { get; init; }

    /// <summary>Shows the cream. It must not move with the nozzle.</summary>
    public required MeshView MeshView { get; init; }

    /// <summary>The world height of the surface that the cream is laid on.</summary>
    public float PlaneHeight { get; init; }

    /// <summary>How far the nozzle dips before the rope is finished off, so that its end lies down.</summary>
    public float TailDip { get; init; }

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
        _squeeze = StartRoutine(Squeezer.Squeeze(Transform, MeshView.Mesh, IsFlowing));
    }

    /// <summary>The rope is finished off in the routine's next step, or after the dip if there is one.</summary>
    public void FinishSpawn()
    {
        if (IsActive && TailDip > 0)
            _dip = Transform.MoveYTo(Transform.Position.Y - TailDip, DipDuration);

        IsActive = false;
    }

    public void Hide() => MeshView.Object.Active = false;

    public void AddMeshCollider() => MeshView.Object.Add(new MeshCollider { Mesh = MeshView.Mesh });

    private bool IsFlowing() => (IsActive || _dip is { IsLive: true }) && Squeezer.Mesh.VCount < Capacity;
}
