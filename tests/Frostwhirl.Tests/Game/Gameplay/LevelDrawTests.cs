/*
 * Checks which level indexes LevelSettings may draw after a given level, using small hand-made
 * lists of kinds.
 */
using Game.Levels;
using static Game.Levels.LevelType;

namespace Frostwhirl.Tests.Game.Gameplay;

public class LevelDrawTests
{
    /// <summary>
    /// In the second row index 2 repeats the last kind, so only 0 is left. In the fourth the bar
    /// would rule out 0 as well, so it gives way; in the fifth the sole level repeats.
    /// </summary>
    [Theory]
    // The kinds listed, the last level's index, the barred kinds, and every index that may follow.
    [InlineData(new[] { IceCream, IceCream, Cookies }, 0, new LevelType[0], new[] { 1, 2 })]
    [InlineData(new[] { IceCream, Cookies, Cookies }, 1, new LevelType[0], new[] { 0 })]
    [InlineData(new[] { IceCream, Cookies, Smoothie }, 1, new[] { IceCream }, new[] { 2 })]
    [InlineData(new[] { IceCream, Cookies, Cookies }, 1, new[] { IceCream }, new[] { 0 })]
    [InlineData(new[] { Cookies }, 0, new[] { Cookies }, new[] { 0 })]
    public void TheDrawFollowsItsRulesAndAlwaysEnds(LevelType[] listed, int last, LevelType[] barred, int[] expected)
    {
        using var host = new HeadlessHost();
        var settings = new LevelSettings([.. listed.Select(type => new Level("any", type))]);
        var drawn = Enumerable.Range(0, 50).Select(_ => settings.GetRandomizeLevelIndex(last, listed[last], barred));
        // Fifty draws reduced to their distinct values must match exactly: each allowed index
        // turns up and no other does.
        Assert.Equal(expected, drawn.Distinct().Order());
    }
}
