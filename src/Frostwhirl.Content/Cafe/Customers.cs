/*
 * Makes the one customer template and the config that refers to it by the same path. Register has
 * to put the template into the catalog under that path for the config to have something to name.
 * The template is a simple figure with an order bubble, whose Take clip raises the events that the
 * figure's proxy component handles.
 */
using Frostwhirl.Content.Modelling;
using Frostwhirl.Engine.Animation;
using Game.Cafe;
using static Frostwhirl.Content.Modelling.Shapes;

namespace Frostwhirl.Content.Cafe;

/// <summary>The customers' templates.</summary>
public static class Customers
{
    private const string Path = "Customers/Poppy";

    private static readonly Model Figure = new(
        "Customers/Poppy",
        () =>
            [
                Ellipsoid(0.35f, 0.7f, 0.3f).At(0, 0.7f, 0).Painted(Palette.Butter.Base),
                Ball(0.45f).At(0, 1.8f, 0).Painted(0xFFD2B0),
            ]
    );
    private static readonly Model Bubble = new(
        "Cafe/Bubble",
        () => Extrude(Outline.Heart(0.3f), 0.1f, 0.04f).Painted(Palette.Berry.Base)
    );

    /// <summary>
    /// Makes a new config at each read, so a change to one is not seen through the next.
    /// </summary>
    public static CustomersConfig Config => new(Path);

    public static void Register(AssetCatalog catalog) => catalog.Add(Path, new Template("Poppy", Build));

    private static void Build(SceneObject root)
    {
        var figure = root.Child("Figure");
        figure.Show(Figure);
        // Added before the clip is made, since the clip binds its events to this very instance.
        var events = figure.Add(new CustomerAnimatorProxy());
        var bubble = root.Child("Bubble", new(0.5f, 2.6f, 0));
        bubble.Show(Bubble);
        // The last event sits at the clip's full length, 1.5 seconds; shortening the clip means
        // moving it too.
        var take = new KeyframeClip("Take", 1.5f)
            .Event(0.6f, events.TakeEvent)
            .Event(1, events.StartTurnRight)
            .Event(1.5f, events.EndTurnRight);
        root.Add(
            new Customer
            {
                CustomerSettings = new(),
                OrderAnimator = root.Add(new OrderAnimator { BubbleRoot = bubble.Transform }),
                RootAnimator = figure.Add(
                    new Animator(new("Idle", 1, loops: true), take).OnTrigger(Customer.TakeTrigger, "Take")
                ),
            }
        );
    }
}
