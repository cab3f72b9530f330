/*
 * Walks the canvases from the front one back and searches each element tree depth first, later
 * siblings before earlier ones and children before their parent. The first element that takes the
 * pointer and covers the point wins; null means that nothing was hit.
 */
namespace Frostwhirl.Engine.Ui;

/// <summary>Finds the topmost element under a screen point.</summary>
internal static class HitTest
{
    public static SceneObject? Find(ReadOnlySpan<Canvas> backToFront, Vector2 point)
    {
        for (var i = backToFront.Length - 1; i >= 0; i--)
        {
            var canvas = backToFront[i];
            if (CanvasGroup.Over(canvas.Transform).BlocksPointer && Find(canvas.Object, point) is { } element)
                return element;
            // Reached when nothing in the canvas was hit or a group over it lets the pointer
            // through; even then it hides the canvases behind it from the search.
            if (canvas.KeepsPointer)
                return canvas.Object;
        }
        return null;
    }

    private static SceneObject? Find(SceneObject element, Vector2 point)
    {
        if (element.Find<CanvasGroup>() is { Enabled: true, BlocksPointer: false })
            return null;
        // A point outside an enabled mask rules out the whole branch. Without one, children are
        // tried even where they stick out of this rectangle.
        if (element.Find<Mask>() is { Enabled: true } && !Covers(element, point))
            return null;

        var children = element.Transform.Children;
        for (var i = children.Count - 1; i >= 0; i--)
            if (CanvasList.Includes(children[i].Object) && Find(children[i].Object, point) is { } found)
                return found;
        return TakesPointer(element) && Covers(element, point) ? element : null;
    }

    private static bool Covers(SceneObject element, Vector2 point) =>
        AnchoredRect.AreaOf(element.Transform).Contains(element.Transform.ScreenToLocal(point));

    private static bool TakesPointer(SceneObject element)
    {
        for (var i = 0; i < element.Components.Count; i++)
        {
            var component = element.Components[i];
            var listens = component is IPointerTarget && element.Transform is AnchoredRect;
            if (component.IsRunning && (listens || component is Visual { TakesPointer: true }))
                return true;
        }
        return false;
    }
}
