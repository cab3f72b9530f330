using Core.Providers;
using Frostwhirl.Engine.Injection;
using Game.Orders;
using Game.Tutorial;
using UI.ChooseIngredient;

namespace Game.Stages;

/// <summary>
/// A stage that begins with a choice in the bottom panel. A tap picks; a second tap on the same cell, or a tap
/// beside the cells, confirms. A subclass shows the pick, and on confirmation sets the result and starts its action.
/// </summary>
public abstract class ChooseStage : BaseStage, IChooseStage
{
    public required string InventoryId { get; init; }
    public int MinIngredients { get; init; } = 1;
    public int MaxIngredients { get; init; } = 1;

    /// <summary>The hint once a first ingredient is picked.</summary>
    public required AnimationData SecondaryData { get; init; }

    /// <summary>The panel is up and waits for a confirmation.</summary>
    public bool IsChoosing { get; private set; }

    /// <summary>Empty until something is picked.</summary>
    public string LastSelectedItem { get; protected set; } = "";

    /// <summary>The picks that are scored.</summary>
    public List<string> SelectedItems { get; } = [];

    /// <summary>What the end step hands to the order match.</summary>
    protected PendulumResult Result { get; set; }

    protected override bool TouchHidesFirstHint => false;

    [Inject]
    protected ChooseIngredientController ChooseIngredientController { get; private set; } = null!;

    [Inject]
    protected ShopDataProvider ShopDataProvider { get; private set; } = null!;

    [Inject]
    protected OrderMatchService OrderMatchService { get; private set; } = null!;

    public override void PrepareStage(Action? callback = null)
    {
        LastSelectedItem = "";
        base.PrepareStage(callback);
    }

    public override void StartStage(Action? callback = null)
    {
        IsChoosing = true;
        ChooseIngredientController.SetData(InventoryId);
        ChooseIngredientController.ItemClick += OnSelectIngredient;
        ChooseIngredientController.WindowClick += OnSelectionFinished;
        base.StartStage(callback);
    }

    public override void EndStage()
    {
        if (IsUnderWay)
            OrderMatchService.SetResult(Result);
        base.EndStage();
    }

    protected virtual void OnSelectIngredient(string itemId)
    {
        if (itemId == LastSelectedItem)
        {
            FinishSelection();
            return;
        }

        UpdateTutorialView(SecondaryData);
        SelectIngredient(itemId);
    }

    protected virtual void SelectIngredient(string itemId)
    {
        SelectedItems.Clear();
        SelectedItems.Add(itemId);
        LastSelectedItem = itemId;
        ApplySelectedItem(itemId);
    }

    /// <summary>Shows the picked item in the scene.</summary>
    protected virtual void ApplySelectedItem(string itemId) { }

    protected virtual void OnSelectionFinished() => FinishSelection();

    /// <summary>Closes the panel, or returns false while nothing is picked.</summary>
    protected virtual bool FinishSelection()
    {
        if (LastSelectedItem == "")
            return false;

        TutorialController.EnableInput();
        ClosePanel();
        return true;
    }

    protected virtual PendulumResult StageResult() => OrderMatchService.HasAtLeastOne(InventoryId, SelectedItems);

    protected virtual bool CheckStageResult() => OrderMatchService.IsIngredientRight(InventoryId, LastSelectedItem);

    protected override void OnStopped() => ClosePanel();

    private void ClosePanel()
    {
        if (!IsChoosing)
            return;

        IsChoosing = false;
        ChooseIngredientController.FinishSelection();
        ChooseIngredientController.ItemClick -= OnSelectIngredient;
        ChooseIngredientController.WindowClick -= OnSelectionFinished;
    }
}
