using Frostwhirl.Engine.Tweens;
using Game.Animators;

namespace Game.Blender;

/// <summary>The glass that the smoothie is served in.</summary>
public sealed class SmothieCup : Component
{
    public const float ServedLevel = 0.8f;

    // By then the screen has faded, so nobody sees the level drop.
    private const float ServeDelay = 1.5f;
    private const float SettleTime = 0.05f;

    public required Transform TransformRoot { get; init; }
    public required Transform StartPos { get; init; }
    public required BlenderLiquid Liquid { get; init; }
    public required StageTransitionAnimator TransitionAnimator { get; init; }

    public void StartStage() => Liquid.Init();

    /// <summary>Slides under the spout.</summary>
    public Tween MoveTo() => TransitionAnimator.DoAnimation();

    public void FillCup(float duration) => Liquid.FillLiquid(0, 1, duration);

    public void OrderState() =>
        Tween.After(ServeDelay, () => Liquid.FillLiquid(1, ServedLevel, SettleTime), owner: this);

    protected override void OnStart() => TransformRoot.Position = StartPos.Position;
}
