/*
 * Builds the coin counter and the panel of three keys, each in a top corner of the layer it is
 * given, and adds the views that update them.
 */
using Frostwhirl.Content.Ui.Kit;
using Frostwhirl.Engine.Ui;
using UI.CoinsBar;
using UI.KeysPanel;

namespace Frostwhirl.Content.Ui;

/// <summary>The counters that stay in the top corners over every window.</summary>
public static class Hud
{
    /// <summary>Returns the coin on the bar, which flying coins aim for.</summary>
    public static AnchoredRect CoinsBar(SceneObject layer)
    {
        var bar = layer.Counter(Sprites.Coin).At(Anchor.TopRight, -158, -108);
        bar.Add(new CoinsBarView { ScaleTransform = bar.Transform, CoinsCountText = bar.Caption });
        // The counter does not hand out its icon, so it is found by its sprite. Single throws
        // unless exactly one image below the bar shows the coin.
        return bar.AllBelow<Image>().Single(image => image.Sprite == Sprites.Coin).Rect;
    }

    public static void KeysPanel(SceneObject layer)
    {
        // Slots are 69 apart and 66 wide, which leaves 3 between them.
        var panel = layer.Pill(224).At(Anchor.TopLeft, 160, -231);
        panel.Add(
            new KeysPanelView
            {
                Keys = [KeySlot(panel, -69), KeySlot(panel, 0), KeySlot(panel, 69)],
                ScaleTransform = panel.Transform,
                CanvasGroup = panel.Add(new CanvasGroup()),
            }
        );
    }

    private static KeyIndicatorView KeySlot(SceneObject panel, float x)
    {
        // The filled key is a child of the empty one at the same size, so it covers the slot when
        // active and needs no placing.
        var slot = panel.Icon(Sprites.KeySlotEmpty, 66).At(x, 3).Object;
        return slot.Add(new KeyIndicatorView { ActiveState = slot.Icon(Sprites.KeySlotFilled, 66) });
    }
}
