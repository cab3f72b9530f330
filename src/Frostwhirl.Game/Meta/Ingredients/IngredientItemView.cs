/*
 * Draws one catalogue cell and animates it in and out of the pool. OnSpawned makes it invisible by
 * scale, Init fills it, Show grows it, and Hide shrinks it before disposing of it.
 */
using Core.Utilities;
using Frostwhirl.Engine.Injection;
using Frostwhirl.Engine.Tweens;
using Frostwhirl.Engine.Ui;
using Pool;

namespace UI.Windows.Ingredients;

/// <summary>One ingredient. A locked one is drawn smaller, to leave room for the level that opens it.</summary>
public sealed class IngredientItemView : PoolableItem
{
    private const float ScaleTime = 0.15f;

    public required SceneObject LockedState { get; init; }
    public required SceneObject OpenState { get; init; }
    public required Image ItemIconImage { get; init; }
    public required Image SelectionImage { get; init; }
    public required Label LevelText { get; init; }
    public string LevelTerm { get; init; } = "Level {0}";
    public float LockedSizeY { get; init; } = 163.6f;
    public float UnlockedSizeY { get; init; } = 205.6f;

    public void Init(IngredientWindowData data)
    {
        (OpenState.Active, LockedState.Active) = (data.IsOpened, !data.IsOpened);
        ItemIconImage.Sprite = data.Icon;
        // Only the height changes: 163.6 when locked against 205.6 when open, which leaves 42 for
        // the level text.
        ItemIconImage.Rect.Size = ItemIconImage.Rect.Size with { Y = data.IsOpened ? UnlockedSizeY : LockedSizeY };
        // The level shows on locked cells and on the one marked as next.
        LevelText.Enabled = !data.IsOpened || data.CurrentUnlockedItem;
        LevelText.Text = LevelTerm.Translate(data.LevelToUnlock);
        SelectionImage.Enabled = data.CurrentUnlockedItem;
        Transform.BringToFront();
    }

    public override void OnSpawned(IItemPool memoryPool)
    {
        // A reused cell may carry the scale and position of its last use, so both are cleared.
        Transform.LocalScale = Transform.LocalPosition = Vector3.Zero;
        base.OnSpawned(memoryPool);
    }

    public void Show(float delay)
    {
        Object.Active = true;
        Transform.LocalScale = Vector3.Zero;
        ScaleTo(1, delay);
    }

    /// <summary>Shrinks away and goes back to its pool.</summary>
    public void Hide(float delay) => ScaleTo(0, delay).Call(Dispose);

    /// <summary>
    /// Returns the sequence so that Hide can add Dispose at its end; the cell goes back to the pool
    /// only after it has shrunk.
    /// </summary>
    private TweenSequence ScaleTo(float scale, float delay) =>
        Tween.Afresh(this).Wait(delay).Append(Transform.ScaleTo(scale, ScaleTime));
}
