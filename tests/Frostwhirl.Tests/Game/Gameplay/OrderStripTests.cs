/*
 * Fills the order's ingredient strip with one to six icons and checks that the row stays within
 * the sides of the order card. Both are measured in canvas coordinates through CanvasArea.
 */
using Frostwhirl.Content.Ui.Kit;
using Frostwhirl.Engine.Ui;
using Game.Orders;
using UI.Windows.GameScreen;

namespace Frostwhirl.Tests.Gameplay;

public sealed class OrderStripTests : IDisposable
{
    private readonly HeadlessHost _host = new();

    public void Dispose() => _host.Dispose();

    [Fact]
    public void The_strip_keeps_within_the_order_card_however_many_icons_it_holds()
    {
        var game = _host.StartGameAt(28);
        var strip = game.Get<OrderView>().OrderIngredientsListView;
        var card = World.Current.Scenes.All<OrderPreview>().Single().TargetTransform;
        // Gathers each count that overflows, so that a failure lists them together and does not
        // stop at the first.
        var faults = new List<string>();

        for (var count = 1; count <= 6; count++)
        {
            strip.Clear();
            for (var i = 0; i < count; i++)
                strip.AddItem(Sprites.Plus);
            // Runs a step after the icons change and before they are measured.
            _host.Step();

            var inside = CanvasArea(card);
            var row = strip.Container.Children.Where(item => item.Object.Active).Select(CanvasArea).ToList();
            var (left, right) = (row.Min(area => area.Min.X), row.Max(area => area.Max.X));
            if (left < inside.Min.X || right > inside.Max.X)
                faults.Add($"{count} icons span x {left:0}..{right:0}, the card {inside.Min.X:0}..{inside.Max.X:0}");
        }

        Assert.Empty(faults);
    }

    /// <summary>
    /// Brings a rectangle from its own space into the canvas's, so that icons and card can be
    /// compared although their parents differ.
    /// </summary>
    private static Area CanvasArea(Transform rect) => AnchoredRect.AreaOf(rect).Transformed(rect.LocalToCanvas);
}
