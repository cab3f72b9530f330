/*
 * Enables one of a dot's two images and disables the other, as PageIndicator asks for each dot.
 */
using Frostwhirl.Engine.Ui;

namespace UI.Tabs;

/// <summary>One dot under a tab's pages.</summary>
public sealed class PageIndicatorView : Component
{
    public required Image ActiveState { get; init; }
    public required Image InActiveState { get; init; }

    public void SwitchState(bool isOn) => (ActiveState.Enabled, InActiveState.Enabled) = (isOn, !isOn);
}
