/*
 * Keeps the chosen number of stars in _currentRate and reports it through an event when the rate
 * button is clicked. OnCreate wires the buttons and puts the window in its collapsed state, Show
 * grows the panel and then brings in the buttons and stars, and Hide undoes both. Star icons and
 * _currentRate change together in SetRate, so what is lit matches what is reported.
 */
using Frostwhirl.Engine.Tweens;
using Frostwhirl.Engine.Ui;
using UI.Buttons;

namespace UI.Windows.RateUs;

/// <summary>Asks for a number of stars. It opens with all of them lit.</summary>
public sealed class RateUsWindowView : FadingWindowView
{
    private const float PanelTime = 0.3f;
    private const float QuickTime = 0.25f;
    private const float StarStagger = 0.05f;
    private const float StarInTime = 0.2f;
    private const float StarOutTime = 0.3f;

    private int _currentRate;

    public event Action? OnLaterButtonClick;
    public event Action<int>? OnRateButtonClick;

    public required Transform RateTransform { get; init; }
    public required Transform HeaderTransform { get; init; }
    public required ButtonView RateButton { get; init; }
    public required ButtonView LaterButton { get; init; }
    public required RateStartView[] RateStartViews { get; init; }
    public required Sprite FullIconView { get; init; }
    public required Sprite UnfullIconView { get; init; }

    public override void Show() =>
        FadeIn()
            .Append(RateTransform.ScaleTo(1, PanelTime).Eased(Ease.OutBack))
            .Join(HeaderTransform.ScaleTo(1, QuickTime).Eased(Ease.OutBack))
            .Call(ShowButtons);

    public override void Hide()
    {
        HideButtons(QuickTime, StarOutTime);
        // The panel collapses once the fade is over, so the player doesn't see it snap to nothing.
        // Show needs that zero scale to grow from.
        FadeOut(QuickTime).Call(Collapse).Call(Deactivate);
    }

    protected override void OnCreate()
    {
        foreach (var (index, star) in RateStartViews.Index())
            star.OnClick += () => ChangeStar(index);
        RateButton.OnClick += () => OnRateButtonClick?.Invoke(_currentRate);
        LaterButton.OnClick += () => OnLaterButtonClick?.Invoke();
        SetRate(0);
        HideButtons(0, 0);
        Collapse();
    }

    /// <summary>
    /// Indexes start at 0 and ratings at 1: tapping the star at index 2 gives 3 and lights indexes
    /// 0 to 2.
    /// </summary>
    private void ChangeStar(int index) => SetRate(index + 1);

    private void SetRate(int stars)
    {
        _currentRate = stars;
        foreach (var (index, star) in RateStartViews.Index())
            star.SetIcon(index < stars ? FullIconView : UnfullIconView);
    }

    private void ShowButtons()
    {
        // Runs on each opening, so a rating left from the last time is replaced by the full one.
        SetRate(RateStartViews.Length);
        RateButton.Show(0, QuickTime);
        LaterButton.Show(0, QuickTime);
        // The stars come in one after another: the one at index 4 starts at 0.2 s and is in by 0.4
        // s.
        foreach (var (index, star) in RateStartViews.Index())
            star.Show(index * StarStagger, StarInTime);
    }

    private void HideButtons(float buttonTime, float starTime)
    {
        RateButton.Hide(0, buttonTime);
        LaterButton.Hide(0, buttonTime);
        foreach (var star in RateStartViews)
            star.Hide(0, starTime);
    }

    private void Collapse() => RateTransform.LocalScale = HeaderTransform.LocalScale = Vector3.Zero;
}
