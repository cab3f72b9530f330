/*
 * Checks the two connection watchers and the two geolocation clients against a simulated network
 * or a loopback server. Each test starts its own host, changes what the network answers, lets
 * simulated time pass and compares how the two counterparts react. The differences between them
 * are deliberate expectations here, so a change that makes them agree will fail.
 */
using Frostwhirl.Platform;
using GDPR;
using Integration.Connectivity;
using Statnova.Utils.Geolocation;

namespace Frostwhirl.Tests.Game.Services;

public class ConnectivityTests
{
    [Fact]
    public void BothWatchersFindAConnectionWithinFiveSeconds_ButOnlyTheTrackerNoticesItsLossUnasked()
    {
        using var host = new HeadlessHost();
        // Set before the start, so that coming online later counts as a change for both.
        Outside.Web.IsOffline = true;
        var service = host.StartProject().Resolve<ConnectivityService>();
        var changes = new List<string>();
        service.ConnectivityChanged += () => changes.Add($"service {service.HasConnection}");
        NetworkConnectionTracker.OnConnectivityChangedEvent += connected => changes.Add($"tracker {connected}");

        Outside.Web.IsOffline = false;
        // Nothing may be reported at 4.8 seconds; by 10.8 both must have found the connection.
        host.Run(4.8f);
        Assert.Empty(changes);
        host.Run(6);
        Outside.Web.IsOffline = true;
        host.Run(11);
        // The two watch independently, so the entries are sorted before comparing. The missing
        // "service False" shows that the service has not noticed the loss by itself.
        Assert.Equal(["service True", "tracker False", "tracker True"], changes.Order());

        // A second call while the first is pending must return the same check. It is this explicit
        // check that makes the service report the loss.
        var check = service.Check();
        Assert.Same(check, service.Check());
        host.Step();
        Assert.False(check.Outcome);
        Assert.Equal("service False", changes[^1]);
    }

    [Theory]
    [InlineData(200, true)]
    [InlineData(404, false)]
    public void AnErrorStatusIsOfflineForTheServiceOnly(int status, bool connected)
    {
        using var host = new HeadlessHost();
        using var server = new LoopbackServer(_ => LoopbackServer.Reply(status));
        host.WriteSettings(new { connectivityProbeUrl = server.Url, requestTimeoutSeconds = 60 });

        var check = host.StartProject().Resolve<ConnectivityService>().Check();
        // Waits for the tracker to be connected in both cases: a 404 still proves to it that a
        // server was reached.
        host.StepUntil(() => check.IsCompleted && NetworkConnectionTracker.HasConnection);

        Assert.Equal(connected, check.Outcome);
        Assert.All(server.Requests, head => Assert.StartsWith("HEAD ", head));
    }

    /// <summary>
    /// A null manager code stands for a request that ended in an exception, while an empty one
    /// means that it finished without a country.
    /// </summary>
    [Theory]
    [InlineData(200, """{ "country": "Peru", "countryCode": "PE" }""", "PE", "PE")]
    [InlineData(200, "<html>", "n/a", "")]
    [InlineData(500, """{ "countryCode": "PE" }""", "n/a", null)]
    public void EachGeolocationClientAsksOnce_AndKeepsEvenAFailure(
        int status,
        string body,
        string checkerCode,
        string? managerCode
    )
    {
        using var host = new HeadlessHost();
        using var server = new LoopbackServer(_ => LoopbackServer.Reply(status, body));
        host.WriteSettings(new { geolocationUrl = server.Url, requestTimeoutSeconds = 60 });
        var (checker, manager) = (new GeolocationChecker(), new GeolocationManager());

        // The second round must give the same results without asking again, so two clients make
        // two requests and not four.
        for (var i = 0; i < 2; i++)
        {
            var (place, segment) = (checker.GetData(), manager.GetIpGeoData().RequestGeoDataAsync());
            host.StepUntil(() => place.IsCompleted && segment.IsCompleted);
            Assert.Equal(checkerCode, place.Outcome.CountryCode);
            Assert.Equal(managerCode, segment.IsFaulted ? null : manager.CountryCode);
        }
        Assert.Equal(2, server.Requests.Count);
    }
}
