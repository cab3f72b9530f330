/*
 * Show and Hide share Move, which waits, then slides and fades together, replacing any move still
 * running. Taps are switched on when a Show completes but off before a Hide begins, so a button in
 * motion towards its rest cannot be pressed. Disable reaches the hidden state without a tween.
 */
using Frostwhirl.Engine.Tweens;
using Frostwhirl.Engine.Ui;

namespace UI.Settings;

/// <summary>One button of the settings fan. It takes taps only once it has arrived, and lets them through otherwise.</summary>
public sealed class SettingsButtonView : Component
{
    private const float MoveSeconds = 0.2f;
    private const float FadeSeconds = 0.15f;

    public event Action? OnClick;

    public required Button TargetButton { get; init; }

    /// <summary>On the object that moves and fades.</summary>
    public required CanvasGroup Group { get; init; }
    public required Image TargetImage { get; init; }
    public required Sprite SettingOnSprite { get; init; }
    public required Sprite SettingOffSprite { get; init; }

    private bool IsUsable
    {
        // Both switches change as one: the first governs the button, the second whether its group
        // catches the pointer at all.
        set => TargetButton.Interactable = Group.BlocksPointer = value;
    }

    public void UpdateView(bool isOff) => TargetImage.Sprite = isOff ? SettingOffSprite : SettingOnSprite;

    public void Show(Vector2 to, float startDelay) => Move(to, alpha: 1, startDelay).OnComplete(() => IsUsable = true);

    public void Hide(Vector2 to, float startDelay)
    {
        // Comes before the move, so that taps stop during the delay as well.
        IsUsable = false;
        Move(to, alpha: 0, startDelay);
    }

    /// <summary>Hides at once.</summary>
    public void Disable(Vector2 to)
    {
        // A move left running would overwrite the position and alpha set below.
        Tween.KillAll(this);
        (Group.Rect.AnchoredPosition, Group.Alpha, IsUsable) = (to, 0, false);
    }

    protected override void OnCreate()
    {
        TargetButton.Clicked += () => OnClick?.Invoke();
        // Starts hidden where it already stands, until the panel sends it somewhere.
        Disable(Group.Rect.AnchoredPosition);
    }

    /// <summary>
    /// The slide outlasts the fade, so it sets the length: with a delay of 0.05, a shown button
    /// becomes usable after 0.25 seconds.
    /// </summary>
    private TweenSequence Move(Vector2 to, float alpha, float startDelay) =>
        Tween
            .Afresh(this)
            .Wait(startDelay)
            .Append(Group.Rect.SlideTo(to, MoveSeconds))
            .Join(Group.FadeTo(alpha, FadeSeconds));
}
