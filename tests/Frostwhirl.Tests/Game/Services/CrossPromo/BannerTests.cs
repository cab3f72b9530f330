/*
 * Plays cross-promotion banners in the lobby's slot, from the shipped catalogue and from
 * catalogues made up by the tests. A test starts the game, offers the slot by showing it or the
 * lobby, and waits until the clip is ready, since loading happens on other threads. It then checks
 * the slot's visibility and texts, the log, the tracked events or the requests that reached a
 * loopback server. A last test leaves the lobby out and samples the weighted choice directly.
 */
using System.Diagnostics;
using System.Text;
using Core.Data;
using Corvane.CrossPromo;
using Frostwhirl.Engine.Ui;
using Frostwhirl.Platform;
using Frostwhirl.Platform.Web;
using UI.Windows.MainScreen;
using static Frostwhirl.Tests.Game.Services.CrossPromo.PromoDocuments;

namespace Frostwhirl.Tests.Game.Services.CrossPromo;

/// <summary>The slot in the real lobby.</summary>
public class BannerTests
{
    [Fact]
    public void TheShippedBannerPlaysAfterThreeLevels_AndATapIsTrackedAndOpensItsPage()
    {
        using var host = new HeadlessHost();
        var links = host.RecordLinks();
        var game = host.StartGame(share: true);
        var lobby = game.Get<MainScreenWindowView>();
        var slot = lobby.CrossPromoView;
        Assert.False(slot.Container.Active);

        // The slot is empty for a new player. The level is raised first and the lobby shown again,
        // as that is what offers the slot anew.
        game.Record<LevelData>().CurrentLevel = 3;
        lobby.Show();
        // Its clip is read and opened off the world's thread.
        LoopbackServer.RunUntil(host, () => slot.Container.Active);
        host.Run(1);
        Assert.True(slot.VideoPlayer is { IsPlaying: true, Time: > 0.9 });
        Assert.Equal("Flanabout", slot.HeaderCopy.Text);

        host.Tap(slot);
        host.Step(3);
        Assert.EndsWith("flanabout.html", Assert.Single(links).AbsolutePath);
        Assert.Equal(["cross_promo_impression", "cross_promo_click"], Promotions(host.Tracked()));
        // The attribution tracker gets the same two moments under names of its own.
        Assert.Equal(["promotion_impression", "promotion_click"], Promotions(host.Tracked("attribution")));
        // The tap takes the banner away, but must leave the lobby open and its start button
        // usable.
        Assert.False(slot.Container.Active);
        Assert.True(lobby.Object.Active && lobby.StartButton.Interactable);

        static IEnumerable<string> Promotions(List<string> events) => events.Where(name => name.Contains("promo"));
    }

    [Fact]
    public void ItWaitsForItsTurnAndAConnection_ThenEachTapMovesToAnotherGameUntilTheLimit()
    {
        using var host = Lobby(Feature([Banner("a"), Banner("b")], impressionLimit: 3, repeat: 2), out var slot);
        // Its clip is read and opened off the world's thread, so that only its turn keeps it from playing.
        LoopbackServer.RunUntil(host, () => slot.IsReadyToPlay);
        Assert.Null(Playing());
        // An offer without a connection shows nothing, and coming back online does not play the
        // banner at the very next offer either; it must be playing after two more.
        Outside.Web.IsOffline = true;
        slot.Show();
        Assert.Null(Playing());
        Outside.Web.IsOffline = false;
        slot.Show();
        Assert.Null(Playing());
        slot.Show();
        slot.Show();

        var first = Playing();
        Assert.NotNull(first);
        // With two games the first tap must bring the other one and the second tap the first
        // again. That makes three impressions, the limit, so the third tap leaves the slot empty
        // and the log speaks of a fourth.
        Assert.DoesNotContain(AfterTap(), (string?[])[first, null]);
        Assert.Equal(first, AfterTap());
        Assert.Null(AfterTap());
        Assert.Contains(
            host.Log,
            entry => entry.Message.EndsWith("impression limit [required 3] exceeded [current 4].")
        );

        // The header keeps its text while the slot is hidden, so visibility decides whether a game
        // counts as playing.
        string? Playing() => slot.Container.Active ? slot.HeaderCopy.Text : null;

        // Once the other game's clip is prepared, the slot has either started it or stayed hidden.
        string? AfterTap()
        {
            host.Run(1);
            var tapped = slot.HeaderCopy.Text;
            host.Tap(slot);
            // The header changes even when the next game is not allowed to start, so this wait
            // also ends after the last tap.
            LoopbackServer.RunUntil(host, () => slot.HeaderCopy.Text != tapped && slot.IsReadyToPlay);
            return Playing();
        }
    }

