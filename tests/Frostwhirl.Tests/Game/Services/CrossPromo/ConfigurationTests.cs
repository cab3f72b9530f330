/*
 * Drives the cross-promo repository against a loopback HTTP server, with documents built by
 * PromoDocuments. Each test starts a headless host, writes its settings, resolves a repository
 * from a fresh container and steps the host until the returned tasks complete. One test checks how
 * a document is filtered and shared between callers, the other how a stored document survives bad
 * answers.
 */
using Corvane.CrossPromo;
using Frostwhirl.Engine.Injection;
using Installers;
using static Frostwhirl.Testing.LoopbackServer;
using static Frostwhirl.Tests.Game.Services.CrossPromo.PromoDocuments;

namespace Frostwhirl.Tests.Game.Services.CrossPromo;

public class ConfigurationTests
{
    [Fact]
    public void OneFetchServesEveryCaller_WithThisPlatformsSoundFeaturesForThePlayersCountry()
    {
        var document = Document(
            ("cp_broken_android", new { banners = 7 }),
            ("cp_text_android", "words"),
            ("cp_nodefault_android", Feature([Banner("a", segment: "country_fr")])),
            ("cp_file_android", Feature([Banner("a", bannerUrl: "file:///etc/passwd")])),
            ("cp_android", new { banners = new object?[] { null } }),
            ("cp_lobby_android", Feature([Banner("example.frostwhirl"), Banner("a", weight: 3)], clickLimit: 4)),
            ("cp_menu_ios", Feature([Banner("b")]))
        );
        using var server = new LoopbackServer(_ => Reply(200, document));
        using var host = new HeadlessHost();
        host.WriteSettings(new { requestTimeoutSeconds = 60 });
        var repository = Repository(server);

        var (lobby, menu) = (repository.GetCrossPromo("lobby"), repository.GetCrossPromo("menu"));
        host.StepUntil(() => lobby.IsCompleted && menu.IsCompleted);

        // Only one of the two lobby banners comes back: "example.frostwhirl" is dropped, and "a"
        // carries the header of its country_zz content rather than the default one. The menu
        // feature exists for ios alone, so menu is empty.
        Assert.True(lobby.Outcome is [{ Header: "a at home", Weight: 3, ClickLimit: 4 }]);
        Assert.Empty(menu.Outcome);
        Assert.Single(server.Requests);
        Assert.Equal(4, host.Log.Count(entry => entry.Message.Contains("is skipped")));
    }

    [Theory]
    [InlineData(204, "", true)]
    [InlineData(200, "", true)]
    [InlineData(200, "<html>Sign in to the network</html>", true)]
    [InlineData(200, "{}", true)]
    [InlineData(500, "", false)]
    public void TheLastSoundDocumentOutlivesABadAnswer(int status, string body, bool standsIn)
    {
        using var folder = new TemporaryFolder();
        Run(Reply(200, Document(("cp_lobby_android", Feature([Banner("a")])))));

        var spoilt = Run(Reply(status, body));
        if (standsIn)
            Assert.Single(spoilt.Outcome);
        else
            Assert.Throws<HttpRequestException>(() => spoilt.Outcome);
        // A third run with an empty answer still finds the first document, so the bad answer did
        // not replace it on disk.
        Assert.Single(Run(Reply(204)).Outcome);

        // Each run has its own server and host, so a document passes from one run to the next
        // through the shared data folder.
        Task<IReadOnlyList<CrossPromoData>> Run(string reply)
        {
            using var server = new LoopbackServer(_ => reply);
            using var host = new HeadlessHost(dataFolder: folder.Path);
            host.WriteSettings(new { requestTimeoutSeconds = 60 });
            var list = Repository(server).GetCrossPromo("lobby");
            host.StepUntil(() => list.IsCompleted);
            return list;
        }
    }

    private static CrossPromoRepository Repository(LoopbackServer server)
    {
        var container = new Container();
        container.Install(new CrossPromoInstaller(new CrossPromoConfig { ConfigurationUrl = server.Url }));
        return container.Resolve<CrossPromoRepository>();
    }
}
