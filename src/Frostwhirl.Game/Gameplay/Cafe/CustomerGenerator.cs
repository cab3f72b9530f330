/*
 * Creates customers from randomly picked templates and makes itself their disposer, so that each
 * can have its own object destroyed once it has walked out.
 */
using Pool;

namespace Game.Cafe;

public interface ICustomerDisposer
{
    void DisposeCustomer(Customer customer);
}

public sealed class CustomerGenerator(IResourceObjectFactory objectFactory, CustomersConfig config) : ICustomerDisposer
{
    public Customer CreateCustomer()
    {
        var customer = (Customer)objectFactory.Create(config.GetRandomCustomer());
        customer.SetDisposer(this);
        return customer;
    }

    public void RemoveCustomer(Customer customer) => customer.Object.Destroy();

    public void DisposeCustomer(Customer customer) => RemoveCustomer(customer);
}
