/*
 * Projects each touch and drag position onto the level plane through the milk's pivot, and cuts
 * the way between two positions into short steps for the deformator. The mesh and the progress are
 * brought up to date once per drag, after its last step. The previous world position is carried
 * from event to event, so a stroke goes on where the last one ended.
 */
using Frostwhirl.Engine.Input;
using PlayerInput;

namespace Game.Deformation;

/// <summary>Turns the finger's drags into strokes on the milk, and reports the progress after each.</summary>
public sealed class RiceDeformationController(
    IPlayerInput playerInput,
    RiceDeformationSettings settings,
    RiceDeformator deformator,
    ScreenToWorldCaster caster
) : IDisposable, ITouchStartListener, IDragListener
{
    private Action<float>? _onProgressChanged;
    private Vector3 _ricePivot;
    /// <summary>
    /// Null until the first touch or drag after a start; a drag that finds it null starts at its
    /// own end, and so has no length.
    /// </summary>
    private Vector3? _prevWorldPos;

    public void StartDeformation(MilkDeformation data, Action<float> onProgressChanged)
    {
        // Has to come before the assignments, since it clears the callback, and it drops the
        // subscriptions of an earlier run.
        StopDeformation();
        (_ricePivot, _prevWorldPos, _onProgressChanged) = (data.Pivot, null, onProgressChanged);
        deformator.Init(settings, data.Filter.Transform, data.Mesh, data.Constraints);
        playerInput.Subscribe((ITouchStartListener)this);
        playerInput.Subscribe((IDragListener)this);
    }

    public void StopDeformation()
    {
        _onProgressChanged = null;
        deformator.Dispose();
        playerInput.Unsubscribe((ITouchStartListener)this);
        playerInput.Unsubscribe((IDragListener)this);
    }

    public void Dispose() => deformator.Dispose();

    public void OnTouchStarted(Vector2 position) => _prevWorldPos = PointerToWorldPos(position);

    public void OnInputDrag(Vector2 offset)
    {
        var end = PointerToWorldPos(Pointer.Current.Position);
        var start = _prevWorldPos ?? end;
        _prevWorldPos = end;

        // Short steps keep a fast drag from skipping over vertices.
        var steps = (int)MathF.Ceiling(offset.Length() / settings.MaxDeformationStep);
        // An offset of 0.05 with a longest step of 0.02 gives 3 steps. A zero offset gives none,
        // and the loop then never uses the result of dividing by zero.
        var step = (end - start) / steps;
        for (var i = 0; i < steps; i++)
            ProcessOffset(start + step * i, start + step * (i + 1));
        // Recalculates Progress, so it has to precede the report.
        deformator.UpdateMesh();
        _onProgressChanged?.Invoke(deformator.Progress);
    }

    private void ProcessOffset(Vector3 prevPos, Vector3 newPos) => deformator.Drag(prevPos, newPos - prevPos);

    private Vector3 PointerToWorldPos(Vector2 pointer)
    {
        // The spreading finger also collects the coins and the key under it.
        caster.Cast(pointer);
        var ray = caster.ScreenPointToRay(pointer);
        // The factor is the height above the plane over the ray's fall per unit: 10 above it, with
        // a Direction.Y of -0.5, gives 20.
        return ray.Origin + ray.Direction * MathF.Abs((ray.Origin.Y - _ricePivot.Y) / ray.Direction.Y);
    }
}
