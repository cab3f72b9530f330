/*
 * Shows the rating pop-up, keeps the chosen number of stars and reports it when the rate button is
 * clicked. OnCreate wires the buttons, and a tapped star goes to ChangeStar, which stores the
 * number and repaints the row. Neither button hides the view by itself: RateUsPopupController
 * listens to both events and calls Hide.
 */
using Frostwhirl.Engine.Ui;

namespace CorvaneCommon.RateUs;

/// <summary>A row of stars to choose from. The choice stays from one showing to the next.</summary>
public sealed class RateUsPopupView : Component
{
    private int _currentRate;

    public event Action? OnLaterButtonClick;

    /// <summary>Gives the number of stars, 0 when none was tapped.</summary>
    public event Action<int>? OnRateButtonClick;

    public required Button LaterButton { get; init; }
    public required Button RateButton { get; init; }
    public required Button[] StarsButton { get; init; }
    public required Image[] StarsImage { get; init; }
    public required Sprite FullStarSprite { get; init; }
    public required Sprite UnfullStarSprite { get; init; }

    public void Show() => Object.Active = true;

    public void Hide() => Object.Active = false;

    protected override void OnCreate()
    {
        foreach (var (index, star) in StarsButton.Index())
        {
            star.Clicked += () => ChangeStar(index);
            // Images are found by the button's index, so there must be at least as many, in the
            // same order.
            StarsImage[index].Sprite = UnfullStarSprite;
        }

        RateButton.Clicked += () => OnRateButtonClick?.Invoke(_currentRate);
        LaterButton.Clicked += () => OnLaterButtonClick?.Invoke();
    }

    private void ChangeStar(int index)
    {
        // Indexes start at 0 and ratings at 1: a tap on index 2 gives 3 and fills images 0, 1 and
        // 2.
        _currentRate = index + 1;
        for (var i = 0; i < StarsImage.Length; i++)
            StarsImage[i].Sprite = i < _currentRate ? FullStarSprite : UnfullStarSprite;
    }
}
