/*
 * Draws a button that sells a kitchen upgrade from the data given to InitButton. It compares no
 * price with the player's money: UpgradeAvailable alone decides the look and whether the button
 * can be pressed.
 */
using Frostwhirl.Engine.Tweens;
using Frostwhirl.Engine.Ui;
using UI.Buttons;

namespace UI.Windows.MainScreen;

/// <param name="IsFinished">There is no upgrade left.</param>
public readonly record struct UpgradeKitchenData(int CurrentLevel, bool IsFinished, bool UpgradeAvailable, int Cost);

/// <summary>
/// InitButton takes this apart by position. Both parts are sprites, so swapping their order would
/// swap the pictures and still compile.
/// </summary>
public readonly record struct UpgradeButtonState(Sprite Background, Sprite Arrow);

/// <summary>Sells the next upgrade of the kitchen. The café has no upgrades, so its lobby does not hold one.</summary>
public sealed class UpgradeButtonView : PaidButton
{
    private const float BeckonDelay = 0.3f;

    public required Image BackgroundImage { get; init; }
    public required Image ArrowImage { get; init; }
    public required Label PriceText { get; init; }
    public required UpgradeButtonState ActiveState { get; init; }
    public required UpgradeButtonState InactiveState { get; init; }

    public void InitButton(UpgradeKitchenData data)
    {
        Object.Active = !data.IsFinished;
        (BackgroundImage.Sprite, ArrowImage.Sprite) = data.UpgradeAvailable ? ActiveState : InactiveState;
        PriceText.Text = $"{data.Cost}";
        Interactable = data.UpgradeAvailable;
        Tween.After(BeckonDelay, PlayAnimation, owner: this);
    }

    public override void Hide(float delay, float duration, Action? endCallback = null)
    {
        // Collapsed before the base class hides it, so the button does not linger on screen for
        // the given delay or duration.
        Transform.LocalScale = Vector3.Zero;
        base.Hide(delay, duration, endCallback);
    }
}
