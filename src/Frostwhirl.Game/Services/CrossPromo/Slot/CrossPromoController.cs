/*
 * Stands between one slot's view and its model, turning the view's events into model calls and the
 * model's picks into loaded videos. Bind starts the fetch; a picked banner with a stored video is
 * loaded into the view, which reports when it is prepared. Being offered and being prepared can
 * come in either order, and the later of the two starts playback, with HasShown remembering the
 * offer.
 */
using Corvane.CrossPromo.Analytics;
using Frostwhirl.Platform;

namespace Corvane.CrossPromo;

/// <summary>Starts a slot's banner once it is both offered and prepared, and reports impressions and clicks.</summary>
public sealed class CrossPromoController
{
    private readonly CrossPromoModel _model;
    private readonly CrossPromoAnalytics _analytics;
    private CrossPromoView? _view;

    public CrossPromoController(CrossPromoModel model, CrossPromoAnalytics analytics)
    {
        (_model, _analytics) = (model, analytics);
        // The model can raise these while no view is bound, so they go through the nullable field;
        // the View property would throw.
        model.OnCrossPromoLoaded += banner => _view?.LoadBanner(banner);
        model.OnNoCrossPromo += () => _view?.Hide();
    }

    public bool CanShowBanner => _model.CanShowBanner && Outside.Web.IsReachable;

    private CrossPromoView View => _view ?? throw new InvalidOperationException("No view is bound.");

    public void Bind(CrossPromoView view)
    {
        // Set before the fetch, whose result reaches the view through this field.
        _view = view;
        _model.Init();
        _model.FetchCrossPromo(view.Placement).Forget();
        view.OnDetached += Detach;
        view.OnError += OnError;
        view.OnPlaying += OnBannerPlaying;
        view.OnClicked += OnBannerClicked;
        view.OnShown += OnBannerShown;
        view.OnPrepared += OnBannerPrepared;
        view.OnHide += OnBannerHide;
    }

    public void Detach()
    {
        View.OnDetached -= Detach;
        View.OnError -= OnError;
        View.OnPlaying -= OnBannerPlaying;
        View.OnClicked -= OnBannerClicked;
        View.OnShown -= OnBannerShown;
        View.OnPrepared -= OnBannerPrepared;
        View.OnHide -= OnBannerHide;
        // Cleared last, because the lines above reach the view through a property that throws on
        // null.
        _view = null;
    }

    private void OnError(string message)
    {
        Log.Error($"CrossPromo banner error: {message}");
        _model.OnVideoFailed();
    }

    private void StartPlaying()
    {
        var canShow = CanShowBanner;
        View.WillShowBanner(canShow);
        if (canShow)
        {
            View.StartPlaying();
            return;
        }

        Log.Info("Won't show crosspromo banner.");
        // Hiding raises OnHide, which clears HasShown, so the next offer counts as a new showing.
        View.Hide();
    }

    private void OnBannerShown()
    {
        // A slot that waits for its video stays offered, so each offer asks again.
        _model.AskForMissingVideo();
        if (_model.HasShown)
            return;

        // Counted before the limits are checked: with a Repeat of 3, showings 1 and 2 are refused
        // and the third, 3 % 3 = 0, may play.
        _model.OnBannerRequested();
        _model.HasShown = true;
        if (View.IsReadyToPlay)
            StartPlaying();
    }

    private void OnBannerPrepared()
    {
        if (_model.HasShown)
            StartPlaying();
    }

    private void OnBannerHide() => _model.HasShown = false;

    private void OnBannerPlaying()
    {
        if (_model.CurrentBanner is { } banner)
            _analytics.TrackImpression(banner, View.Placement);
        _model.OnBannedImpression();
    }

    private void OnBannerClicked()
    {
        if (_model.CurrentBanner is { } banner)
            _analytics.TrackBannerClickedEvent(banner, View.Placement);
        _model.OnBannedClicked();
        // Comes after the report, since it can replace CurrentBanner. HasShown stays set, so the
        // next video starts once prepared.
        _model.NextBanner();
    }
}
