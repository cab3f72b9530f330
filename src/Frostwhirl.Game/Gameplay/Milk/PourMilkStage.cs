/*
 * Runs the milk step in two phases. While the player chooses, each selected item recolours the
 * milk materials and puts a carton in the box. Once FinishSelection succeeds, the stage subscribes
 * to hold input: a touch plays the pour animation, whose callback sets _isReady, and from then on
 * each hold call adds time and grows the puddle until StageDuration ends the stage.
 */
using Audio;
using Core.Providers;
using Frostwhirl.Engine.Injection;
using Game.Levels;
using PlayerInput;
using Pool;
using Shop.Data;

namespace Game.Stages;

/// <summary>The player picks a milk, then holds a finger down until the carton is empty.</summary>
public sealed class PourMilkStage : ChooseStage, IHoldingListener
{
    /// <summary>
    /// Carried over from touch to touch and reset only by StartStage, so lifting the finger pauses
    /// the pour instead of restarting it.
    /// </summary>
    private float _currentHoldTimer;
    private bool _isReady;

    /// <summary>Seconds of pouring, over any number of touches.</summary>
    public float StageDuration { get; init; } = 1.5f;
    public required MilkView MilkView { get; init; }
    public required MilkBox MilkBox { get; init; }
    public float PourAnimationDuration { get; init; } = 0.4f;
    public float HideDuration { get; init; } = 0.5f;

    [Inject]
    private IPlayerInput PlayerInput { get; set; } = null!;

    [Inject]
    private SpawnPoolableItemsService Pool { get; set; } = null!;

    [Inject]
    private LevelMaterialsSettings Materials { get; set; } = null!;

    public override void StartStage(Action? callback = null)
    {
        MilkView.Show();
        _currentHoldTimer = 0;
        base.StartStage(callback);
    }

    public override void EndStage()
    {
        MilkBox.HideAnimation(HideDuration);
        // Result was set in FinishSelection from the choice made; pouring does not alter it here.
        ApplyStageResult(Result);
        base.EndStage();
    }

    public override void Dispose()
    {
        base.Dispose();
        MilkBox.Dispose();
    }

    public void OnTouchStarted(Vector2 position)
    {
        _isReady = false;
        MilkBox.PlayPourAnimation(PourAnimationDuration, () => _isReady = true);
    }

    public void OnInputHold(Vector2 position)
    {
        if (!_isReady)
            return;

        TapticBroker.Vibrate(TaptickValue.ImpactLight);
        _currentHoldTimer += Clock.Delta;
        // Halfway, at 0.75 of 1.5 seconds, this passes 0.5. The last step may pass slightly more
        // than 1, and the puddle then overshoots EndScale because the lerp is unclamped.
        MilkView.UpdateScale(_currentHoldTimer / StageDuration);
        if (_currentHoldTimer >= StageDuration)
            EndStage();
    }

    public void OnInputFinished()
    {
        _isReady = false;
        MilkBox.StopPourAnimation(PourAnimationDuration);
    }

    protected override void ApplySelectedItem(string itemId)
    {
        var milk = (MilkItemData)ShopDataProvider.GetShopItem(InventoryId, itemId)!;
        Materials.SetMilkPreset(milk.MaterialSettings, milk.OilFxColor);
        MilkBox.SpawnMilkItem(Pool.SpawnItem<MilkItemView>(milk.ItemPrefab.Prefab));
    }

    protected override bool FinishSelection()
    {
        if (!base.FinishSelection())
            return false;

        // Subscribed only after the choice is accepted, so touches made while choosing pour
        // nothing.
        PlayerInput.SubscribeHolding(this);
        Result = StageResult();
        return true;
    }

    protected override void OnStopped()
    {
        _isReady = false;
        PlayerInput.UnsubscribeHolding(this);
        base.OnStopped();
    }
}
