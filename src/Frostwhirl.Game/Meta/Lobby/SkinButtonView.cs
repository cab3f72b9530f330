using UI.Buttons;

namespace UI.Windows.MainScreen;

/// <summary>A side button of the lobby. It wiggles now and then, and wears a dot when there is news behind it.</summary>
public sealed class SkinButtonView : ButtonView
{
    public required Transform ShakeTransformRoot { get; init; }
    public required SceneObject NewSkinNotification { get; init; }

    /// <summary>Seconds between two shakes.</summary>
    public float Delay { get; init; } = 2;

    public float Duration { get; init; } = 1;

    /// <summary>In degrees.</summary>
    public Vector3 Strength { get; init; }

    public void UpdateNotification(bool hasNews) => NewSkinNotification.Active = hasNews;

    public void AnimateShake() => ShakeTransformRoot.Wiggle(Strength, Duration, Delay);

    protected override void OnStart() => AnimateShake();
}
