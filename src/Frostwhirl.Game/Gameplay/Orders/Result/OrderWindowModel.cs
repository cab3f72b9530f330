/*
 * Scores the finished level through OrderMatchService and pairs the percent with a smiley for the
 * window.
 */
using Core.Data;
using Game.Orders;
using UI.Reactions;

namespace UI.Windows.Order;

public sealed record OrderWindowData(int MatchPercent, SmileType SmileType);

public sealed class OrderWindowModel(OrderMatchService orderMatch, DataContainer dataContainer)
{
    /// <summary>Counted from 1.</summary>
    public int CurrentLevel => dataContainer.GetData<LevelData>().CurrentLevelForView;

    /// <summary>
    /// 50 is still negative, 51 to 74 neutral, and 75 or more positive.
    /// </summary>
    public static SmileType GetType(int percent) =>
        percent switch
        {
            <= 50 => SmileType.Negative,
            < 75 => SmileType.Neutral,
            _ => SmileType.Positive,
        };

    /// <summary>Scores the level, which can be done only once.</summary>
    public OrderWindowData Data()
    {
        // MatchOrder uses up the results, so a second call would give 0 and a negative smiley.
        var percent = orderMatch.MatchOrder();
        return new(percent, GetType(percent));
    }
}
