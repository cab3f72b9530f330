using Frostwhirl.Engine.Ui;
using Game.Stages;

namespace UI.Pendulum;

/// <summary>The colour of one result, filled from both edges of the gauge towards its centre.</summary>
public sealed class PendulumBarView : Component
{
    public required PendulumResult Result { get; init; }
    public required Image LeftImage { get; init; }
    public required Image RightImage { get; init; }

    /// <summary>The fill that reaches the edge of the swing.</summary>
    public float StartValue { get; init; }

    /// <summary>The fill that reaches the centre.</summary>
    public float EndValue { get; init; } = 1;

    public void InitBar(float percent) => LeftImage.Fill = RightImage.Fill = Maths.Lerp(StartValue, EndValue, percent);
}
