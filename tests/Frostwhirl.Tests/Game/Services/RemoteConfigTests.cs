/*
 * Checks how remote values reach the game's configuration objects: from a served document or
 * straight through SendRemoteValues, into copies made from the loaded assets. A usable value
 * replaces the one in the copy, while an unusable one is logged with its key and leaves the
 * previous value in place. The Ranges table drives the boundary test, and a reflection test
 * compares that table with the attributed properties of the assets from RemoteAssets. RemoteForm
 * and KeyedProperty let one test body serve keys of different shapes.
 */
using System.Reflection;
using Core.Data;
using Core.Utilities;
using DailyQuests;
using DaysSystem;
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
        // The lambda reads the variable document at each request, so assigning it below changes
        // what the same server answers to Refresh.
        using var server = new LoopbackServer(_ => LoopbackServer.Reply(200, document));
        _host.WriteSettings(new { remoteSettingsUrl = server.Url, requestTimeoutSeconds = 60 });
        var config = _host.StartProject().Resolve<GameRemoteConfig>();

        // The flag is true in the asset, so its turning false tells that the document has been
        // applied.
        _host.StepUntil(() => !config.InterEnabled);
        document = "<html>";
        var refresh = Outside.RemoteSettings.Refresh();
        _host.StepUntil(() => refresh.IsCompletedSuccessfully);

        Assert.Equal([5, 7], config.CupPrices);
        Assert.Equal(Asset.InterTimeout, config.InterTimeout);
        Assert.True(Asset.InterEnabled);
    }

    /// <summary>
    /// Among the bad values, 1.5 is not whole, 3,000,000,000 exceeds the int maximum of
    /// 2,147,483,647, and 0 is no boolean. The eight chest rewards are each within 1 to 99,999, so
    /// it is their count that is refused.
    /// </summary>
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
        // Good values go first to give the copy a previous value to keep; gift_level_count then
        // travels with the bad value to show that one refusal does not stop the rest.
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

    // Every remote number, with the least and the most that the game works with.
    public static TheoryData<string, int, int> Ranges =>
        new()
        {
            { "inter_timeout", 0, 86_400 },
            { "rewarded_timeout", 0, 86_400 },
            { "ad_inter_level", 1, 100_000 },
            { "chests_reward", 1, 99_999 },
            { "gift_level_count", 1, 100_000 },
            { "cup_inventory_price", 0, 99_999 },
            { "daily_quest_refresh_timer", 3_600, 86_400 },
            { "rate_us_level_to_show", 0, 100_000 },
            { "rate_us_level_delay", 1, 100_000 },
            { "rate_us_level_to_show_after_update", 0, 100_000 },
            { "ingredient_unlock_level_sequence", 1, 100_000 },
            { "offer_level_delay", 0, 100_000 },
            { "offer_level_offset", 0, 100_000 },
            { "ad_coins_reward", 1, 99_999 },
            { "ingredient_prices", 0, 99_999 },
            { "days_unlock_config", 1, 100 },
            { "days_unlock_coins_reward", 1, 99_999 },
        };

    [Theory]
    [MemberData(nameof(Ranges))]
    public void ARemoteNumberIsTakenWithinItsRange_AndRefusedByKeyOutside_KeepingThePreviousValue(
        string key,
        int least,
        int most
    )
    {
        var (asset, property) = KeyedProperty(key);
        var config = asset.InitAndClone<RemoteSO>();
        // The asset's own value must lie in the range too, and most comes last, so the copy holds
        // it when the refusals below begin.
        foreach (var number in (object[])[property.GetValue(asset)!, least, most])
        {
            _host.SendRemoteValues((key, RemoteForm(key, number)));
            Assert.Equal(RemoteForm(key, number), property.GetValue(config));
            Assert.DoesNotContain(_host.Log, entry => entry.Level == LogLevel.Error);
        }

        // Both neighbours of the range must leave most in place: for inter_timeout, -1 and 86,401
        // are refused and 86,400 stays. Clearing the log lets Assert.Single count the error of one
        // number at a time.
        foreach (var number in (int[])[least - 1, most + 1])
        {
            _host.SendRemoteValues((key, RemoteForm(key, number)));
            Assert.Equal(RemoteForm(key, most), property.GetValue(config));
            Assert.Single(_host.Log, entry => entry.Level == LogLevel.Error && entry.Message.Contains($"\"{key}\""));
            _host.Log.Clear();
        }
    }

    /// <summary>
    /// Fails when a keyed property has no row in Ranges, or a row has no property, since both
    /// sorted name lists must be equal. Booleans and the InterPlacements properties are left out,
    /// as they have no numeric range.
    /// </summary>
    [Fact]
    public void EveryRemoteNumberHasARange()
    {
        var keyed = RemoteAssets()
            .SelectMany(config => config.GetType().GetProperties())
            .Where(info => info.PropertyType != typeof(bool) && !info.Name.StartsWith("InterPlacements"))
            .Select(info => info.GetCustomAttribute<RemoteFieldNameAttribute>()?.Name)
            .OfType<string>();
        Assert.Equal(keyed.Order(), Ranges.Select(row => (string)row[0]).Order());
    }

    [Fact]
    public void AQuestPeriodOfNothingIsRefused_AndTheQuestsLastTheirDefaultDay()
    {
        using var scope = _host.World.Enter();
        var document = """{ "daily_quest_refresh_timer": 0, "ad_inter_enabled": false }""";
        using var server = new LoopbackServer(_ => LoopbackServer.Reply(200, document));
        _host.WriteSettings(new { remoteSettingsUrl = server.Url, requestTimeoutSeconds = 60 });
        var game = _host.StartGame();
        var saved = game.Record<DailyQuestData>();
        // The refused period gives no visible change to wait for, so ad_inter_enabled in the same
        // document marks the moment it has been applied.
        _host.StepUntil(() => !game.Get<GameRemoteConfig>().InterEnabled);
        _host.Step();
        var (quests, refresh) = (saved.ActiveQuests, saved.RefreshTime);

        _host.Run(10);
        Assert.Same(quests, saved.ActiveQuests);
        Assert.Equal(refresh, saved.RefreshTime);
        Assert.InRange(
            saved.RefreshTime - Clock.UtcNow.ToUnixTime(),
            Asset.DailyQuestRefreshTimer - 30,
            Asset.DailyQuestRefreshTimer
        );
        Assert.Contains(_host.Log, entry => entry.Level == LogLevel.Error && entry.Message.Contains("daily_quest"));
    }

    /// <summary>
    /// Here the bad value arrives before the copy exists, the reverse of the tests above, so the
    /// new copy must not pick it up.
    /// </summary>
    [Fact]
    public void ACopyMadeAfterABadValueArrivedStartsFromTheAsset()
    {
        _host.SendRemoteValues(("cup_inventory_price", "free"));

        Assert.Equal(Asset.InventoryCupPrices, string.Join(',', Asset.InitAndClone<GameRemoteConfig>().CupPrices));
    }

    /// <summary>
    /// The expected number is a position in the list: for "a default b", segment b gives 2 although
    /// default comes earlier, and c falls back to default at 1.
    /// </summary>
    [Theory]
    [InlineData("a default b", "b", 2)]
    [InlineData("a default b", "c", 1)]
    [InlineData("a a", "a", 0)]
    [InlineData("a b", "c", null)]
    public void ASegmentGetsItsFirstMatch_ElseTheDefault_ElseNothing(string list, string segment, int? expected) =>
        Assert.Equal(expected, list.Split().Select((id, i) => new Entry(id, i)).ToList().GetSegment(segment)?.Index);

    /// <summary>
    /// Text is returned first and unchanged, because the asset's own lists are already in remote
    /// form. Numbers are wrapped as their key expects; the comma lists share ChestCount entries,
    /// since chests_reward refuses a wrong count.
    /// </summary>
    private static object RemoteForm(string key, object number) =>
        key switch
        {
            _ when number is string text => text,
            "ingredient_prices" => $$"""{"A1":{{number}}}""",
            "days_unlock_config" => $$"""{"value":[{{number}}]}""",
            "chests_reward" or "cup_inventory_price" or "ingredient_unlock_level_sequence" => string.Join(
                ',',
                Enumerable.Repeat(number, GameRemoteConfig.ChestCount)
            ),
            _ => number,
        };

    /// <summary>
    /// A new remote asset type has to be listed here, or its keys escape
    /// EveryRemoteNumberHasARange.
    /// </summary>
    private static RemoteSO[] RemoteAssets() =>
        [
            Asset,
            Assets.Load<RateUsRemoteConfig>(RateUsRemoteConfig.ResourcePath),
            Assets.Load<IngredientsRemoteConfig>(IngredientsRemoteConfig.ResourcePath),
            Assets.Load<DaysRemoteConfig>(DaysRemoteConfig.ResourcePath),
        ];

    /// <summary>
    /// Single throws unless exactly one property in the assets carries the key, so an unknown or
    /// doubled key fails the test.
    /// </summary>
    private static (RemoteSO Asset, PropertyInfo Property) KeyedProperty(string key) =>
        RemoteAssets()
            .SelectMany(asset => asset.GetType().GetProperties().Select(info => (asset, info)))
            .Single(pair => pair.info.GetCustomAttribute<RemoteFieldNameAttribute>()?.Name == key);

    private sealed record Entry(string SegmentId, int Index) : ISegmentable;
}
