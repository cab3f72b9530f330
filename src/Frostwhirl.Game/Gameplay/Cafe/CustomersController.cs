using Frostwhirl.Engine.Injection;

namespace Game.Cafe;

/// <summary>Brings customers to the counter and sends them away. One may come while the last is still leaving.</summary>
public sealed class CustomersController(CustomersView view, CustomerGenerator generator, SignalBus signalBus)
{
    private Customer? _activeCustomer;

    public void CreateNewCustomer()
    {
        _activeCustomer = generator.CreateCustomer();
        _activeCustomer.OnCustomerDidShowOrder += signalBus.FireIfDeclared<CustomerReadySignal>;
        view.SetCustomer(_activeCustomer);
    }

    public void HideOrder() => _activeCustomer?.HideOrder();

    public void RemoveCustomer()
    {
        if (_activeCustomer is not { } customer)
            return;

        _activeCustomer = null;
        customer.OnCustomerDidTakeCoffee += signalBus.FireIfDeclared<CustomerTakeOrderSignal>;
        Log.Info("Remove");
        customer.FinishOrder();
    }
}
