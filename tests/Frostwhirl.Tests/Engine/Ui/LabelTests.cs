/*
 * Pins how Label parses, measures, wraps, cuts and hit-tests text, largely by comparing one text
 * with another instead of with fixed sizes. SizeOf lays a text out at size 40 and Quads counts
 * what the canvas draws for it, so a tag or control character that takes room shows up as a
 * difference. Both put their labels on the Screen inherited from CanvasTest, and Quads removes its
 * own again so that the next count starts without it.
 */
using System.Text.RegularExpressions;
using Frostwhirl.Engine.Ui;

namespace Frostwhirl.Tests.Engine.Ui;

public sealed class LabelTests : CanvasTest
{
    /// <summary>
    /// A percentage is taken from the label's own size, so 50% of 40 is 20, and a closing tag
    /// returns to the size before it: c is back at 20, not 40.
    /// </summary>
    [Theory]
    [InlineData("<color=#FF0000>ab</color><link=\"x\">c</link>", "abc")]
    [InlineData("<size=50%>a<size=40>b</size>c", "<size=20>a</size>b<size=20>c")]
    [InlineData("ab  \n", "ab")]
    public void TagsAndTrailingSpaceTakeNoRoom(string text, string same) => Near.Equal(SizeOf(same), SizeOf(text));

    /// <summary>
    /// A tag that was swallowed would leave a width of zero, so being wider than a lone bracket
    /// shows that the rest is drawn too.
    /// </summary>
    [Theory]
    [InlineData("<3")]
    [InlineData("<b>")]
    [InlineData("<color=nope>")]
    [InlineData("<size=-4>")]
    public void AnythingElseInBracketsIsText(string text) => Assert.True(SizeOf(text).X > SizeOf("<").X);

    /// <summary>
    /// A surrogate pair and a lone half both end up as one U+FFFD, so the third case draws four
    /// letters. Control, format and line separator characters draw nothing, and a text made of them
    /// alone is as empty as "".
    /// </summary>
    [Theory]
    [InlineData("a\U0001F366b", "a\uFFFDb")]
    [InlineData(@"a\uD83Cb", "a\uFFFDb")]
    [InlineData(@"a\uDF66b\uD83C", "a\uFFFDb\uFFFD")]
    [InlineData("a\0\u0007\t\r\u001b\u0085\u202E\u2066\u2069\u200B\u200D\uFEFF\uFE0F\uFFFE\uFFFF\U000E0041b", "ab")]
    [InlineData("a\u2028\u2029b", "ab")]
    [InlineData("\u202E\u200B", "")]
    public void ALetterOutsideTheFirstPlaneIsOneLetter_AndControlAndFormatCharactersAreNone(string text, string same)
    {
        // Half a pair is written as an escape, or the test's discovery would turn it into a replacement character.
        text = Regex.Unescape(text);
        // The counts come before SizeOf, whose labels stay on the canvas and would be drawn along.
        Assert.Equal(same.Length, Quads(text));
        Assert.Equal(Quads(same), Quads(text));
        Near.Equal(SizeOf(same), SizeOf(text));
        // Equal sizes would also hold for a replacement character without width, so its own room
        // is checked against the letters a and W.
        if (same.Contains('\uFFFD'))
            Assert.InRange(SizeOf("a\uFFFDb").X - SizeOf("ab").X, SizeOf("a").X / 2, SizeOf("W").X * 2);
    }

    [Theory]
    [InlineData("<size=300>HUGE")]
    [InlineData("<color=#FF0000>red</color> <link=\"x\">here</link>")]
    [InlineData("<</size> << <3 <")]
    public void AnEscapedTextShowsAsItStands_TagsAndAll(string text)
    {
        var label = Box(Screen, width: 2000).Add(new Label { Text = Label.Escape(text), FontSize = 40 });
        Assert.Equal(text, label.ShownText);
        // Height over line height gives the font size of a single line. A size tag that still
        // worked, or a second line, would move it away from 40.
        Assert.Equal(40, label.TextSize.Y / label.LineHeight, 0.01);
    }

    [Fact]
    public void PairsAreKerned() => Assert.True(SizeOf("TA").X < SizeOf("T").X + SizeOf("A").X - 1);

