using Frostwhirl.Engine.Ui;
using Frostwhirl.Platform.Video;

namespace Corvane.CrossPromo;

/// <summary>A slot for another game's looping video. It raises events, and plays what it is told to.</summary>
public sealed class CrossPromoView : Component
{
    public event Action? OnDetached;
    public event Action? OnClicked;
    public event Action? OnPlaying;
    public event Action? OnShown;
    public event Action? OnPrepared;
    public event Action? OnHide;
    public event Action<string>? OnError;
    public event Action<bool>? OnWillShowBanner;

    /// <summary>Names both the list of banners and the place in the analytics.</summary>
    public required string Placement { get; init; }

    public required VideoPlayer VideoPlayer { get; init; }
    public required Label HeaderCopy { get; init; }
    public required Label FooterCopy { get; init; }
    public required Label CtaButtonCopy { get; init; }
    public required Image VideoOutput { get; init; }
    public required Button BannerButton { get; init; }

    /// <summary>All that is seen of the slot; active only while a banner plays.</summary>
    public required SceneObject Container { get; init; }

    public bool IsReadyToPlay => VideoPlayer.IsPrepared;

    public void LoadBanner(CrossPromoBanner banner)
    {
        Container.Active = false;
        (HeaderCopy.Text, FooterCopy.Text, CtaButtonCopy.Text) = (
            OneLine(banner.Header),
            OneLine(banner.Footer),
            OneLine(banner.PlayButton)
        );
        VideoPlayer.Prepare(banner.BannerUrl);
    }

    public void WillShowBanner(bool willShow) => OnWillShowBanner?.Invoke(willShow);

    public void StartPlaying()
    {
        Container.Active = true;
        VideoPlayer.Play();
        VideoPlayer.Time = 0;
        OnPlaying?.Invoke();
    }

    /// <summary>Offers the slot; the controller decides whether a banner plays in it.</summary>
    public void Show() => OnShown?.Invoke();

    public void Hide()
    {
        Container.Active = false;
        VideoPlayer.Pause();
        OnHide?.Invoke();
    }

    protected override void OnCreate()
    {
        VideoPlayer.Failed += message => OnError?.Invoke(message);
        VideoPlayer.Prepared += ShowPreparedVideo;
        BannerButton.Clicked += OnBannerClicked;
        Hide();
    }

    protected override void OnDestroy() => OnDetached?.Invoke();

    // The texts come from a server, and each has one line of the card.
    private static string OneLine(string text) => Label.Escape(text.ReplaceLineEndings(" "));

    private void OnBannerClicked() => OnClicked?.Invoke();

    private void ShowPreparedVideo()
    {
        VideoOutput.Sprite = Sprite.FromTexture(VideoPlayer.Texture!);
        OnPrepared?.Invoke();
    }
}
