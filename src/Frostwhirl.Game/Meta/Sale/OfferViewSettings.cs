using Frostwhirl.Engine.Ui;
using Game.Offer;

namespace UI.Windows.Sell;

/// <summary>How a card looks for one type of offer.</summary>
public sealed record SellButtonData
{
    public required OfferType OfferType { get; init; }

    /// <summary>The card itself.</summary>
    public required Sprite ResultBgSprite { get; init; }

    /// <summary>The picture of the reward, if the face has one.</summary>
    public Sprite? OfferBgSprite { get; init; }

    /// <summary>The sign behind the title.</summary>
    public required Sprite TitleBgSprite { get; init; }

    public required Vector2 SizeDelta { get; init; }

    /// <summary>Where the number of coins goes.</summary>
    public Vector2 TextPosition { get; init; }

    /// <summary>The title's term. Its text may hold {0}: the card's place in the row, from 1.</summary>
    public required string ResultText { get; init; }

    /// <summary>The colour that the title is outlined in.</summary>
    public required Color ResultTextColor { get; init; }
}

public sealed class OfferViewSettings(params SellButtonData[] sellButtonDatas)
{
    /// <summary>The first face stands in for a type that has none.</summary>
    public SellButtonData GetData(OfferType type) =>
        Array.Find(sellButtonDatas, face => face.OfferType == type) ?? sellButtonDatas[0];
}
