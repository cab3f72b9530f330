namespace UI.CoinFlight;

/// <summary>Coins that are the player's already, and wait for their moment to fly.</summary>
public sealed class CoinPayout(Action<Vector3, Action?> launch)
{
    private bool _hasFlown;

    /// <summary>Only the first call counts, so both the end of an animation and leaving it early may ask.</summary>
    /// <param name="endCallback">Runs once the wallet has been credited.</param>
    public void Fly(Vector3 startPoint, Action? endCallback = null)
    {
        if (_hasFlown)
            return;

        _hasFlown = true;
        launch(startPoint, endCallback);
    }
}
