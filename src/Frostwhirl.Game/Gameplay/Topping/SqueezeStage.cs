using Frostwhirl.Engine.Injection;
using Frostwhirl.Engine.Tweens;
using Game.Levels;
using Game.Stages;
using PlayerInput;
using Pool;
using UI.StageProgress;

namespace Game.Topping;

/// <summary>
/// A choice of bag, and then a squeeze: dragging carries the bag and fills the bar, and the first lift of the finger
/// after the bar is full ends the stage.
/// </summary>
public abstract class SqueezeStage : ChooseStage, ITouchStartListener, IDragListener, IInputFinishedListener
{
    private const float BagInDuration = 1;
    private const float BagOutDelay = 0.25f;
    private const float BagOutDuration = 0.5f;

    private bool _startSpawning;

    public required ToppingBag ToppingBag { get; init; }
    public required ToppingMeshSpawner ToppingSpawner { get; init; }

    /// <summary>The bag's working pose.</summary>
    public required Transform BagTarget { get; init; }

    /// <summary>The bag's resting pose.</summary>
    public required Transform BagStartPos { get; init; }

    /// <summary>How full the bar is, 0 to 1.</summary>
    public float Progress { get; private set; }

    /// <summary>The choice is confirmed, and the squeeze is not over.</summary>
    public bool IsListening { get; private set; }

    [Inject]
    private IPlayerInput PlayerInput { get; set; } = null!;

    [Inject]
    private MilkService MilkService { get; set; } = null!;

    [Inject]
    private ItemPool ItemPool { get; set; } = null!;

    [Inject]
    private StageProgressBarController ProgressBar { get; set; } = null!;

    public override void StartStage(Action? callback = null)
    {
        ProgressBar.Show();
        base.StartStage(callback);
    }

    public override void EndStage()
    {
        if (!IsListening)
            return;

        StopListening();
        DismissHint();
        OnSqueezeEnded();
        ApplyStageResult(Result);
        Tween
            .Sequence(this)
            .Wait(BagOutDelay)
            .Append(ToppingBag.MoveTo(BagStartPos, BagOutDuration))
            .Call(base.EndStage);
    }

    public override void Dispose()
    {
        ToppingBag.Dispose();
        base.Dispose();
    }

    public void OnTouchStarted(Vector2 position)
    {
        if (_startSpawning)
            return;

        // A quick player gets here while the bag is still flying in, and the rope must not start in mid-air.
        Tween.KillAll(ToppingBag, complete: true);
        _startSpawning = true;
        ToppingSpawner.StartSpawn();
    }

    public void OnInputDrag(Vector2 offset)
    {
        if (!_startSpawning)
            return;

        ToppingBag.UpdatePosition(new(offset.X, 0, offset.Y));
        Progress = Maths.Saturate(Progress + ProgressOf(offset));
        ProgressBar.UpdateProgress(Progress);
    }

    public void OnInputFinished()
    {
        if (Progress >= 1)
            EndStage();
    }

    /// <summary>The share of the bar that one step's drag fills.</summary>
    protected abstract float ProgressOf(Vector2 offset);

    /// <summary>The finger has left a full bar; the bag is about to leave.</summary>
    protected abstract void OnSqueezeEnded();

    protected void BringBagIn() => ToppingBag.MoveTo(BagTarget, BagInDuration);

    protected override void OnCreate() => ToppingBag.Transform.SetPose(BagStartPos.Position, BagStartPos.Rotation);

    protected override void ApplySelectedItem(string itemId)
    {
        if (ShopDataProvider.GetShopItem(InventoryId, itemId) is { } item)
            ToppingBag.SpawnMilkItem(ItemPool.Spawn(item.ItemPrefab.Prefab));
    }

    protected override bool FinishSelection()
    {
        if (!base.FinishSelection())
            return false;

        Result = StageResult();
        MilkService.UpdateToppingMaterials(InventoryId, LastSelectedItem);
        IsListening = true;
        PlayerInput.Subscribe((ITouchStartListener)this);
        PlayerInput.Subscribe((IDragListener)this);
        PlayerInput.Subscribe((IInputFinishedListener)this);
        return true;
    }

    protected override void OnStopped()
    {
        if (IsChoosing || IsListening)
            StopListening();
        base.OnStopped();
    }

    private void StopListening()
    {
        IsListening = false;
        ToppingSpawner.FinishSpawn();
        ProgressBar.Hide();
        PlayerInput.Unsubscribe((ITouchStartListener)this);
        PlayerInput.Unsubscribe((IDragListener)this);
        PlayerInput.Unsubscribe((IInputFinishedListener)this);
    }
}
