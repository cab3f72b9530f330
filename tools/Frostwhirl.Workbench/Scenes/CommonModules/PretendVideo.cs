/*
 * Plays the part of a reward provider with a dialog whose bar fills in two seconds. `GetReward`
 * shows the window and starts the tween, and both the full bar and the close button lead to `End`,
 * which hides the window and reports whether the reward was earned.
 */
using CorvaneCommon.Shop.Base;
using Frostwhirl.Content;
using Frostwhirl.Content.Ui.Kit;
using Frostwhirl.Engine.Tweens;
using Frostwhirl.Engine.Ui;

namespace Frostwhirl.Workbench.Scenes.CommonModules;

/// <summary>Stands in for a rewarded video: a bar that earns the reward when it is full, unless it is closed first.</summary>
internal sealed class PretendVideo(AnchoredRect fill) : Component, IRewardManager
{
    private const float Seconds = 2;
    private const float BarWidth = 680;

    private Action<bool>? _report;

    /// <summary>
    /// A shown window means a run is under way, so another is offered only once it is hidden.
    /// </summary>
    public bool IsRewardAvailable => !Object.Active;

    public static void Build(SceneObject window)
    {
        var panel = window.Dialog(null, 600);
        panel.Caption.Text = "ADVERT";
        panel.Icon(Sprites.Advert, 240).FromTop(260).Object.Rocking();
        var (bar, fill) = panel.Groove(BarWidth, hue: Palette.Lilac);
        bar.FromBottom(120);
        var video = window.Add(new PretendVideo(fill.Rect));
        panel.CloseButton().Clicked += () => video.End(earned: false);
    }

    public void GetReward(Action<bool> action)
    {
        (_report, Object.Active) = (action, true);
        Tween
            .Value(0, BarWidth, Seconds, width => fill.Size = fill.Size with { X = width })
            .Eased(Ease.Linear)
            .OwnedBy(this)
            .OnComplete(() => End(earned: true));
    }

    private void End(bool earned)
    {
        // Killing the tween first keeps a closed video from completing later and reporting a
        // second time. The window is hidden before the report, so the callback already finds a
        // reward available.
        Tween.KillAll(this);
        Object.Active = false;
        _report?.Invoke(earned);
    }
}
