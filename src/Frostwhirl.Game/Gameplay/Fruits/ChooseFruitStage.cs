/*
 * Runs the choice of fruits: OnSelectIngredient records the tapped item, spawns a whole fruit for
 * it and counts the tap, and the last tap goes on to FinishSelection. That works out the result,
 * hands the distinct ids to FruitsStageService and ends the stage. The service looks the ids up
 * again when the cut pieces are laid out, so StartStage must have given it the inventory id by
 * then.
 */
using Core.Providers;
using Frostwhirl.Engine.Injection;
using Game.Stages;
using Game.Zones;
using Pool;

namespace Game.FruitsStage;

/// <summary>Every tap on a cell drops a whole fruit on the board, and the sixth ends the choice.</summary>
public sealed class ChooseFruitStage : ChooseStage
{
    public const int FruitCount = 6;

    private int _currentChoosedFruits;

    public required Transform IngredientsParent { get; init; }
    public required IngredientsContainer IngredientsContainer { get; init; }
    public required BoundZone SpawnZone { get; init; }

    [Inject]
    private ItemPool ItemPool { get; set; } = null!;

    [Inject]
    private FruitsStageService FruitsStageService { get; set; } = null!;

    public override void StartStage(Action? callback = null)
    {
        _currentChoosedFruits = 0;
        FruitsStageService.Init(InventoryId);
        base.StartStage(callback);
    }

    protected override void OnSelectIngredient(string itemId)
    {
        SelectIngredient(itemId);
        // Taps are counted and not kinds, so six taps on one fruit also end the choice.
        if (++_currentChoosedFruits >= FruitCount)
            FinishSelection();
    }

    protected override void SelectIngredient(string itemId)
    {
        // An id is kept once, since the service shares its pieces out by the number of ids: with
        // 50 pieces, three kinds get 50 / 3 = 16 each.
        if (!SelectedItems.Contains(itemId))
            SelectedItems.Add(itemId);

        LastSelectedItem = itemId;
        ApplySelectedItem(itemId);
    }

    protected override void ApplySelectedItem(string itemId)
    {
        var template = ShopDataProvider.GetShopItem(InventoryId, itemId)!.ItemPrefab.Prefab;
        var fruit = (SliceIngredient)ItemPool.Spawn(template);
        IngredientsContainer.AddIngredient(fruit);
        fruit.SetParent(IngredientsParent, worldPos: true);
        fruit.SetPosition(SpawnZone.GetRandomPoint());
        fruit.SetRotation(Quaternion.Identity);
    }

    // A tap beside the cells confirms nothing here.
    protected override void OnSelectionFinished() { }

    protected override bool FinishSelection()
    {
        base.FinishSelection();
        CalculateStageResult();
        EndStage();
        return true;
    }

    private void CalculateStageResult()
    {
        Result = StageResult();
        FruitsStageService.AddSelectedItem(SelectedItems);
        ApplyStageResult(Result);
    }
}
