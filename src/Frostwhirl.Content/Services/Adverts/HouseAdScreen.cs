/*
 * Keeps the advert canvases in step with HouseAdMediation by comparing its state with what is on
 * screen in each late update. The banner is built when first wanted and from then on only switched
 * on and off, while the full-screen advert is torn down and built anew whenever the show changes.
 */
using Frostwhirl.Content.Ui.Kit;
using Frostwhirl.Engine.Ui;
using Frostwhirl.Platform.Ads;
using Integration.Ads;

namespace Frostwhirl.Content.Services.Adverts;

/// <summary>Draws whatever the house mediation is showing.</summary>
public sealed class HouseAdScreen : Component, ILateUpdatable
{
    private readonly HouseAdMediation _mediation = HouseAdMediation.Current;
    private HouseAdShow? _show;
    private SceneObject? _fullScreen;
    private SceneObject? _banner;

    /// <summary>The cross of the full-screen advert, or null while there is none.</summary>
    public Button? CloseButton { get; private set; }

    /// <summary>
    /// The AdMediationSetup is added before the HouseAdScreen is constructed, and that constructor
    /// reads HouseAdMediation.Current. Keep this order.
    /// </summary>
    public static void Register(AssetCatalog catalog) =>
        catalog.Add(
            AdsInstaller.MediationPath,
            new Template("Adverts", root => root.Add(new AdMediationSetup()).Object.Add(new HouseAdScreen()))
        );

    void ILateUpdatable.LateUpdate()
    {
        if (_mediation.IsBannerShowing)
            _banner ??= BannerAdvert.Build(Object.ChildCanvas("Banner", UiLayers.BannerOrder).Object);
        if (_banner is not null && _banner.Active != _mediation.IsBannerShowing)
            _banner.Active = _mediation.IsBannerShowing;
        if (_show != _mediation.FullScreen)
            Present(_mediation.FullScreen);
    }

    private void Present(HouseAdShow? show)
    {
        // The old canvas goes first, and all three fields are reset together, so CloseButton never
        // points into a destroyed advert when the next show is null.
        _fullScreen?.Destroy();
        (_show, _fullScreen, CloseButton) = (show, null, null);
        if (show is null)
            return;

        var canvas = Object.ChildCanvas("Full screen", UiLayers.FullScreenAdvertOrder);
        canvas.KeepsPointer = true;
        _fullScreen = canvas.Object;
        CloseButton = FullScreenAdvert.Build(_fullScreen, show);
    }
}
