/*
 * Follows the player's consent from the first dialog through later launches to the privacy window.
 * The tests act by switching toggles and tapping buttons, and read the result from the events of
 * GdprController, the stored preferences and the advert mediation. A launch is one HeadlessHost,
 * and hosts that share a data folder stand for successive launches of one installation. Event
 * recording starts before the action under test, since earlier events are not seen.
 */
using Frostwhirl.Engine.Storage;
using Frostwhirl.Engine.Ui;
using Frostwhirl.Platform.Ads;
using GDPR;

namespace Frostwhirl.Tests.Game.Services;

public class ConsentTests
{
    [Fact]
    public void TheDialogComesBackUntilItIsConfirmed_ThenTheStoredChoicesApplyAtEachStart()
    {
        using var folder = new TemporaryFolder();
        // The first launch confirms without accepting the policy, so the dialog must stay open and
        // come back in the next launch.
        using (var host = new HeadlessHost(dataFolder: folder.Path))
        {
            host.StartProject();
            host.TapWhenReachable(host.ConsentDialog!.ConfirmButton);
            Assert.NotNull(host.ConsentDialog);
        }
        using (var host = new HeadlessHost(dataFolder: folder.Path))
        {
            var events = RecordEvents();
            host.StartProject();
            host.Switch(host.ConsentDialog!.ShareAdvertisementData, true);
            host.Switch(host.ConsentDialog!.AcceptPrivacyPolicy, true);
            // Moving the switches alone announces nothing; the choices count from the confirmation
            // on.
            Assert.Empty(events);

            host.TapWhenReachable(host.ConsentDialog!.ConfirmButton);
            host.Step(3);
            Assert.Null(host.ConsentDialog);
            // The analytics switch was left alone, so it is announced as False alongside the
            // chosen advert sharing.
            Assert.Equal(["accepted", "ads True", "analytics False"], events);
            Assert.True(HouseAdMediation.Current is { Consent: AdConsent.Granted, IsBannerShowing: true });
        }
        using (var host = new HeadlessHost(dataFolder: folder.Path))
        {
            // Subscribed before the project starts, because the stored choices are announced
            // during the start.
            var events = RecordEvents();
            host.StartProject();
            Assert.Null(host.ConsentDialog);
            Assert.False(GdprRoot.GdprInstance!.ShowGdprDialog.Outcome);
            // Distinct lets a choice be announced more than once at the start, and still pins the
            // values and the order in which they first appear.
            Assert.Equal(["accepted", "ads True", "analytics False"], events.Distinct());
            Assert.Equal(AdConsent.Granted, HouseAdMediation.Current.Consent);
        }
    }

    /// <summary>
    /// The last column is text expected in the dialog, or in the joined events if no dialog opens.
    /// An age of 13 is taken from the server, but 99 falls back to sixteen, as do unreadable,
    /// failed and missing answers. Where no dialog is needed sharing is granted, unless the player
    /// was asked before and has no stored choice, which counts as a refusal.
    /// </summary>
    [Theory]
    [InlineData(200, """{ "dialogType": "none" }""", false, "ads True, analytics True")]
    [InlineData(200, "{}", false, "ads True, analytics True")]
    [InlineData(200, """{ "dialogType": "none" }""", true, "ads False, analytics False")]
    [InlineData(200, """{ "dialogType": "other", "minAge": 13 }""", false, "thirteen")]
    [InlineData(200, """{ "dialogType": "gdpr", "minAge": 99 }""", false, "sixteen")]
    [InlineData(200, "<html>", false, "sixteen")]
    [InlineData(200, "", false, "sixteen")]
    [InlineData(500, """{ "dialogType": "none" }""", false, "sixteen")]
    [InlineData(null, "", false, "sixteen")]
    public void TheServerDecides_AndWithoutAReadableAnswerThePlayerIsAsked(
        int? status,
        string body,
        bool wasAskedBefore,
        string ageOrEvents
    )
    {
        using var server = new LoopbackServer(_ => status is null ? null : LoopbackServer.Reply(status.Value, body));
        using var host = new HeadlessHost();
        // Without a status the server gives no answer, so the short limit ends the wait quickly.
        // The other rows get a long one, so that a slow machine does not turn an answer into a
        // timeout.
        host.WriteSettings(new { consentCheckUrl = server.Url, requestTimeoutSeconds = status is null ? 0.2 : 60 });
        if (wasAskedBefore)
            Preferences.Current.SetBool("DialogShown", true);
        var events = RecordEvents();

        host.StartProject();
        host.StepUntil(() => GdprRoot.GdprInstance!.ShowGdprDialog.IsCompleted);

        Assert.Contains(ageOrEvents, host.ConsentDialog?.PrivacyPolicyText.Text ?? string.Join(", ", events));
        // Choices may be announced only if no dialog is open; while the player is still being
        // asked, there must be none.
        Assert.Equal(host.ConsentDialog is null, events.Count > 0);
    }

