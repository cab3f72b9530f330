namespace Frostwhirl.Engine.Tweens;

/// <summary>Advances a world's tweens, oldest first.</summary>
internal sealed class TweenRunner : IWorldSystem
{
    public StepPhase Phase => StepPhase.Tweens;
    public StepList<Tween> Live { get; } = new();

    public void Step()
    {
        var delta = Clock.Delta;
        foreach (var tween in Live)
        {
            try
            {
                tween.Advance(delta);
            }
            catch (Exception exception)
            {
                // Left alive, it would fail again in every step.
                tween.Kill();
                Log.Exception(exception);
            }
        }
    }
}
