/*
 * Holds the example's two buttons and level panel for the controller, with no behaviour of its
 * own.
 */
using CorvaneCommon.Common.Ui;
using Frostwhirl.Engine.Ui;

namespace CorvaneCommon.RateUs.Example;

public sealed class ExampleRateSceneView : Component
{
    public required Button AskButton { get; init; }
    public required Button LevelUpButton { get; init; }
    public required NumberedPanel LevelPanel { get; init; }
}
