namespace Frostwhirl.Engine.Ui;

/// <summary>A scroll area whose content's children are pages, side by side. It always comes to rest on one of them.</summary>
public sealed class PageScroller : ScrollArea
{
    /// <summary>A flick counts as the distance that it would cover in this many seconds.</summary>
    private const float FlickSeconds = 0.2f;

    /// <summary>The share of a page's width by which a drag turns it.</summary>
    private const float TurningShare = 0.25f;

    public PageScroller() => Axes = Axes.Horizontal;

    public event Action<int>? PageChanged;

    /// <summary>The page that is shown or being moved to, from 0.</summary>
    public int Page { get; private set; }

    public int PageCount => Content.Children.Count;

    private Vector2 RestingOffset => new(-Page * View.Size.X, 0);

    /// <summary>Appends an anchored rectangle as a page, which takes the size of the view.</summary>
    public void AddPage(Transform page)
    {
        page.SetParent(Content, keepWorldPose: false);
        ArrangePages();
    }

    /// <summary>Takes the pages off the canvas and hands them back, to be destroyed or pooled.</summary>
    public Transform[] RemoveAllPages()
    {
        Transform[] pages = [.. Content.Children];
        foreach (var page in pages)
            page.SetParent(null, keepWorldPose: false);
        GoToPage(0, atOnce: true);
        return pages;
    }

    public void GoToPage(int page, bool atOnce = false)
    {
        var previous = Page;
        Page = Math.Clamp(page, 0, Math.Max(0, PageCount - 1));
        ArrangePages();
        if (atOnce)
            Offset = RestingOffset;
        if (Page != previous)
            PageChanged?.Invoke(Page);
    }

    public override void OnDragEnd(PointerEvent pointer)
    {
        var moved = (RestingOffset.X - Offset.X - Velocity.X * FlickSeconds) / View.Size.X;
        GoToPage(Page + (moved > TurningShare ? 1 : 0) - (moved < -TurningShare ? 1 : 0));
        base.OnDragEnd(pointer);
    }

    public override void LateUpdate()
    {
        // Pages may have been added or taken away by whoever owns them.
        GoToPage(Page);
        base.LateUpdate();
    }

    protected override void Coast() => SettleTowards(RestingOffset);

    private void ArrangePages()
    {
        var (size, offset) = (View.Size, Offset);
        Content.Pivot = Anchor.BottomLeft;
        Content.Resize(size with { X = size.X * PageCount });
        Content.PlaceCorner(View.Min + offset with { Y = 0 });
        for (var i = 0; i < PageCount; i++)
        {
            var page = Content.Children[i].Object.Rect;
            page.Resize(size);
            page.PlaceCorner(new(i * size.X, 0));
        }
    }
}
