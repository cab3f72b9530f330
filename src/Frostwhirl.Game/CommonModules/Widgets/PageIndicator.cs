using Frostwhirl.Engine.Ui;

namespace CorvaneCommon.Common.Ui;

/// <summary>
/// A row of dots, one for each page of a pager, in a group of toggles on the same object that keeps only the current
/// page's dot on. Dots are reused by later pages, never destroyed.
/// </summary>
public sealed class PageIndicator : Component
{
    private readonly List<Toggle> _indicators = [];

    /// <summary>One dot.</summary>
    public required Template PageIndicatorPrefab { get; init; }

    /// <summary>The dots in use.</summary>
    public int Count { get; private set; }

    public int SelectedPage { get; private set; }

    /// <summary>Every dot made so far, those in use first.</summary>
    public IReadOnlyList<Toggle> Indicators => _indicators;

    private ToggleGroup ToggleGroup => field ??= Object.Require<ToggleGroup>();

    public void AddPage()
    {
        if (Count == _indicators.Count)
            _indicators.Add(PageIndicatorPrefab.Spawn(Transform).Require<Toggle>());

        var dot = _indicators[Count++];
        dot.IsOn = false;
        dot.Object.Active = true;
        ToggleGroup.Register(dot);
    }

    /// <summary>Numbers at or beyond the count are ignored.</summary>
    public void SelectPage(int pageNumber)
    {
        if (pageNumber >= Count)
            return;

        // The dot itself is switched on too, or a fill, which leaves every dot off, would mark no page at all.
        ToggleGroup.SwitchOn(_indicators[pageNumber]);
        SelectedPage = pageNumber;
    }

    public void Clear()
    {
        foreach (var dot in _indicators)
        {
            dot.IsOn = false;
            ToggleGroup.Unregister(dot);
            dot.Object.Active = false;
        }

        (Count, SelectedPage) = (0, 0);
    }
}
