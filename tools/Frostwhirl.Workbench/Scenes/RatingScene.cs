/*
 * Shows the rating dialog over a striped backdrop. Both handlers are attached before the
 * zero-delay tween shows it, and either one just hides it, so the chosen rating is dropped.
 */
using Frostwhirl.Content.Ui.Kit;
using Frostwhirl.Content.Ui.Rewards;
using Frostwhirl.Engine.Tweens;
using Frostwhirl.Engine.Ui;

namespace Frostwhirl.Workbench.Scenes;

/// <summary>The game's own five-star dialog, which play never opens.</summary>
public sealed class RatingScene() : WorkbenchScene("rating")
{
    protected override void Build(SceneObject root)
    {
        var screen = root.ChildCanvas("Rating").Object;
        screen.StripedBackdrop(Wash.Blush);
        var dialog = RatingDialog.Build(screen);
        dialog.OnRateButtonClick += _ => dialog.Hide();
        dialog.OnLaterButtonClick += dialog.Hide;
        Tween.After(0, dialog.Show);
    }
}
