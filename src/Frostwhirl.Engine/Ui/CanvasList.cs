using System.Runtime.InteropServices;

namespace Frostwhirl.Engine.Ui;

/// <summary>The enabled canvases of a world.</summary>
internal sealed class CanvasList
{
    private readonly List<Canvas> _canvases = [];

    public void Add(Canvas canvas) => _canvases.Add(canvas);

    public void Remove(Canvas canvas) => _canvases.Remove(canvas);

    public ReadOnlySpan<Canvas> BackToFront()
    {
        // An insertion sort keeps equals in order, and costs next to nothing when no order has changed.
        var canvases = CollectionsMarshal.AsSpan(_canvases);
        for (var i = 1; i < canvases.Length; i++)
        for (var j = i; j > 0 && canvases[j - 1].SortOrder > canvases[j].SortOrder; j--)
            (canvases[j - 1], canvases[j]) = (canvases[j], canvases[j - 1]);
        return canvases;
    }

    /// <summary>Whether a child is shown as part of its parent's canvas.</summary>
    public static bool Includes(SceneObject child) => child.IsActiveInScene && child.Find<Canvas>() is null;
}
