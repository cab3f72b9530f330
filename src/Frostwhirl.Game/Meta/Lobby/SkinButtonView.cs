using Frostwhirl.Engine.Tweens;
using UI.Buttons;

namespace UI.Windows.MainScreen;

/// <summary>A side button of the lobby. It wiggles now and then, and wears a dot when there is news behind it.</summary>
public sealed class SkinButtonView : ButtonView
{
    private Tween? _shake;

    public required Transform ShakeTransformRoot { get; init; }
    public required SceneObject NewSkinNotification { get; init; }

    /// <summary>Seconds between two shakes.</summary>
    public float Delay { get; init; } = 2;

    public float Duration { get; init; } = 1;

    /// <summary>In degrees.</summary>
    public Vector3 Strength { get; init; }

    public void UpdateNotification(bool hasNews) => NewSkinNotification.Active = hasNews;

    public void AnimateShake()
    {
        _shake?.Kill();
        ShakeTransformRoot.LocalRotation = Quaternion.Identity;
        // Not owned by the button, which kills its own tweens whenever it shows or hides.
        _shake = Tween
            .Sequence(ShakeTransformRoot)
            .Append(ShakeTransformRoot.PunchRotation(Strength, Duration, vibrato: 4))
            .Wait(Delay)
            .Looped();
    }

    protected override void OnStart() => AnimateShake();
}
