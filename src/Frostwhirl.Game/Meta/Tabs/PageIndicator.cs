/*
 * Keeps a pool of dots, of which the first PagesCount are active. PageStrip adds a dot with each
 * page and selects one as it turns; Clear parks them all for the next fill.
 */
namespace UI.Tabs;

/// <summary>A row with one dot for each page. Dots are reused, never destroyed.</summary>
public sealed class PageIndicator : Component
{
    private readonly List<PageIndicatorView> _indicators = [];

    public required Template PageIndicatorPrefab { get; init; }
    public int PagesCount { get; private set; }
    public int SelectedPage { get; private set; }

    public void AddPage()
    {
        // Spawns only when no parked dot is left: after five pages and a Clear, the next five
        // calls reuse the old dots.
        if (PagesCount == _indicators.Count)
            _indicators.Add(PageIndicatorPrefab.Spawn(Transform).Require<PageIndicatorView>());

        var dot = _indicators[PagesCount++];
        dot.SwitchState(false);
        dot.Object.Active = true;
    }

    public void SelectPage(int pageNumber)
    {
        // A number past the last page leaves the selection as it was.
        if (pageNumber >= PagesCount)
            return;

        SelectedPage = pageNumber;
        for (var i = 0; i < _indicators.Count; i++)
            _indicators[i].SwitchState(i == pageNumber);
    }

    public void Clear()
    {
        foreach (var dot in _indicators)
        {
            dot.SwitchState(false);
            dot.Object.Active = false;
        }

        (PagesCount, SelectedPage) = (0, 0);
    }
}
