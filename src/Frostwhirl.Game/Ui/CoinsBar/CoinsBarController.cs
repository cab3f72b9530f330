/*
 * Keeps the coins bar in step with the wallet: each wallet event makes it read the count afresh
 * and pass it to the view.
 */
using Frostwhirl.Engine.Injection;

namespace UI.CoinsBar;

public sealed class CoinsBarController(CoinsBarView view, CoinsBarModel model) : IStartingService, IDisposable
{
    public void Initialize()
    {
        model.UpdateResource += OnUpdateResource;
        // The event tells only of later changes, so the first count is drawn by hand.
        OnUpdateResource();
    }

    public void Dispose() => model.UpdateResource -= OnUpdateResource;

    private void OnUpdateResource() => view.UpdateCount(model.GetReward());
}
