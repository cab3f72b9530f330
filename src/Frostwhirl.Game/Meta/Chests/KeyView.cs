/*
 * Scales one key between 0 and 1.
 */
using Frostwhirl.Engine.Tweens;

namespace UI.Chests;

public sealed class KeyView : Component
{
    public void Show(float duration)
    {
        Transform.LocalScale = Vector3.Zero;
        ScaleTo(1, duration);
    }

    public void Hide(float duration) => ScaleTo(0, duration);

    private void ScaleTo(float scale, float duration)
    {
        // Stops a scaling still under way, so that a Hide during a Show does not fight it.
        Tween.KillAll(Transform);
        Transform.ScaleTo(scale, duration).Eased(Ease.OutBack);
    }
}
