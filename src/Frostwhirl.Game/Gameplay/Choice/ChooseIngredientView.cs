/*
 * Shows the candidates in a fixed row of cells and reports what is pressed. Show fills the cells
 * and fades the panel in; a cell's press comes back through OnCellClick and goes out as ItemClick,
 * while one on the background goes out as WindowClick. The panel's fades belong to this view and
 * the scaling to the cells.
 */
using Frostwhirl.Engine.Tweens;
using Frostwhirl.Engine.Ui;

namespace UI.ChooseIngredient;

/// <summary>The choice panel. Its own rectangle is the background, a press on which confirms a pick.</summary>
public sealed class ChooseIngredientView : Component, IPressTarget
{
    private const float CellStagger = 0.1f;
    private const float HideStagger = 0.05f;

    public event Action<string>? ItemClick;
    public event Action? WindowClick;

    public required IReadOnlyList<ChooseItemView> ChooseItems { get; init; }
    public required CanvasGroup CanvasGroup { get; init; }

    public void Show(ChooseIngredientData data)
    {
        Object.Active = true;
        foreach (var (index, cell) in ChooseItems.Index())
        {
            // With 5 cells and 3 candidates, the cells at index 3 and 4 are switched off;
            // candidates beyond the last cell are not shown.
            cell.Object.Active = index < data.IngredientData.Count;
            if (!cell.Object.Active)
                continue;

            cell.Init(data.IngredientData[index], data.IsTutorial);
            cell.Show(index * CellStagger);
        }
        // A fade-out still running would end by switching the panel off again, so it is killed
        // before the fade-in.
        Tween.KillAll(this);
        CanvasGroup.FadeTo(1, 0.25f).OwnedBy(this);
    }

    public void Hide()
    {
        HideCells(stagger: 0);
        Tween.Afresh(this).Append(CanvasGroup.FadeTo(0, 0.15f)).Call(() => Object.Active = false);
    }

    /// <summary>A quicker way out, in which the cells go only once the panel has faded.</summary>
    public void HideItems() =>
        Tween
            .Afresh(this)
            .Append(CanvasGroup.FadeTo(0, 0.1f))
            .Call(() => HideCells(HideStagger))
            .Call(() => Object.Active = false);

    void IPressTarget.OnPress(PointerEvent pointer) => WindowClick?.Invoke();

    protected override void OnCreate()
    {
        foreach (var cell in ChooseItems)
            cell.OnClick += OnCellClick;
        CanvasGroup.Alpha = 0;
        Object.Active = false;
    }

    private void HideCells(float stagger)
    {
        foreach (var (index, cell) in ChooseItems.Index())
        {
            cell.Hide(index * stagger);
            cell.Deselect();
        }
    }

    private void OnCellClick(ChooseItemView clicked)
    {
        foreach (var cell in ChooseItems)
            cell.Deselect();
        clicked.Select();
        ItemClick?.Invoke(clicked.Data.ItemId);
        // Ends the pulses of the whole row once the listeners have run; a cell still growing in
        // jumps to full size.
        foreach (var cell in ChooseItems)
            cell.StopBounce();
    }
}
