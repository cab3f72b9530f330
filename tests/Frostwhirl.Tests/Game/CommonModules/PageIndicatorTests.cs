/*
 * Checks that PageIndicator keeps its dots when cleared and hands them out again, with at most one
 * dot on within the toggle group.
 */
using CorvaneCommon.Common.Ui;
using Frostwhirl.Engine.Ui;

namespace Frostwhirl.Tests.Game.CommonModules;

public class PageIndicatorTests
{
    [Fact]
    public void DotsAreReusedAndOnlyTheSelectedPagesIsOn()
    {
        using var host = new HeadlessHost();
        var row = new SceneObject("Dots");
        row.Add(new ToggleGroup());
        var dots = row.Add(new PageIndicator { PageIndicatorPrefab = new("Dot", dot => dot.Add(new Toggle())) });
        for (var i = 0; i < 5; i++)
            dots.AddPage();
        dots.SelectPage(4);
        // The copy keeps the five dots in order, so later checks can tell reuse from replacement.
        var made = dots.Indicators.ToList();

        dots.Clear();
        for (var i = 0; i < 3; i++)
            dots.AddPage();
        Assert.Equal(made, dots.Indicators);
        Assert.Equal([true, true, true, false, false], made.Select(dot => dot.Object.Active));
        // Dot 4 was on before Clear, so clearing has to switch it off as well.
        Assert.DoesNotContain(made, dot => dot.IsOn);

        dots.SelectPage(1);
        // With three pages, 3 is one past the last index and leaves page 1 selected.
        dots.SelectPage(3);
        Assert.Equal((3, 1), (dots.Count, dots.SelectedPage));
        Assert.Equal([false, true, false, false, false], made.Select(dot => dot.IsOn));

        // A dot that comes on by itself takes over; one that was cleared away is no longer in the group.
        made[4].IsOn = true;
        made[0].IsOn = true;
        Assert.Equal([true, false, false, false, true], made.Select(dot => dot.IsOn));
    }
}
