using Frostwhirl.Engine.Tweens;
using Frostwhirl.Engine.Ui;
using UI.Windows;

namespace UI.NoAds;

public sealed class NoAdsWindowView : BaseWindowView
{
    private const float FadeSeconds = 0.25f;

    public required CanvasGroup Message { get; init; }

    /// <summary>How long the message stays fully visible, in seconds.</summary>
    public float ShowDuration { get; init; } = 1;

    /// <summary>Plays the whole message, from wherever an earlier one had got to, and then hides.</summary>
    public override void Hide() =>
        Tween
            .Afresh(this)
            .Append(Message.FadeTo(1, FadeSeconds))
            .Join(Message.Transform.ScaleTo(1, FadeSeconds))
            .Wait(ShowDuration)
            .Append(Message.FadeTo(0, FadeSeconds))
            .Call(() =>
            {
                Message.Transform.LocalScale = Vector3.Zero;
                base.Hide();
            });

    protected override void OnCreate() => (Message.Alpha, Message.Transform.LocalScale) = (0, Vector3.Zero);
}
