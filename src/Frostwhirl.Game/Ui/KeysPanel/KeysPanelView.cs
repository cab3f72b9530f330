/*
 * Draw splits the slots at the key count, showing those before it and hiding the rest, then
 * punches the row's scale. Fading the panel is separate: it works on the canvas group and has its
 * own tween owner, so neither animation stops the other.
 */
using Frostwhirl.Engine.Tweens;
using Frostwhirl.Engine.Ui;

namespace UI.KeysPanel;

/// <summary>The row of chest keys. It wobbles at every change.</summary>
public sealed class KeysPanelView : Component
{
    private const float FadeDuration = 0.15f;
    private const float Punch = 0.2f;
    private const float PunchDuration = 0.4f;

    public required IReadOnlyList<KeyIndicatorView> Keys { get; init; }
    public required Transform ScaleTransform { get; init; }
    public required CanvasGroup CanvasGroup { get; init; }

    public void Draw(int keysCount)
    {
        // With three slots and a count of two, the first two show and the third hides. A count
        // above the number of slots shows them all.
        foreach (var key in Keys.Take(keysCount))
            key.Show();
        foreach (var key in Keys.Skip(keysCount))
            key.Hide();
        ScaleAnimation();
    }

    public void FadeIn() => Fade(1);

    public void FadeOut() => Fade(0);

    private void Fade(float alpha)
    {
        // Without this, a fade still under way would pull the alpha against the new one.
        Tween.KillAll(this);
        CanvasGroup.FadeTo(alpha, FadeDuration).OwnedBy(this);
    }

    private void ScaleAnimation()
    {
        Tween.KillAll(ScaleTransform);
        // A punch killed midway leaves the scale off, and the next would start from there.
        ScaleTransform.LocalScale = Vector3.One;
        ScaleTransform.PunchScale(new(Punch), PunchDuration);
    }
}
