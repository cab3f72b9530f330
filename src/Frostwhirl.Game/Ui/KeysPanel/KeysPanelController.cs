/*
 * Redraws the key slots whenever the key count changes, and lets other controllers fade the whole
 * panel in or out. The settings panel uses that to clear room for its fan.
 */
using Frostwhirl.Engine.Injection;

namespace UI.KeysPanel;

public sealed class KeysPanelController(KeysPanelView view, KeysPanelModel model) : IStartingService, IDisposable
{
    public void Initialize()
    {
        model.UpdateResource += OnUpdateResource;
        // Draws the starting count, which no event announces.
        OnUpdateResource();
    }

    public void Dispose() => model.UpdateResource -= OnUpdateResource;

    public void UpdateVisible(bool visible)
    {
        if (visible)
            view.FadeIn();
        else
            view.FadeOut();
    }

    private void OnUpdateResource() => view.Draw(model.GetKeysCount());
}
