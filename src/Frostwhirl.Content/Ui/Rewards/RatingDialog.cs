/*
 * Builds the dialog, hidden, on the canvas passed in and returns its view, through which the
 * caller reaches it. Build makes the panel, header and buttons, and Star makes one pressable star
 * for each column. The stars start with the same empty sprite that the view holds as
 * UnfullIconView.
 */
using Frostwhirl.Content.Ui.Kit;
using Frostwhirl.Engine.Ui;
using UI.Windows.RateUs;
using UIAnimations;

namespace Frostwhirl.Content.Ui.Rewards;

/// <summary>Five stars to choose from. The game leaves the asking to the store, so none of its scenes holds this.</summary>
public static class RatingDialog
{
    public static RateUsWindowView Build(SceneObject canvas)
    {
        var window = canvas.ChildFilling("Rating").Hidden();
        window.DimBackdrop();
        // The upper edge is at 60 + 760 / 2 = 440, where the ribbon has its middle. The ribbon is
        // a child of the window, so moving the panel does not take it along.
        var panel = window.Panel(920, 760).At(0, 60);
        panel.Paragraph("rate_question", 700, 150).FromTop(190);
        return window.Add(
            new RateUsWindowView
            {
                CanvasGroup = window.Add(new CanvasGroup()),
                RateTransform = panel.Transform,
                HeaderTransform = window.Ribbon("rate_title", 720).At(0, 440).Transform,
                RateStartViews = [.. Enumerable.Range(-2, 5).Select(column => Star(panel, column))],
                FullIconView = Sprites.Star,
                UnfullIconView = Sprites.StarEmpty,
                RateButton = panel.WideButton("rate_confirm", width: 480).FromTop(545).AsView(),
                LaterButton = panel.DeclineButton("rate_later").FromTop(672).AsFadingView(),
            }
        );
    }

    private static RateStartView Star(SceneObject panel, int column)
    {
        // The columns run from -2 to 2, so the stars stand from -312 to 312 with gaps of 6.
        var star = panel.Group("Star", 150, 150).FromTop(350, column * 156);
        // The bounce goes on this icon, so the area that takes the press stays still.
        var icon = star.Icon(Sprites.StarEmpty, 140);
        return star.Add(
            new RateStartView
            {
                TargetButton = star.Pressable(),
                IconImage = icon,
                ClickAnimation = icon.Object.Add(new BounceAnimation()),
            }
        );
    }
}