    [Fact]
    public void WrapsAtSpacesAndShrinksBeforeItBreaksAWord()
    {
        // The box is measured from the word itself: 30 spare units hold one word but not two,
        // which gives three lines at full size.
        var word = SizeOf("sprinkles");
        var label = Box(Screen, width: word.X + 30, height: 400)
            .Add(
                new Label
                {
                    Text = "sprinkles sprinkles sprinkles",
                    FontSize = 40,
                    Wraps = true,
                    ShrinksToFit = true,
                }
            );
        Near.Equal(word * new Vector2(1, 3), label.TextSize);

        // At half the word's width the font has to shrink to about half of 40, since shrinking
        // comes before breaking a word.
        label.Rect.Size = new(word.X / 2, 400);
        Assert.InRange(label.ShownFontSize, 19, 20);

        label.ShrinksToFit = false;
        // With shrinking off, the word at size 40 is twice as wide as the box and must break into
        // at least two lines, so three words need six or more. TextFit then sets the height of the
        // rectangle to that of the text.
        label.Object.Add(new TextFit());
        Host.Step();
        Assert.InRange(label.TextSize.X, 1, word.X / 2);
        Assert.True(label.Rect.Size.Y >= word.Y * 6 - 1);
        Assert.Equal(label.TextSize.Y, label.Rect.Size.Y);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ATextThatCannotFitEvenShrunk_IsCutToTheLongestStartThatFitsWithAnEllipsis(bool wraps)
    {
        var text = string.Concat(Enumerable.Repeat("sprinkles ", 5000));
        var label = Box(Screen, width: 200, height: 60)
            .Add(
                new Label
                {
                    Text = text,
                    FontSize = 40,
                    Wraps = wraps,
                    ShrinksToFit = true,
                }
            );
        // Without Cuts the text overflows even at its smallest size, which proves that the cut
        // below has work to do.
        Assert.True(label.TextSize.X > 200 || label.TextSize.Y > 60);

        label.Cuts = true;
        // Wrapped lines end at word boundaries and may leave more of the 200 units empty than a
        // single cut line does.
        Assert.InRange(label.TextSize.X, wraps ? 150 : 190, 200);
        Assert.InRange(label.TextSize.Y, 1, 60 + label.ShownFontSize);
        // Shrinking stops at 24 here, 0.6 of the font size, and cutting takes over from there.
        Assert.Equal(24, label.ShownFontSize);

        // A short text must come back whole and at full size, so neither the cut nor the shrinking
        // may stick.
        label.Text = "sprinkles";
        Near.Equal(SizeOf("sprinkles"), label.TextSize);
    }

    [Fact]
    public void FindsTheLinkUnderThePointer()
    {
        // The box spans -100 to 300 across and 0 to -200 down. The four points fall on the first
        // line, on the second link, on the plain word after it and below both lines.
        var label = Box(Screen, 100, -100, 400, 200)
            .Add(
                new Label
                {
                    Text = "<link=\"https://a.test/?q=1\">First</link> \n<link=\"b\">Second</link> rest",
                    FontSize = 50,
                    Alignment = Anchor.TopLeft,
                }
            );

        Assert.Equal("https://a.test/?q=1", label.LinkAt(At(-80, -30)));
        Assert.Equal("b", label.LinkAt(At(0, -90)));
        Assert.Null(label.LinkAt(At(120, -90)));
        Assert.Null(label.LinkAt(At(-80, -150)));
    }

    [Fact]
    public void ATermFollowsTheLanguageUntilATextIsSet()
    {
        var catalog = new AssetCatalog();
        foreach (var (code, text) in new[] { ("en", "Milk"), ("fr", "Lait") })
            catalog.Add(
                TextTable.PathOf(code),
                () => new TextTable(new Dictionary<string, string> { ["milk"] = text })
            );
        using var host = new HeadlessHost(catalog: catalog);
        var label = new Label { Term = "milk" };
        Assert.Equal("Milk", label.Text);

        Localisation.Current.SetLanguage("french", "fr");
        Assert.Equal("Lait", label.Text);

        // Setting Text drops the term, so the language change that follows leaves the 3 alone.
        label.Text = "3";
        Localisation.Current.SetLanguage("english", "en");
        Assert.Equal("3", label.Text);
    }

    /// <summary>How many letters the canvas draws for a text.</summary>
    private int Quads(string text)
    {
        var label = Box(Screen, width: 2000).Add(new Label { Text = text, FontSize = 40 });
        var list = Host.World.Get<CanvasDrawList>();
        list.Gather();
        // Six vertices make one letter's quad.
        var quads = list.Vertices.Length / 6;
        // The step lets the removal take effect before anything else is counted.
        label.Object.Destroy();
        Host.Step();
        return quads;
    }

    private Vector2 SizeOf(string text) => Box(Screen).Add(new Label { Text = text, FontSize = 40 }).TextSize;
}