    /// <summary>
    /// A negative weight means that no banner is chosen, so there is no error. A page in place of a
    /// clip is chosen and fails, with the same error twice.
    /// </summary>
    [Theory]
    [InlineData(-1, Clip, null)]
    [InlineData(1, "local:store.html", "CrossPromo banner error: The file is not an animated GIF or WebP.")]
    public void WithNothingToPlayTheSlotStaysHidden(float weight, string video, string? error)
    {
        using var host = Lobby(Feature([Banner("a", weight, video), Banner("b", weight, video)]), out var slot);
        slot.Show();
        // A file that will not play is fetched again at once, and then not for a while.
        if (error is not null)
            LoopbackServer.RunUntil(host, () => Errors(host).Count == 2);
        // Leaves time for a third attempt, which must not come.
        host.Run(5);

        Assert.False(slot.Container.Active);
        Assert.Equal(error is null ? [] : [error, error], Errors(host));
    }

    /// <summary>
    /// Each kind of stored file is a different trap: opening a FIFO can block for lack of a writer,
    /// /dev/zero has no end, and the cut GIF starts well but breaks off after 40 bytes.
    /// </summary>
    [Theory]
    [InlineData("a FIFO")]
    [InlineData("a link to /dev/zero")]
    [InlineData("a cut GIF")]
    public void AStoredVideoThatCannotBeReadOrPlayed_IsFetchedAgainWhole_ThoughItsTagIsStillGood(string stored)
    {
        // Filled in further down, before the game starts. The server's answer reads the variable
        // at the time of each request, so it sends the real clip by then.
        var clip = "";
        // The stored file is usually found wanting while the server still weighs its tag.
        using var server = new LoopbackServer(head =>
        {
            // A request without a tag gets the whole clip. One with a tag is told that its copy is
            // still good, which here is wrong for the file on disk.
            if (!head.Contains("If-None-Match"))
                return LoopbackServer.Reply(200, clip, "ETag: \"v2\"\r\n");
            Thread.Sleep(300);
            return LoopbackServer.Reply(304);
        });
        var url = server.Url + "a.gif";
        using var host = new HeadlessHost(
            catalog: Serving(Document(("cp_lobby_android", Feature([Banner("a", bannerUrl: url)]))))
        );
        host.WriteSettings(new { requestTimeoutSeconds = 60 });
        // Latin-1 maps each byte to one character and back, so the binary clip passes through a
        // string unharmed.
        clip = Encoding.Latin1.GetString(WebDocument.Find(new Uri(Clip))!.Body);
        var folder = Directory.CreateDirectory(Path.Combine(host.World.DataFolder, "Temporary", "crosspromo"));
        // The name is built from the address and the tag, so the cache takes the planted file for
        // its own copy with the tag v1.
        var planted = Path.Combine(folder.FullName, CacheNameConverter.FileName(url, "v1"));
        if (stored == "a FIFO")
            Process.Start("mkfifo", planted).WaitForExit();
        else if (stored == "a link to /dev/zero")
            File.CreateSymbolicLink(planted, "/dev/zero");
        else
            File.WriteAllBytes(planted, Encoding.Latin1.GetBytes(clip[..40]));

        var slot = host.StartGame().Get<MainScreenWindowView>().CrossPromoView;
        slot.Show();
        LoopbackServer.RunUntil(host, () => slot.Container.Active);

        // The first request asks about the stored copy. The second carries no tag, as with one the
        // server would again answer that nothing has changed.
        Assert.Equal(
            ["If-None-Match: \"v1\"", null],
            server.Requests.Select(head => head.Split("\n").SingleOrDefault(line => line.StartsWith("If-None-Match")))
        );
        // The second waited for the first, as both write the same partial file.
        Assert.Equal(1, server.Busiest);
        var file = Assert.Single(folder.GetFiles());
        Assert.Equal(clip.Length, file.Length);
        // The link itself must have been replaced by a regular file, not written through.
        Assert.Null(file.LinkTarget);
        Assert.Single(Errors(host));
    }

