using Frostwhirl.Platform;
using Game.Ingredients;
using Integration.Remote;

namespace Frostwhirl.Tests.Game.Services;

public sealed class RemoteConfigTests : IDisposable
{
    private readonly HeadlessHost _host = new();

    private static GameRemoteConfig Asset => Assets.Load<GameRemoteConfig>(GameRemoteConfig.ResourcePath);

    public void Dispose() => _host.Dispose();

    [Fact]
    public void AFetchedDocumentOverwritesTheCopyAndNotTheAsset_AndRubbishLaterChangesNothing()
    {
        using var scope = _host.World.Enter();
        var document = """{ "ad_inter_enabled": false, "cup_inventory_price": "5, 7", "unknown": [1] }""";
        using var server = new LoopbackServer(_ => LoopbackServer.Reply(200, document));
        _host.WriteSettings(new { remoteSettingsUrl = server.Url, requestTimeoutSeconds = 60 });
        var config = _host.StartProject().Resolve<GameRemoteConfig>();

        LoopbackServer.RunUntil(_host, () => !config.InterEnabled);
        document = "<html>";
        var refresh = Outside.RemoteSettings.Refresh();
        LoopbackServer.RunUntil(_host, () => refresh.IsCompletedSuccessfully);

        Assert.Equal([5, 7], config.CupPrices);
        Assert.Equal(Asset.InterTimeout, config.InterTimeout);
        Assert.True(Asset.InterEnabled);
    }

    [Theory]
    [InlineData("inter_timeout", "soon")]
    [InlineData("inter_timeout", 1.5)]
    [InlineData("inter_timeout", 3_000_000_000)]
    [InlineData("inter_timeout", null)]
    [InlineData("ad_inter_enabled", 0)]
    [InlineData("cup_inventory_price", 100)]
    [InlineData("cup_inventory_price", "")]
    [InlineData("cup_inventory_price", "100,,300")]
    [InlineData("cup_inventory_price", "100,-5")]
    [InlineData("chests_reward", "1,2,3,4,5,6,7,8")]
    [InlineData("ad_inter_placements_android", "{")]
    [InlineData("ad_inter_placements_android", "")]
    [InlineData("ad_inter_placements_android", """{ "value": null }""")]
    public void AnUnusableValueIsLoggedByKey_ThePreviousOneStays_AndTheOthersApply(string key, object? value)
    {
        var config = Asset.InitAndClone<GameRemoteConfig>();
        _host.SendRemoteValues(("inter_timeout", 33), ("cup_inventory_price", "1,2"));

        _host.SendRemoteValues((key, value), ("gift_level_count", 77));

        Assert.Contains(_host.Log, entry => entry.Level == LogLevel.Error && entry.Message.Contains(key));
        Assert.Equal((33, true, 77), (config.InterTimeout, config.InterEnabled, config.GiftLevelCount));
        Assert.Equal([1, 2], config.CupPrices);
        Assert.Equal(Asset.ChestsReward, string.Join(',', config.ChestRewards));
        Assert.True(config.InterPlacements.HasPlacement("after_matching"));
    }

    [Theory]
    [InlineData("ingredient_unlock_level_sequence", "")]
    [InlineData("ingredient_unlock_level_sequence", "3,x")]
    [InlineData("ingredient_prices", "{")]
    [InlineData("ingredient_prices", "[60]")]
    [InlineData("ingredient_prices", """{ "A1": -60 }""")]
    [InlineData("ingredient_prices", """{ "A1": "free" }""")]
    public void AnUnusableIngredientListKeepsTheLastGoodOne(string key, string value)
    {
        var config = Assets
            .Load<IngredientsRemoteConfig>(IngredientsRemoteConfig.ResourcePath)
            .InitAndClone<IngredientsRemoteConfig>();
        _host.SendRemoteValues(("ingredient_unlock_level_sequence", "2,4"), ("ingredient_prices", """{ "A1": 5 }"""));

        _host.SendRemoteValues((key, value));

        Assert.Contains(_host.Log, entry => entry.Level == LogLevel.Error && entry.Message.Contains(key));
        Assert.Equal([2, 4], config.UnlockLevels);
        Assert.Equal(5, Assert.Single(config.StoredPrices).Value);
    }

    [Fact]
    public void ACopyMadeAfterABadValueArrivedStartsFromTheAsset()
    {
        _host.SendRemoteValues(("cup_inventory_price", "free"));

        Assert.Equal(Asset.InventoryCupPrices, string.Join(',', Asset.InitAndClone<GameRemoteConfig>().CupPrices));
    }

    [Theory]
    [InlineData("a default b", "b", 2)]
    [InlineData("a default b", "c", 1)]
    [InlineData("a a", "a", 0)]
    [InlineData("a b", "c", null)]
    public void ASegmentGetsItsFirstMatch_ElseTheDefault_ElseNothing(string list, string segment, int? expected) =>
        Assert.Equal(expected, list.Split().Select((id, i) => new Entry(id, i)).ToList().GetSegment(segment)?.Index);

    private sealed record Entry(string SegmentId, int Index) : ISegmentable;
}
