/*
 * Drives a ScrollArea and a PageScroller with timed drags, lets them settle with Host.Run, then
 * checks where the content rests. Both take their distances from the size of the view and content,
 * so the numbers follow from the boxes set up here.
 */
using Frostwhirl.Engine.Ui;

namespace Frostwhirl.Tests.Engine.Ui;

public sealed class ScrollingTests : CanvasTest
{
    [Fact]
    public void AListCoastsAfterAFlickAndSpringsBackFromItsEnd()
    {
        var view = Box(Screen, width: 400, height: 400);
        // Content of 2400 in a view of 400 can scroll from 0 to 2000.
        var list = view.Add(
            new ScrollArea { Content = view.ChildRect("Content", default, new(400, 2400), Anchor.Top, Anchor.Top).Rect }
        );
        Host.Drag(At(0, 150), At(100, -150));
        // A pull of 300 past the start moves the content by less than that, and it springs back to
        // 0 once released.
        Assert.InRange(list.Content.AnchoredPosition.Y, -200, -50);
        Host.Run(2);
        Near.Equal(Vector2.Zero, list.Content.AnchoredPosition);

        Host.Drag(At(0, -150), At(0, 150));
        Assert.InRange(list.Content.AnchoredPosition.Y, 250, 330);
        Host.Run(4);
        Assert.InRange(list.Content.AnchoredPosition.Y, 550, 800);
        // The velocity has to reach exactly zero rather than fade forever.
        Assert.Equal(Vector2.Zero, list.Velocity);

        // Zero is the normalised bottom end, not the top, hence the offset of 2000.
        list.ScrollTo(Vector2.Zero, 0.2f);
        Host.Run(1);
        Near.Equal(new Vector2(0, 2000), list.Content.AnchoredPosition, 0.01f);
    }

    /// <summary>
    /// A long drag turns the page at any of these speeds, but 90 units do so when covered in 0.05
    /// seconds and not in one. From the last page there is nowhere further to go.
    /// </summary>
    [Theory]
    [InlineData(1, -300, 1f, 2)]
    [InlineData(1, 300, 1f, 0)]
    [InlineData(1, -90, 0.05f, 2)]
    [InlineData(1, -90, 1f, 1)]
    [InlineData(2, -300, 0.1f, 2)]
    public void DraggingFromAButtonTurnsThePageAndClicksNothing(int from, float distance, float seconds, int page)
    {
        var pager = Pager();
        pager.GoToPage(from, atOnce: true);
        var events = new List<int>();
        pager.PageChanged += events.Add;
        // The button records -1, so a click would show up among the page numbers. It fills the
        // page to make sure that the drag starts on it.
        Box(pager.Content.Children[from].Object, width: 800).Add(new Button()).Clicked += () => events.Add(-1);

        Host.Drag(At(0, 0), At(distance, 0), seconds);
        Host.Run(1.5f);

        Assert.Equal(page == from ? [] : [page], events);
        Near.Equal(Vector3.Zero, pager.Content.Children[page].Position);
    }

    [Fact]
    public void RemovingAllPagesHandsThemBackAndStartsOver()
    {
        var pager = Pager();
        pager.GoToPage(2, atOnce: true);

        var pages = pager.RemoveAllPages();
        // The page that was third becomes page 0 and must move to the origin, without its old
        // offset or the old page number.
        pager.AddPage(pages[2]);
        Host.Step();

        Assert.Equal((0, 1), (pager.Page, pager.PageCount));
        Near.Equal(Vector3.Zero, pages[2].Position);
    }

    private PageScroller Pager()
    {
        var view = Box(Screen, width: 800, height: 400);
        var pager = view.Add(new PageScroller { Content = Box(view).Rect });
        // Pages start out on the Screen, and AddPage moves them into the content.
        for (var i = 0; i < 3; i++)
            pager.AddPage(Box(Screen).Transform);
        return pager;
    }
}
