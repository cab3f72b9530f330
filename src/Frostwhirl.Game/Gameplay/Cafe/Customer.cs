/*
 * Runs one customer's visit as a chain of tweens and animation events. SetPosition has to come
 * before StartOrder, which walks from door to counter, shows the order and then raises
 * OnCustomerDidShowOrder. FinishOrder only hides the order and sets the take trigger. The rest
 * waits for the animation, whose events arrive through CustomerAnimatorProxy: the dessert is
 * taken, the customer turns, then walks to the exit and is handed to its disposer.
 */
using Audio;
using Frostwhirl.Engine.Animation;
using Frostwhirl.Engine.Tweens;
using Game.Animators;
using Pool;

namespace Game.Cafe;

/// <summary>Walks in, shows an order, takes the dessert and walks out. The take animation paces the leaving.</summary>
public sealed class Customer : Component, IResourceObject
{
    public const string SpeedParameter = "speed";
    public const string ShowTrigger = "show";
    public const string TakeTrigger = "take";

    /// <summary>
    /// While this is null, the walk out ends without the customer being removed.
    /// </summary>
    private ICustomerDisposer? _disposer;
    private Vector3 _door;
    private Vector3 _counter;
    private Vector3 _exit;

    public event Action? OnCustomerDidShowOrder;
    public event Action? OnCustomerDidTakeCoffee;

    public required CustomerSettings CustomerSettings { get; init; }

    /// <summary>Scales the order bubble in and out.</summary>
    public required GameAnimator OrderAnimator { get; init; }

    public required Animator RootAnimator { get; init; }

    public void SetDisposer(ICustomerDisposer disposer) => _disposer = disposer;

    public void SetPosition(Vector3 door, Vector3 counter, Vector3 exit)
    {
        (_door, _counter, _exit) = (door, counter, exit);
        Transform.Position = door;
    }

    public void StartOrder()
    {
        TapticBroker.Vibrate(TaptickValue.ImpactLight);
        Tween
            .Sequence(this)
            .Append(Move(_door, _counter, CustomerSettings.InMoveTime))
            .Call(() => RootAnimator.SetTrigger(ShowTrigger))
            .Append(ShowOrder())
            .Call(() => OnCustomerDidShowOrder?.Invoke());
    }

    public Tween ShowOrder() => OrderAnimator.DoAnimation();

    public void HideOrder() => OrderAnimator.UndoAnimation();

    public void FinishOrder()
    {
        HideOrder();
        RootAnimator.SetTrigger(TakeTrigger);
    }

    public void OnCoffeeTake() => OnCustomerDidTakeCoffee?.Invoke();

    public void OnStartTurnRight() => Transform.RotateTo(CustomerSettings.RotateAngle, CustomerSettings.RotateTime);

    /// <summary>
    /// Sets out from the stored counter point, and calls the disposer only when the walk is
    /// complete.
    /// </summary>
    public void OnTurnedRight() =>
        Move(_counter, _exit, CustomerSettings.OutMoveTime).OnComplete(() => _disposer?.DisposeCustomer(this));

    /// <summary>
    /// One share drives both position and animation: at 0.25 the customer is a quarter of the way
    /// along, and the animator gets the curve's value at 0.25.
    /// </summary>
    public Tween Move(Vector3 from, Vector3 to, float time) =>
        Tween
            .Value(
                0,
                1,
                time,
                share =>
                {
                    Transform.Position = Maths.Lerp(from, to, share);
                    RootAnimator.Set(SpeedParameter, CustomerSettings.MoveCurve.Evaluate(share));
                }
            )
            .OwnedBy(this);
}
