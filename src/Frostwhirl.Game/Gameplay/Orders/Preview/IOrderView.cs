using Game.Levels;

namespace Game.Orders;

/// <summary>The preview of one kind of dessert.</summary>
public interface IOrderView
{
    LevelType LevelType { get; }

    void Show();

    void Hide();

    void Draw(IReadOnlyList<OrderItem> order);

    void Clear();
}
