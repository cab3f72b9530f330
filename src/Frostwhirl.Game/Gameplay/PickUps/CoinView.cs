/*
 * Moves a coin every frame until Hit freezes it and tells the listener, which then has
 * PlayCollectAnimation remove it.
 */
using Frostwhirl.Engine.Physics;

namespace Game.PickUps;

/// <summary>A coin on the table, which may move in a pattern until it is touched.</summary>
public sealed class CoinView : PickUpView, IUpdatable
{
    private bool _canMove = true;

    public event Action<CoinView>? OnCollected;

    public AbstractObjectBehaviour? ObjectBehaviour { get; init; }
    public AbstractMovable? Movable { get; init; }
    public Vector3 CurrentPosition => View.Position;

    public void Update()
    {
        if (_canMove)
            ObjectBehaviour?.Turn(Movable);
    }

    public override void Hit()
    {
        _canMove = false;
        OnCollected?.Invoke(this);
    }

    public void PlayCollectAnimation()
    {
        // The collider goes first, so that nothing touches the coin again while it bounces and
        // shrinks.
        Object.FindBelow<Collider>()?.Enabled = false;
        CollectAnimation.Play(() => Object.Active = false);
    }
}
