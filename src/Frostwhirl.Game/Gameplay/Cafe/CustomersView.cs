using Frostwhirl.Engine.Tweens;
using Game.Animators;

namespace Game.Cafe;

/// <summary>The customers' way through the café: from the door to the counter, and from there out of sight.</summary>
public sealed class CustomersView : Component
{
    public required GameAnimator DoorAnimator { get; init; }
    public required Transform StartPoint { get; init; }
    public required Transform BreakPoint { get; init; }
    public required Transform FinishPoint { get; init; }

    public void SetCustomer(Customer customer)
    {
        customer.SetPosition(StartPoint.Position, BreakPoint.Position, FinishPoint.Position);
        Tween.Sequence(customer).Append(DoorAnimator.DoAnimation()).Call(customer.StartOrder);
    }
}
