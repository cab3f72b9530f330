/*
 * Shows one slot of the chest window and plays its animations. OnCreate notes the resting place
 * and leaves the button off, Open swaps the chest for coins or an item, and CloseAndShuffle covers
 * them again and turns the button on at its end. A press is only passed on through OnClick; the
 * listener decides what the chest holds and calls Open.
 */
using System.Globalization;
using Audio;
using Frostwhirl.Engine.Tweens;
using Frostwhirl.Engine.Ui;

namespace UI.Chests;

/// <summary>One of the nine: a closed chest, an open one full of coins, or an item.</summary>
public sealed class ChestItemView : Component
{
    private const float CloseTime = 0.2f;
    private const float ShuffleDelay = 0.2f;
    private const float ReturnTime = 0.5f;

    private Vector2 _startPosition;

    public event Action<ChestItemView>? OnClick;

    public required Button TargetButton { get; init; }
    public required CanvasGroup CanvasGroup { get; init; }
    public required SceneObject ChestState { get; init; }
    public required SceneObject CoinsState { get; init; }
    public required SceneObject RewardState { get; init; }
    public required Label CoinsText { get; init; }
    public required Image ItemIconImage { get; init; }

    /// <summary>How long the chest takes to slide to the middle when shuffled.</summary>
    public float GatherTime { get; set; } = 1;

    public void Open(ChestWindowData data)
    {
        // The button goes off together with the chest, so an opened slot takes no second press
        // until a shuffle has ended.
        TargetButton.Interactable = ChestState.Active = false;
        (CoinsState.Active, RewardState.Active) = (!data.IsItem, data.IsItem);
        CoinsText.Text = data.CoinsCount.ToString(CultureInfo.InvariantCulture);
        ItemIconImage.Sprite = data.ItemIcon;
    }

    public TweenSequence Close()
    {
        // The chest grows from nothing in front of the contents, which are switched off only when
        // it has reached full size. Hiding them earlier would leave the slot empty while it grows.
        ChestState.Active = true;
        ChestState.Transform.LocalScale = Vector3.Zero;
        return Tween
            .Afresh(this)
            .Append(ChestState.Transform.ScaleTo(1, CloseTime).Eased(Ease.OutBack))
            .Call(() => CoinsState.Active = RewardState.Active = false);
    }

    /// <summary>Closes, slides to the middle of its parent and back, and only then takes presses.</summary>
    public TweenSequence CloseAndShuffle() =>
        Close()
            .Wait(ShuffleDelay)
            .Append(this.Rect.SlideTo(Vector2.Zero, GatherTime).Eased(Ease.OutSine))
            .Append(this.Rect.SlideTo(_startPosition, ReturnTime))
            .Call(() => TargetButton.Interactable = true);

    public void Show(float startDelay, float duration) =>
        Tween.Afresh(this).Wait(startDelay).Append(CanvasGroup.FadeTo(1, duration));

    public void Hide(float duration) => Tween.Afresh(this).Append(CanvasGroup.FadeTo(0, duration));

    protected override void OnCreate()
    {
        // The shuffle slides back to this spot, so it has to be read before the first slide moves
        // the chest.
        _startPosition = this.Rect.AnchoredPosition;
        TargetButton.Interactable = false;
        TargetButton.Clicked += Button_OnClick;
    }

    protected override void OnDestroy() => TargetButton.Clicked -= Button_OnClick;

    private void Button_OnClick()
    {
        OnClick?.Invoke(this);
        AudioController.PlaySound(SoundType.UIClick);
    }
}
