using Integration.Remote;

namespace Game.Ingredients;

/// <summary>When ingredients open by play, and when and for how much the others are offered.</summary>
public sealed class IngredientsRemoteConfig : RemoteSO
{
    public const string ResourcePath = "Settings/IngredientsRemoteConfig";

    [RemoteFieldName("ingredient_unlock_level_sequence"), RemoteRange(1, RemoteRanges.Levels)]
    public string IngredientUnlockLevelSequence { get; set; } = "";

    /// <summary>How many levels longer the wait for the offer grows each time.</summary>
    [RemoteFieldName("offer_level_delay"), RemoteRange(0, RemoteRanges.Levels)]
    public int OfferLevelDelay { get; set; }

    [RemoteFieldName("offer_level_offset"), RemoteRange(0, RemoteRanges.Levels)]
    public int OfferLevelOffset { get; set; }

    [RemoteFieldName("ad_coins_reward"), RemoteRange(1, RemoteRanges.Coins)]
    public int CoinsRewardByAds { get; set; }

    [RemoteFieldName("ingredient_prices"), RemoteRange(0, RemoteRanges.Coins)]
    public string IngredientPrices { get; set; } = "";

    /// <summary>The level, counted from 1, whose win opens each item of the unlock sequence. Never empty.</summary>
    public int[] UnlockLevels { get; private set; } = [];

    /// <summary>Coins, by price key.</summary>
    public Dictionary<string, int> StoredPrices { get; set; } = [];

    protected override void OnUpdatedCalled()
    {
        UnlockLevels = ReadNumbers(nameof(IngredientUnlockLevelSequence));
        StoredPrices = ReadJson<Dictionary<string, int>>(
            nameof(IngredientPrices),
            prices => prices.Values.All(IsInRange(nameof(IngredientPrices)))
        );
    }
}
