namespace Game.Cafe;

/// <summary>Passes the events of a character's take animation up to the customer it belongs to, if any.</summary>
public sealed class CustomerAnimatorProxy : Component
{
    private Customer? _customer;

    public void TakeEvent() => _customer?.OnCoffeeTake();

    public void StartTurnRight() => _customer?.OnStartTurnRight();

    public void EndTurnRight() => _customer?.OnTurnedRight();

    protected override void OnCreate() => _customer = Object.FindAbove<Customer>();
}