    /// <summary>
    /// A failed download must wait 30 seconds, and it is the next offer after that which starts the
    /// new attempt.
    /// </summary>
    [Fact]
    public void AVideoWhoseDownloadFailed_IsFetchedAgainWhenTheSlotIsOfferedAfterItsWait()
    {
        var cut = true;
        var clip = "";
        // Promises 900 bytes and sends five, so the download breaks off although the status is
        // 200.
        using var server = new LoopbackServer(_ =>
            cut ? "HTTP/1.1 200 OK\r\nContent-Length: 900\r\n\r\nshort" : LoopbackServer.Reply(200, clip)
        );
        using var host = new HeadlessHost(
            catalog: Serving(Document(("cp_lobby_android", Feature([Banner("a", bannerUrl: server.Url + "a.webp")]))))
        );
        host.WriteSettings(new { requestTimeoutSeconds = 60 });
        clip = Encoding.Latin1.GetString(WebDocument.Find(new Uri(Clip))!.Body);
        var lobby = host.StartGame().Get<MainScreenWindowView>();
        LoopbackServer.RunUntil(
            host,
            () => host.Log.Exists(entry => entry.Message.StartsWith("Error while downloading"))
        );
        // From here the server would deliver the whole clip, so only the waiting time can hold it
        // back.
        cut = false;

        // The lobby is shown at 29 and at 30 seconds. The total of two requests below proves that
        // the earlier offer asked for nothing.
        foreach (var wait in (int[])[29, 1])
        {
            Assert.False(lobby.CrossPromoView.Container.Active);
            host.WallClock.Advance(TimeSpan.FromSeconds(wait));
            lobby.Show();
        }
        LoopbackServer.RunUntil(host, () => lobby.CrossPromoView.Container.Active);
        Assert.Equal(2, server.Requests.Count);
    }

    /// <summary>
    /// Markup from the server must appear as plain characters, and each kind of line break as one
    /// space, with the pair of carriage return and line feed counting as a single break.
    /// </summary>
    [Fact]
    public void AServersTextsShowAsTheyStand_EachOnItsOneLine()
    {
        var banner = new
        {
            package = "a",
            weight = new[] { new { segment = "default", value = 1 } },
            content = new[]
            {
                new
                {
                    segment = "default",
                    header = "<size=300>Hi",
                    footer = "Hop\nthe\r\nclouds\u2028and\u2029sky",
                    playButton = "<size=400>GO",
                    bannerUrl = Clip,
                },
            },
        };
        using var host = Lobby(Feature([banner]), out var slot);
        slot.Show();
        LoopbackServer.RunUntil(host, () => slot.Container.Active);

        Label[] copies = [slot.HeaderCopy, slot.FooterCopy, slot.CtaButtonCopy];
        Assert.Equal(["<size=300>Hi", "Hop the clouds and sky"], copies[..2].Select(copy => copy.ShownText));
        // Too long for the button, it is cut.
        Assert.StartsWith("<size=4", slot.CtaButtonCopy.ShownText);
        // The text's height divided by the line height gives the font size only for a single line;
        // two lines would give double.
        Assert.All(copies, copy => Assert.Equal(copy.ShownFontSize, copy.TextSize.Y / copy.LineHeight, 0.01));
    }

    [Fact]
    public void BannersArePickedInProportionToTheirWeights()
    {
        using var host = new HeadlessHost();
        // Zero and negative weights must not be picked at all. The other two share the picks one
        // to three.
        var banners = ((float[])[0, -50, 1, 3]).Select(weight => default(CrossPromoData) with { Weight = weight });
        var picks = Enumerable
            .Range(0, 2000)
            .CountBy(_ => CrossPromoModel.GetWeightedBanner(banners)!.Value.Weight)
            .ToDictionary();

        Assert.Equal([1, 3], picks.Keys.Order());
        // Three quarters of 2000 picks is 1500. The spread is about 19, so 80 either way leaves
        // room for some four times that and chance should hardly ever fail the test.
        Assert.InRange(picks[3], 1420, 1580);
    }

    private static List<string> Errors(HeadlessHost host) =>
        [.. host.Log.Where(entry => entry.Level == LogLevel.Error).Select(entry => entry.Message)];

    /// <summary>
    /// The caller owns the returned host and must dispose it. The game has already started by then,
    /// so the slot may be loading its clip.
    /// </summary>
    private static HeadlessHost Lobby(object feature, out CrossPromoView slot)
    {
        var host = new HeadlessHost(catalog: Serving(Document(("cp_lobby_android", feature))));
        slot = host.StartGame().Get<MainScreenWindowView>().CrossPromoView;
        return host;
    }
}
