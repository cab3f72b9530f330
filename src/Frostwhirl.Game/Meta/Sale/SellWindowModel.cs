using Core.Data;
using CorvaneCommon.UserProfile;
using Game.Offer;

namespace UI.Windows.Sell;

/// <summary>A card, by its place in the row, and the offer that it turns out to hide.</summary>
public readonly record struct SellWindowData(int OfferNumber, OfferData Offer);

/// <summary>The offers of one visit to the card game.</summary>
public sealed class SellWindowModel(OfferSettings settings, BaseUserProfileModel profile, DataContainer dataContainer)
{
    private List<OfferData> _offers = [];

    public int OpenedOffers { get; private set; }
    public bool IsFirstLevel => dataContainer.GetData<LevelData>().CurrentLevel == 0;
    public bool ShowTutorial => IsFirstLevel && OpenedOffers == 0;

    /// <summary>Only the first card of a visit is free.</summary>
    public bool OfferByRewarded => OpenedOffers > 0;

    public void CreateData()
    {
        _offers = IsFirstLevel ? [.. settings.FirstLevelPreset.Select(settings.GetOffer)] : RandomizeOffers();
        OpenedOffers = 0;
    }

    public SellWindowData OpenOffer(int offerNumber)
    {
        var offer = _offers[IsFirstLevel ? OpenedOffers : offerNumber];
        OpenedOffers = Math.Min(OpenedOffers + 1, _offers.Count);
        return new(offerNumber, offer);
    }

    /// <summary>What the multiplier adds to the coins that the jackpot card has paid already.</summary>
    public OfferData GetIncreasedJackpotOffer() =>
        new(OfferType.Jackpot, _offers.Find(offer => offer.IsJackpot).CoinsCount * (settings.RewardMultiplier - 1));

    /// <summary>Credits the wallet at once, with no coins flying.</summary>
    public void ApplyReward(int reward) => profile.TryUpdateWallet(Currencies.COINS, reward);

    private List<OfferData> RandomizeOffers()
    {
        List<OfferData> offers = [.. settings.OfferPreset];
        Chance.Dice.Shuffle(offers);
        return offers;
    }
}
