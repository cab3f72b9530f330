using Frostwhirl.Engine.Ui;

namespace UI.Windows.IngredientOffer;

/// <summary>One ingredient on offer. The model and the cell share the same object.</summary>
public sealed class IngredientOfferData
{
    public required string ItemId { get; init; }
    public required Sprite Icon { get; init; }
    public required int Price { get; init; }

    /// <summary>The wallet covered the price when it was last looked at.</summary>
    public bool Available { get; set; }

    /// <summary>Bought during this showing.</summary>
    public bool SoldOut { get; set; }
}

public sealed record IngredientOfferWindowData(List<IngredientOfferData> OfferDatas, int RewardedCoins);
