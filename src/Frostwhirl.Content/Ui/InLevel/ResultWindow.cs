/*
 * Lays out the order verdict and wires it into an OrderWindowView, which receives the title,
 * percentage bar, order picture, smileys and confetti. Build only creates and connects these
 * widgets; no score is worked out here.
 */
using Frostwhirl.Content.Levels;
using Frostwhirl.Content.Ui.Kit;
using Frostwhirl.Engine.Ui;
using UI.Windows;
using UI.Windows.Order;

namespace Frostwhirl.Content.Ui.InLevel;

/// <summary>The verdict over the café: how well the dessert on the counter matches the picture that was ordered.</summary>
public static class ResultWindow
{
    public static void Build(UiLayers layers)
    {
        var window = layers.Window("Order result");
        // With no duration given, the spawner loops until it is stopped.
        var smileys = Smileys.Spawner(window, new(-190, 470), new(540, 90));
        var title = window.Title("result_match", size: FontSizes.Hero).At(0, -548);
        var bar = window.PercentBar(800, 140, Palette.Butter).At(0, -690);

        // Frame, picture and badge share one tilted group, so the view can move them together
        // through OrderTransform.
        var order = window.Group("Ordered").At(Anchor.TopRight, -206, -390).Tilted(-4);
        order.Picture(Sprites.OrderFrame, 350, 356);
        order.Picture(Sprite.FromTexture(OrderStudio.Picture), 276, 259);
        order.Badge("result_order", 200, 60).At(0, -160);

        // Its idle motion restarts from zero seconds whenever it comes into view, so it can wait
        // hidden.
        var confetti = window.Confetti(40).Hidden();
        window.Add(
            new OrderWindowView
            {
                TitleText = title,
                ProgressBar = bar,
                OrderTransform = order.Transform,
                CanvasGroup = window.Add(new CanvasGroup { BlocksPointer = false }),
                SmileSpawner = smileys,
                AbsoluteWinEffect = confetti,
            }
        );
    }
}
