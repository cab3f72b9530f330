using Frostwhirl.Engine.Physics;
using Frostwhirl.Engine.Rendering;
using Frostwhirl.Engine.Tweens;
using Pool;

namespace Game.FruitsStage;

/// <summary>One pooled piece of cut fruit. Each mesh below it is a look, and it wears one at a time.</summary>
public sealed class SlicedFruit : PoolableItem
{
    private const float ScaleTime = 0.1f;

    private List<MeshView> _allMeshes = [];
    private Vector3 _startScale = Vector3.One;
    private (Vector3 From, Vector3 To) _scaleRange;
    private Tween? _scaling;

    public required PhysicsBody Body { get; init; }

    public override void Init()
    {
        RandomizeView();

        // Flat, however it came to rest in its last life.
        Transform.Angles = new(0, Chance.Range(0f, 360f), 0);
        base.Init();
    }

    public void DisablePhysics() => Body.IsKinematic = true;

    public void EnablePhysics() => Body.IsKinematic = false;

    public override void SetParent(Transform? parent, bool worldPos)
    {
        base.SetParent(parent, worldPos);
        _startScale = Transform.LocalScale;
    }

    /// <param name="time">0 for its full size, and 1 for nothing left.</param>
    public void UpdateScale(float time)
    {
        _scaleRange = (Transform.LocalScale, Maths.Lerp(_startScale, Vector3.Zero, time));
        // The blender calls this in every step, so one tween is played over and over.
        _scaling ??= Tween.Value(0, 1, ScaleTime, ShowScale).Eased(Ease.InSine).OwnedBy(this);
        _scaling.Restart();
    }

    public override void OnDespawned()
    {
        _scaling?.Kill();
        _scaling = null;
        Transform.LocalScale = _startScale;
        base.OnDespawned();
    }

    protected override void OnCreate() => _allMeshes = Object.AllBelow<MeshView>();

    private void RandomizeView()
    {
        var chosen = Chance.Pick(_allMeshes);
        foreach (var look in _allMeshes)
            look.Object.Active = look == chosen;
    }

    private void ShowScale(float share) => Transform.LocalScale = Maths.Lerp(_scaleRange.From, _scaleRange.To, share);
}
