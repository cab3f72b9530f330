using Core.Utilities;
using Frostwhirl.Engine.Tweens;
using Frostwhirl.Engine.Ui;

namespace UI.CoinFlight;

/// <summary>Bursts of coins, the same number whatever they are worth. Several bursts may be in the air at once.</summary>
public sealed class CoinsSpawnerView : Component
{
    // A little longer than the slowest coin takes.
    private const float BurstDuration = 0.8f;

    private UICoinView.Factory _coinFactory = null!;

    public required Canvas TargetCanvas { get; init; }

    /// <summary>Where every coin lands.</summary>
    public required AnchoredRect TargetRect { get; init; }
    public float SpawnRadius { get; init; } = 5;
    public int SpawnCount { get; init; } = 15;

    public void Bind(UICoinView.Factory coinFactory) => _coinFactory = coinFactory;

    public void SpawnCoinsFromWorld(Vector2 viewportPoint, Action? callback) =>
        SpawnCoins(TargetCanvas.ViewportToCanvasPosition(new(viewportPoint, 0)).XY, callback);

    public void SpawnCoins(Vector2 center, Action? callback)
    {
        for (var i = 0; i < SpawnCount; i++)
            _coinFactory
                .Create()
                .Init(new(center, center + Chance.Dice.InCircle() * SpawnRadius, TargetRect.Position.XY));
        Tween.Sequence(this).Wait(BurstDuration).Call(callback);
    }
}