    [Fact]
    public void TheDialogsLinksOpenTheBundledPolicy()
    {
        using var host = new HeadlessHost();
        var links = host.RecordLinks();
        host.StartProject();
        host.Run(1);
        var dialog = host.ConsentDialog!;

        host.TapWhenReachable(dialog.OpenPrivacyPolicy);
        host.TapWhenReachable(dialog.OpenAnalyticsPartners);
        // The list of partners takes the place of the check marks, which must return when it is
        // closed.
        Assert.False(dialog.CheckMarks.Active);
        var list = dialog.AdvertisementPartnersLinks;
        host.Tap(PointIn(list, new(0.1f, 0.8f)));
        host.Tap(PointIn(list, new(0.95f, 0.1f)));
        host.TapWhenReachable(dialog.ClosePartnersLinks);

        Assert.True(dialog.CheckMarks.Active);
        // The policy button and two taps in the list give two links in all, so a tap on the label
        // does not open one everywhere.
        Assert.Equal(2, links.Count);
        Assert.All(links, link => Assert.Contains("privacy policy", File.ReadAllText(link.LocalPath)));
    }

    [Fact]
    public void ThePrivacyWindowStoresOnlyWhatIsSaved_AndAsksAgainBeforeSwitchingOff()
    {
        using var host = new HeadlessHost();
        var root = host.StartProject().Resolve<GdprRoot>();
        host.AnswerConsent(share: true);
        // Recording begins after the first answer, so only what the privacy window announces is
        // compared.
        var events = RecordEvents();
        root.ShowPrivacySettings();
        var window = root.Object.FindBelow<PrivacySettingsWindowView>()!;

        // Leaving by the back button drops the change: the toggle is on again when the window is
        // reopened.
        host.Switch(window.ShareAdvertisementDataToggle, false);
        host.TapWhenReachable(window.BackToSettingsButton);
        Assert.False(window.Object.Active);
        root.ShowPrivacySettings();
        Assert.True(window.ShareAdvertisementDataToggle.IsOn);

        host.Switch(window.ShareAnalyticsAndSupportDataToggle, false);
        // Saving a switched-off choice only leads to the confirmation. Going back and saving again
        // must still announce nothing until that is confirmed.
        host.TapWhenReachable(window.SaveMyChoicesButton);
        host.TapWhenReachable(window.BackToChoicesButton);
        host.TapWhenReachable(window.SaveMyChoicesButton);
        Assert.Empty(events);
        host.TapWhenReachable(window.ConfirmChangesButton);
        // Both choices are announced, although only one has changed.
        Assert.Equal(["ads True", "analytics False"], events);
        // The fallback is true, so a value that was not stored would fail the test.
        Assert.False(Preferences.Current.GetBool("ShareAnalyticsAndSupportData", fallback: true));

        root.ShowPrivacySettings();
        host.Switch(window.ShareAnalyticsAndSupportDataToggle, true);
        host.TapWhenReachable(window.SaveMyChoicesButton);
        // Switching on needs no confirmation, so the save itself announces the choice and closes
        // the window.
        Assert.Equal(("analytics True", false), (events[^1], window.Object.Active));
    }

    /// <summary>
    /// Takes a position as a share of the label's area and carries it through canvas space to the
    /// screen point that a tap needs.
    /// </summary>
    private static Vector2 PointIn(Label label, Vector2 share) =>
        Canvas.ToScreen(Vector2.Transform(label.Area.At(share), label.Transform.LocalToCanvas));

    private static List<string> RecordEvents()
    {
        var events = new List<string>();
        GdprController.PrivacyPolicyAccepted += () => events.Add("accepted");
        GdprController.ShareAdvertisementDataValueSet += share => events.Add($"ads {share}");
        GdprController.ShareAnalyticsDataValueSet += share => events.Add($"analytics {share}");
        return events;
    }
}
