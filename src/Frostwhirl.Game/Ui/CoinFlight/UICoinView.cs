/*
 * A coin's life runs in a circle through its pool. Factory.Create takes one out, Init places it at
 * full landing size and starts Move, and the end of that tween calls Dispose, which hands the coin
 * back to the pool that OnSpawned remembered. Caller code has only to create and initialise a
 * coin, since the flight itself ends the loan.
 */
using Frostwhirl.Engine.Injection;
using Frostwhirl.Engine.Tweens;
using Frostwhirl.Engine.Ui;

namespace UI.CoinFlight;

public readonly record struct CoinSpawnPositions(Vector2 StartPosition, Vector2 MiddlePosition, Vector2 EndPosition);

/// <summary>One flying coin: it spins out of the burst, darts to the coins bar and goes back to its pool.</summary>
public sealed class UICoinView : Component, IPoolable, IDisposable
{
    private const float SpreadDuration = 0.4f;
    private const float ShortestDart = 0.25f;
    /// <summary>
    /// The slowest coin takes 0.4 + 0.35 = 0.75 seconds, just inside the 0.8 that CoinsSpawnerView
    /// waits before its callback. Lengthen either leg and that wait must grow too.
    /// </summary>
    private const float LongestDart = 0.35f;
    private const float LeastSpin = 180;
    private const float MostSpin = 360;

    private IItemPool? _pool;

    public required AnchoredRect TargetTransform { get; init; }
    public required Vector2 MiddleSize { get; init; }

    /// <summary>Its size as it sets out and as it lands.</summary>
    public required Vector2 EndSize { get; init; }

    public void Init(CoinSpawnPositions positions)
    {
        // OnDespawned switched the object off, so a reused coin must be switched on again here.
        Object.Active = true;
        TargetTransform.Position = new(positions.StartPosition, 0);
        TargetTransform.Size = EndSize;
        Move(positions.MiddlePosition, positions.EndPosition);
    }

    public void OnSpawned(IItemPool memoryPool) => _pool = memoryPool;

    public void OnDespawned() => Object.Active = false;

    /// <summary>
    /// Does nothing if no pool has been handed over yet.
    /// </summary>
    public void Dispose() => _pool?.Despawn(this);

    private void Move(Vector2 middlePos, Vector2 endPos)
    {
        // Drawn once per coin, so that the move and the shrinking of the second leg end together
        // while the coins of a burst land apart.
        var dart = Chance.Range(ShortestDart, LongestDart);
        Tween
            .Sequence(this)
            .Append(TargetTransform.MoveTo(new(middlePos, 0), SpreadDuration))
            .Join(TargetTransform.SizeTo(MiddleSize, SpreadDuration))
            .Join(TargetTransform.SpinTo(new(0, 0, Chance.Range(LeastSpin, MostSpin)), SpreadDuration))
            .Append(TargetTransform.MoveTo(new(endPos, 0), dart))
            .Join(TargetTransform.SizeTo(EndSize, dart))
            .OnComplete(Dispose);
    }

    public sealed class Factory(Container container, Template template, Transform parent)
        : ComponentPool<UICoinView>(container, template, parent, new(InitialSize: 2))
    {
        public UICoinView Create() => Spawn();
    }
}
