namespace UI.Windows.Gift;

/// <summary>The burst of stars round a prize: every <see cref="GiftStarView"/> below this object.</summary>
public sealed class GiftStarsContainer : Component
{
    private GiftStarView[] _starViews = [];

    public float ShowDuration { get; init; } = 0.25f;

    public void Play()
    {
        foreach (var star in _starViews)
            star.Play(ShowDuration);
    }

    public void Hide()
    {
        foreach (var star in _starViews)
            star.Hide(ShowDuration);
    }

    protected override void OnCreate() => _starViews = [.. Object.AllBelow<GiftStarView>()];
}
