using Frostwhirl.Content.Services.Adverts;
using Frostwhirl.Engine.Ui;
using Frostwhirl.Platform.Ads;
using GDPR;

namespace Frostwhirl.Testing;

/// <summary>Gets past the consent dialog and full-screen adverts as a player does, by pointer.</summary>
public static class ServiceScreens
{
    extension(HeadlessHost host)
    {
        /// <summary>Null while the dialog is not showing.</summary>
        public GdprInterfaceView? ConsentDialog => ConsentScreen<GdprInterfaceView>(host);

        /// <summary>Null while the window is not showing.</summary>
        public PrivacySettingsWindowView? PrivacySettings =>
            ConsentScreen<PrivacySettingsWindowView>(host) is { IsRunning: true } window ? window : null;

        /// <summary>The interstitial or rewarded advert that covers the game, or null.</summary>
        public HouseAdShow? Advert => host.World.Find<HouseAdMediation>()?.FullScreen;

        /// <summary>Waits for the dialog, accepts the policy, sets both sharing switches and confirms.</summary>
        public void AnswerConsent(bool share = false)
        {
            host.RunUntil(() => host.ConsentDialog is not null);
            var dialog = host.ConsentDialog!;
            host.Switch(dialog.ShareAdvertisementData, share);
            host.Switch(dialog.ShareAnalyticsData, share);
            host.Switch(dialog.AcceptPrivacyPolicy, true);
            host.TapWhenReachable(dialog.ConfirmButton);
        }

        /// <summary>Waits for an advert, sits it out and closes it. A reward is paid one second later.</summary>
        public void WatchAdvert()
        {
            host.RunUntil(() => host.Advert is { HasRunOut: true });
            host.CloseAdvert();
        }

        /// <summary>Waits for an advert and closes it as soon as it allows, which forfeits a reward.</summary>
        public void CloseAdvert()
        {
            var screen = host.World.Scenes.All<HouseAdScreen>().Single();
            host.RunUntil(() => screen.CloseButton is { CanBeUsed: true });
            host.TapWhenReachable(screen.CloseButton!);
            host.RunUntil(() => host.Advert is null);
        }

        public void Switch(CustomToggle toggle, bool on)
        {
            if (toggle.IsOn != on)
                host.TapWhenReachable(toggle);
        }

        /// <summary>Waits until an element is uncovered and has stopped moving, then taps it.</summary>
        public void TapWhenReachable(Component element)
        {
            var last = Vector2.NaN;
            host.RunUntil(
                () =>
                    last == (last = element.Transform.ScreenCentre) && CanvasInput.Current.CanReach(element.Transform),
                what: $"\"{element.Object}\" can be tapped"
            );
            host.Tap(last);
        }
    }

    private static T? ConsentScreen<T>(HeadlessHost host)
        where T : Component => host.World.Find<GdprRoot>()?.Canvas.Object.FindBelow<T>();
}
