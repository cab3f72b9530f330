/*
 * Passes fade requests on to the view, which does all the work.
 */
namespace UI.Fade;

public sealed class FadeEffectController(FadeEffectView view)
{
    /// <inheritdoc cref="FadeEffectView.Fade"/>
    public void Fade(Action? callback) => view.Fade(callback);
}
