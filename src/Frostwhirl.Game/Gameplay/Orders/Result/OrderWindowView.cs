/*
 * Plays the result screen as one tween sequence: fade in, fill the bar while smileys spawn, give
 * the verdict, wait, then raise CloseWindow. Draw must come before Show, which reads Data while
 * building the sequence. Show and Hide each kill this view's running tweens first, so the two
 * never animate the same parts at once.
 */
using Audio;
using Frostwhirl.Engine.Tweens;
using Frostwhirl.Engine.Ui;
using UI.ProgressBars;
using UI.Reactions;

namespace UI.Windows.Order;

/// <summary>A bar that fills to the match percent under rising smileys. It closes by itself.</summary>
public sealed class OrderWindowView : BaseWindowView
{
    private const int FullMatch = 100;
    private const float SecondsToFill = 2.1f;
    private const float SecondsToAdmire = 3;

    public event Action? CloseWindow;

    public required Label TitleText { get; init; }
    public required CustomProgressBar ProgressBar { get; init; }
    public required Transform OrderTransform { get; init; }
    public required CanvasGroup CanvasGroup { get; init; }
    public required SmileSpawner SmileSpawner { get; init; }

    /// <summary>Active from a perfect verdict until the window has gone.</summary>
    public required SceneObject AbsoluteWinEffect { get; init; }

    public OrderWindowData Data { get; private set; } = new(0, SmileType.Negative);

    public void Draw(OrderWindowData data)
    {
        Data = data;
        // GiveVerdict only switches the effect on, so it has to be reset here before the next
        // result.
        AbsoluteWinEffect.Active = false;
        ProgressBar.InitProgress(0, 1);
    }

    public override void Show()
    {
        base.Show();
        Tween.KillAll(this);
        // Fill time is proportional to the percent, which keeps the bar's speed constant: 50
        // percent takes 1.05 seconds and 100 takes 2.1.
        Tween
            .Sequence(this)
            .Wait(1)
            .Append(CanvasGroup.FadeTo(1, 0.25f))
            .Append(TitleText.FadeTo(1, 0.25f))
            .Join(ProgressBar.Transform.ScaleTo(1, 0.25f).Eased(Ease.OutBack))
            .Call(() => OrderTransform.PunchRotation(new(0, 0, 2), 1, vibrato: 4))
            .Append(OrderTransform.ScaleTo(1, 0.3f))
            .Call(() => SmileSpawner.StartSpawn(Data.SmileType))
            .Append(
                ProgressBar.AnimateProgress(
                    0,
                    Data.MatchPercent,
                    FullMatch,
                    SecondsToFill * Data.MatchPercent / FullMatch
                )
            )
            .Call(GiveVerdict)
            .Wait(SecondsToAdmire)
            .Call(Close);
    }

    public override void Hide()
    {
        // Also drops a pending Close, which would otherwise raise CloseWindow on a window already
        // hiding.
        Tween.KillAll(this);
        // base.Hide runs last, after 0.3 seconds, so that the fade can be seen.
        Tween
            .Sequence(this)
            .Append(TitleText.FadeTo(0, 0.15f))
            .Join(ProgressBar.Transform.ScaleTo(0, 0.15f).Eased(Ease.OutBack))
            .Join(OrderTransform.ScaleTo(0, 0.15f))
            .Append(CanvasGroup.FadeTo(0, 0.15f))
            .Call(base.Hide);
    }

    protected override void OnCreate()
    {
        // Everything starts empty, transparent or at zero scale, the state that Show animates
        // from.
        ProgressBar.InitProgress(0, 1);
        CanvasGroup.Alpha = TitleText.Alpha = 0;
        ProgressBar.Transform.LocalScale = OrderTransform.LocalScale = Vector3.Zero;
    }

    private void GiveVerdict()
    {
        var isPerfect = Data.MatchPercent >= FullMatch;
        if (isPerfect)
        {
            ProgressBar.AbsoluteWinAnimation();
            AbsoluteWinEffect.Active = true;
        }

        // A positive result below 100, such as 80, gets the plain win sound; confetti is kept for
        // a full match.
        AudioController.PlaySound(
            Data.SmileType switch
            {
                SmileType.Neutral => SoundType.NeutralResult,
                SmileType.Negative => SoundType.NegativeResult,
                _ => isPerfect ? SoundType.Confetti : SoundType.Win,
            }
        );
    }

    private void Close()
    {
        // This only asks to be closed. OrderWindowController hides the window, perhaps after an
        // ad, so the smileys are stopped here and not in Hide.
        CloseWindow?.Invoke();
        SmileSpawner.DisableSpawn();
    }
}
