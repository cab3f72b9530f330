/*
 * Animates one spatula from silhouette to finished item. InitView sets the sprites and returns
 * everything to the hidden start, Show fades in and runs the fill from the old progress to the
 * new, and ShowUnlocked trades the silhouette for the item. Hide fades out and resets. A callback
 * runs as the last link of its sequence.
 */
using Frostwhirl.Engine.Tweens;
using Frostwhirl.Engine.Ui;
using Shop.Data;

namespace UI.Windows.Gift;

/// <summary>A spatula's silhouette that fills up as it is earned, and gives way to the real thing.</summary>
public sealed class GiftView : Component
{
    private const float RevealTime = 0.6f;

    public required CanvasGroup CanvasGroup { get; init; }
    public required CanvasGroup LockedCanvasGroup { get; init; }
    public required Image OutlineIcon { get; init; }
    public required Image BackIcon { get; init; }
    public required Image FillIcon { get; init; }
    public required Image UnlockedIcon { get; init; }
    public required Transform ProgressRoot { get; init; }
    public required Label ProgressText { get; init; }
    public float AnimationDuration { get; init; } = 0.25f;
    public float FillDuration { get; init; } = 0.4f;

    public void InitView(ShopIcon icons)
    {
        // ShowUnlocked leaves the locked group transparent and the item at full size, so both must
        // be put back before another spatula is shown.
        ResetView();
        OutlineIcon.Sprite = icons.GetIcon(IconType.Outline);
        FillIcon.Sprite = icons.GetIcon(IconType.Gradient);
        BackIcon.Sprite = icons.GetIcon(IconType.Locked);
        UnlockedIcon.Sprite = icons.UnlockedIcon;
    }

    public void Show(float from, float to, Action? callback)
    {
        // Set before the fade, or the fill and text of the last showing would be seen until the
        // counting begins.
        ShowProgress(from);
        Tween
            .Afresh(this)
            .Append(CanvasGroup.FadeTo(1, AnimationDuration))
            .Join(ProgressRoot.ScaleTo(1, AnimationDuration))
            .Append(Tween.Value(from, to, FillDuration, ShowProgress))
            .Call(callback);
    }

    public void ShowUnlocked(Action? callback) =>
        Tween
            .Afresh(this)
            .Append(LockedCanvasGroup.FadeTo(0, AnimationDuration))
            .Join(ProgressRoot.ScaleTo(0, AnimationDuration))
            .Append(UnlockedIcon.Transform.ScaleTo(1, RevealTime).Eased(Ease.OutBack))
            .Call(callback);

    /// <summary>
    /// The reset comes before the callback, so a callback can set the view up again without having
    /// its work undone.
    /// </summary>
    public void Hide(Action? callback = null) =>
        Tween.Afresh(this).Append(CanvasGroup.FadeTo(0, AnimationDuration)).Call(ResetView).Call(callback);

    protected override void OnCreate() => ResetView();

    private void ShowProgress(float progress)
    {
        FillIcon.Fill = progress;
        // Only the text is rounded: a progress of 0.996 reads 100% while the fill is still just
        // short of full.
        ProgressText.Text = $" {(int)MathF.Round(progress * 100)}%";
    }

    private void ResetView()
    {
        (CanvasGroup.Alpha, LockedCanvasGroup.Alpha) = (0, 1);
        ProgressRoot.LocalScale = UnlockedIcon.Transform.LocalScale = Vector3.Zero;
    }
}
