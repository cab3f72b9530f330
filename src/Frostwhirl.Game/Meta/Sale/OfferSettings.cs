namespace Game.Offer;

public enum OfferType
{
    Locked,
    Jackpot,
    Good,
    Bad,
}

/// <summary>What one card hides.</summary>
public readonly record struct OfferData(OfferType OfferType, int CoinsCount)
{
    public bool IsJackpot => OfferType == OfferType.Jackpot;
}

public sealed class OfferSettings
{
    public const string ResourcePath = "Settings/OfferSettings";

    /// <summary>The offers of one visit, at least one for each card.</summary>
    public required IReadOnlyList<OfferData> OfferPreset { get; init; }

    /// <summary>What an advert multiplies the jackpot by.</summary>
    public required int RewardMultiplier { get; init; }

    /// <summary>The offers after the very first level, in the order they come, whichever cards are tapped.</summary>
    public required IReadOnlyList<OfferType> FirstLevelPreset { get; init; }

    /// <summary>A locked offer of no coins when the preset has none of that type.</summary>
    public OfferData GetOffer(OfferType type) => OfferPreset.FirstOrDefault(offer => offer.OfferType == type);
}
