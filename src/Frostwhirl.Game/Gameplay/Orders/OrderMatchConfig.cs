using Game.Stages;

namespace Game.Orders;

/// <summary>How a level's results become its match percent.</summary>
/// <param name="StartMatchPercent">The percent of a perfect dessert.</param>
public sealed record OrderMatchConfig(float StartMatchPercent, float AdditivePercentFrom, float AdditivePercentTo)
{
    public const string ResourcePath = "OrderMatchConfig";

    /// <summary>What is added to or taken from a deduction, so that scores are not always round numbers.</summary>
    public float RandomAdditivePercent => Chance.Range(AdditivePercentFrom, AdditivePercentTo);

    /// <summary>The match percent, 0 to 100, of an order with a number of categories.</summary>
    public int PercentOf(IEnumerable<PendulumResult> results, int categories)
    {
        var step = StartMatchPercent / categories;
        var percent = StartMatchPercent;
        foreach (var result in results.Where(result => result != PendulumResult.Good))
            percent -=
                (result == PendulumResult.Medium ? step / 2 : step)
                + RandomAdditivePercent * (Chance.Range(0, 2) * 2 - 1);
        return (int)MathF.Round(Math.Clamp(percent, 0, 100), MidpointRounding.ToEven);
    }
}
