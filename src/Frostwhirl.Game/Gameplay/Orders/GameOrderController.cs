namespace Game.Orders;

/// <summary>Hands a finished dessert from one parent to another.</summary>
public sealed class GameOrderController
{
    private GameOrderView? _view;

    public void Bind(GameOrderView view) => _view = view;

    public void SetOrderParent(Transform parent) => _view?.SetParent(parent);
}

/// <summary>Marks the root of a dessert.</summary>
public sealed class GameOrderView : Component
{
    /// <summary>Keeps its local pose, and so jumps to the new parent.</summary>
    public void SetParent(Transform parent) => Transform.SetParent(parent, keepWorldPose: false);
}
