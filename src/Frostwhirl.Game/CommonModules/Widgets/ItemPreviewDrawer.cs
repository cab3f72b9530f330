namespace CorvaneCommon.Common.Ui;

public interface IPreviewableItem
{
    Template PreviewPrefab { get; }
}

/// <summary>Shows one item's object at a time.</summary>
public sealed class ItemPreviewDrawer : Component
{
    private SceneObject? _currentView;
    private IPreviewableItem? _currentItem;

    public required Transform Root { get; init; }

    /// <summary>Null removes the preview.</summary>
    public void DrawPreview(IPreviewableItem? item)
    {
        if (item == _currentItem)
            return;

        Invalidate();
        _currentView = item?.PreviewPrefab.Spawn(Root);
        _currentView?.Transform.LocalPosition = Vector3.Zero;
        _currentItem = item;
    }

    /// <summary>Destroys the preview, not the drawer.</summary>
    public void Destroy() => Invalidate();

    /// <summary>Removes the preview, so that even the same item is drawn anew.</summary>
    public void Invalidate()
    {
        _currentView?.Destroy();
        (_currentView, _currentItem) = (null, null);
    }
}
