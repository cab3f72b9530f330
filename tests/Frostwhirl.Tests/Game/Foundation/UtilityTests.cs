/*
 * Pins down the edge cases of small helpers: time formats, ranges, translation, a progress bar and
 * a dictionary that is stored as two arrays. The tests share no state, and those that need a world
 * make their own host.
 */
using Core.Utilities;
using CorvaneCommon.Common.Types;
using Frostwhirl.Engine.Ui;

namespace Frostwhirl.Tests.Game.Foundation;

public class UtilityTests
{
    /// <summary>
    /// 90061 seconds are one day of 86400 and 3661 more, so it reads the same as 3661.
    /// </summary>
    [Theory]
    [InlineData(3661, "01:01:01")]
    [InlineData(90061, "01:01:01")]
    [InlineData(-5, "00:00:05")]
    public void ACountdownDropsDaysAndSign(int seconds, string text) => Assert.Equal(text, seconds.ToHhMmSs());

    /// <summary>
    /// Rounding would turn the extra 0.9 seconds into 86401.
    /// </summary>
    [Fact]
    public void UnixTimeIsTruncated() => Assert.Equal(86400, 86400.FromUnixTime().AddSeconds(0.9).ToUnixTime());

    [Fact]
    public void RangesAndSumsStopAtTheEnd()
    {
        int[] numbers = [1, 2, 3];

        Assert.Equal([3], numbers.GetListRange(2, 9));
        Assert.Empty(numbers.GetListRange(7, 9));
        Assert.Equal([2, 3], numbers.GetRange(1, 9));
        Assert.Equal((1, 3), (numbers.Sum(1), numbers.Sum(10)));
    }

    [Fact]
    public void TranslatingBreaksLines_AndShowsAnUnknownTermAsItself()
    {
        // The verbatim string holds a backslash and an n, while the expected text below holds a
        // real line break.
        var texts = new TextTable(new Dictionary<string, string> { ["two"] = @"one\ntwo" });
        using var host = new HeadlessHost(catalog: new AssetCatalog().Add(TextTable.PathOf("en"), () => texts));

        Assert.Equal(("one\ntwo", "unknown"), ("two".Translate(), "unknown".Translate()));
    }

    /// <summary>
    /// The bar is 200 wide, so 1.2 stretches the filler to 240 while the label stops at 100%, and
    /// 0.456 gives 91.2.
    /// </summary>
    [Theory]
    [InlineData(1.2f, 240, "100%")]
    [InlineData(0.456f, 91.2f, "45.6%")]
    public void AProgressBarClampsOnlyItsLabel(float progress, float width, string label)
    {
        using var host = new HeadlessHost();
        var bar = new SceneObject("Ui").ChildRect("Bar", Vector2.Zero, new(200, 20));
        var view = bar.Add(
            new MaskableProgress
            {
                Original = bar.Rect,
                Filler = bar.ChildRect("Filler", Vector2.Zero, Vector2.Zero).Rect,
                ScoreLabel = bar.Add(new Label()),
            }
        );

        view.DrawProgress(progress);

        Near.Equal(new Vector2(width, 20), view.Filler.Size);
        Assert.Equal(label, view.ScoreLabel.Text);
    }

    [Fact]
    public void ADictionaryComesBackFromItsArrays_UnlessTheyDoNotMatch()
    {
        var source = new SerializableDictionary<int, string, SerializableDictionary.Storage<string>>
        {
            [1] = "a",
            [2] = "b",
        };
        // Fills the stored arrays, which Clear leaves alone, so the values a and b are still there
        // for both attempts below.
        source.OnBeforeSerialize();
        source.Clear();

        // One key against two values does not match, so nothing is loaded and the values are kept.
        source.StoredKeys = [7];
        source.OnAfterDeserialize();
        Assert.Empty(source);

        // The counts match now. The second 7 overwrites the first, so b remains, and the arrays
        // are let go after loading.
        source.StoredKeys = [7, 7];
        source.OnAfterDeserialize();
        Assert.Equal(new(7, "b"), Assert.Single(source));
        Assert.Null(source.StoredValues);
    }
}
