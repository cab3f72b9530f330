using Core.Data;
using CorvaneCommon.UserProfile;
using Game.Ingredients;
using Shop.Data;

namespace UI.Windows.IngredientOffer;

/// <summary>When the offer is due, what it holds and what that costs. The end of the chain saves its changes.</summary>
public sealed class IngredientOfferWindowModel(
    DataContainer dataContainer,
    IngredientsRemoteConfig remoteConfig,
    UnlockIngredientsConfig unlockIngredientsConfig,
    BaseUserProfileModel profile
)
{
    private const int MostOffers = 3;

    private readonly ShopInventory _inventory = dataContainer.GetData<ShopInventory>();
    private readonly UserGameData _counters = dataContainer.GetData<UserGameData>();
    private readonly UnlockByOfferData _stock = unlockIngredientsConfig.GetData<UnlockByOfferData>() ?? new();

    public IngredientOfferWindowData CurrentData { get; private set; } = new([], 0);

    /// <summary>The wait grows with every showing.</summary>
    public bool IsAvailable()
    {
        // The level just played has not been counted yet.
        var levelsPassed = _counters.LevelsPassedFromIngredientOffer + 1;
        var wait =
            remoteConfig.OfferLevelOffset + (long)remoteConfig.OfferLevelDelay * _counters.IngredientOfferShowCount;
        return levelsPassed >= wait && ClosedItemsCount() > 0;
    }

    public IngredientOfferWindowData GetData()
    {
        CurrentData = new(GetOfferData(), remoteConfig.CoinsRewardByAds);
        UpdateData();
        return CurrentData;
    }

    public void ApplyOpenWindow()
    {
        _counters.LevelsPassedFromIngredientOffer = 0;
        _counters.IngredientOfferShowCount++;
    }

    public bool TryBuyItem(IngredientOfferData offer)
    {
        if (offer.SoldOut || !profile.TryUpdateWallet(Currencies.COINS, -offer.Price))
            return false;

        _inventory.OpenItem(offer.ItemId);
        offer.SoldOut = true;
        UpdateData();
        return true;
    }

    /// <summary>The coins for an advert have reached the wallet.</summary>
    public void ApplyRewarded() => UpdateData();

    /// <summary>Holds every offer against the wallet again.</summary>
    private void UpdateData()
    {
        foreach (var offer in CurrentData.OfferDatas)
            offer.Available = profile.GetCurrencyCount(Currencies.COINS) >= offer.Price;
    }

    private int ClosedItemsCount() => _stock.GetShopItems().Count(IsClosed);

    /// <summary>Goes round the sequences, taking the first closed item of each.</summary>
    private List<IngredientOfferData> GetOfferData()
    {
        var work = FillData();
        var limit = Math.Min(MostOffers, ClosedItemsCount());
        var offers = new List<IngredientOfferData>();
        while (offers.Count < limit)
        {
            for (var i = 0; i < work.Count && offers.Count < limit; i++)
            {
                if (HasClosedItem(work[i].Sequence))
                    offers.Add(TakeOffer(work[i]));
                else
                    work.RemoveAt(i);
            }
        }

        return offers;
    }

    /// <summary>Copies of the sequences that still have something to offer.</summary>
    private List<IngredientOfferSequence> FillData() =>
        [
            .. _stock
                .IngredientOfferSequence.Where(entry => HasClosedItem(entry.Sequence))
                .Select(entry => entry with { Sequence = [.. entry.Sequence] }),
        ];

    // The next item moves up into the place of the one taken, so two from one sequence cost the same.
    private IngredientOfferData TakeOffer(IngredientOfferSequence entry)
    {
        var item = GetItem(entry.Sequence);
        var index = entry.Sequence.IndexOf(item);
        entry.Sequence.RemoveAt(index);
        return new()
        {
            ItemId = item.ID,
            Icon = item.ShopIcon.GetIcon(IconType.ShopIcon),
            Price = GetPrice($"{entry.Key}{index + 1}"),
        };
    }

    private int GetPrice(string key)
    {
        if (!remoteConfig.StoredPrices.TryGetValue(key, out var price))
            Log.Error("Could not find key " + key);
        return price;
    }

    private bool HasClosedItem(List<ShopItemData> items) => items.Exists(IsClosed);

    private ShopItemData GetItem(List<ShopItemData> items) => items.First(IsClosed);

    private bool IsClosed(ShopItemData item) => !_inventory.ItemOpened(item.ID);
}
