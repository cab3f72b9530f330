/*
 * Passes the window's commands on to the cards and gathers their taps into one event that carries
 * the card's number. A number is the card's index in SellButtonViews, and also sets how late it
 * appears or leaves.
 */
using Frostwhirl.Engine.Tweens;
using Game.Offer;

namespace UI.Windows.Sell;

/// <summary>The row of cards.</summary>
public sealed class SellButtonsContainer : Component
{
    private const float Stagger = 0.1f;
    private const float HideTime = 0.5f;

    public event Action<int>? OnSellButtonClick;

    public required SellButtonView[] SellButtonViews { get; init; }
    public required OfferViewSettings OfferViewSettings { get; init; }

    /// <summary>
    /// Meant to be called once: another call would add a second click handler to each card.
    /// </summary>
    public void Init()
    {
        foreach (var (number, card) in SellButtonViews.Index())
        {
            card.Init(number, OfferViewSettings);
            card.OnClick += SellButton_OnClick;
        }
    }

    public void Show()
    {
        // Drops a callback still waiting from Hide, which would otherwise close a row that is
        // being shown again.
        Tween.KillAll(this);
        ForAll(card => card.Show(card.OfferNumber * Stagger));
    }

    public void Hide(Action callback)
    {
        ForAll(card => card.Hide(card.OfferNumber * Stagger));
        // Card n is gone at n × 0.1 + 0.2 s, so HideTime just covers four cards; a longer row
        // needs more.
        Tween.After(HideTime, callback, owner: this);
    }

    public void OpenOffer(int number, OfferData offer, Action end) => SellButtonViews[number].Open(offer, end);

    public void Enable() => ForAll(card => card.Enable());

    public void Disable() => ForAll(card => card.Disable());

    public void HideResultView() => ForAll(card => card.HideResult());

    public void SetRewardedState() => ForAll(card => card.SetRewardedState());

    public void UpdateTutorialView(bool show) => ForAll(card => card.UpdateTutorialView(show));

    public Vector3 GetCoinsSpawnPoint(int number) => SellButtonViews[number].TargetTransform.Position;

    private void SellButton_OnClick(int number)
    {
        OnSellButtonClick?.Invoke(number);
        // The bounce stops for the whole row even if the listener turned the tap away.
        ForAll(card => card.StopBounce());
    }

    private void ForAll(Action<SellButtonView> action) => Array.ForEach(SellButtonViews, action);
}
