/*
 * Checks what reaches the log file and the console entries when messages carry hostile, huge,
 * marked-up or repeated values. Each test connects a LogFile to the host world's Logged event,
 * logs through the static Log, disposes the file and only then reads it back. Lines that start
 * with a space belong to the entry above, so tests that compare entries drop them. Where whole
 * entries are compared, the first 21 characters, the stamp before the level, are cut off.
 * Unremarkable judges single lines, and the two throwing helpers give exceptions a stack trace.
 */
using System.Globalization;
using System.Text;
using System.Text.RegularExpressions;

namespace Frostwhirl.Tests.Engine.Logging;

public class LogTests
{
    [Theory]
    [InlineData("forged\nError: a line of its own")]
    [InlineData("\r\nInfo: after a carriage return")]
    [InlineData("\u001b[2J\u0007 \0 \u007f \u0085 \u2028 \u2029 \t")]
    [InlineData("gpj.\u202Eexe \u2066a\u2067b\u2068c\u2069 zero\u200Bwidth \uFEFF \uFFFE \uFFFF \U000E0041")]
    [InlineData(@"half \uD83C of a pair, and the other \uDF66 half")]
    public void NoValueInAMessageCanBeginALineOrPutAControlOrFormatCharacterInTheFile(string value)
    {
        // Half a pair is written as an escape, or the test's discovery would turn it into a replacement character.
        value = Regex.Unescape(value);
        // The test logs an exception on purpose, so the host is told not to fail on it.
        using var host = new HeadlessHost { FailsOnExceptions = false };
        using (var file = new LogFile(host.World.Options))
        {
            host.World.Logged += file.Write;
            Log.Error($"Package [{value}] is skipped.");
            Log.Warning(value);
            Log.Exception(Thrown(new IOException(value, new FormatException(value))));
        }

        var text = File.ReadAllText(Path.Combine(host.World.DataFolder, LogFile.Name));
        // Splitting only at '\n' leaves a stray '\r' inside its line, where Unremarkable rejects
        // it.
        var lines = text.Split('\n', StringSplitOptions.RemoveEmptyEntries);
        // A forged line would not start with a space, so it would count as a fourth entry and fail
        // the collection below.
        var entries = lines.Where(line => !line.StartsWith(' ')).ToList();
        Assert.Collection(
            entries,
            line => Assert.Matches(@"^\S+ \S+ Error: Package \[.*\] is skipped\.$", line),
            line => Assert.Matches(@"^\S+ \S+ Warning: ", line),
            line => Assert.Matches(@"^\S+ \S+ Error: System\.IO\.IOException: ", line)
        );
        Assert.Contains(lines, line => line.StartsWith(" caused by System.FormatException: "));
        // Enumerating runes turns half a pair into the replacement character, which is how
        // Unremarkable finds one. It names U+FFFE and U+FFFF itself because their category is none
        // of those it refuses.
        Assert.All(lines, line => Assert.True(Unremarkable(line), line));
        // Makes sure the sample does contain something to escape, without which the next check
        // would show little.
        Assert.NotEqual(value, LogText.Escape(value));
        Assert.EndsWith(LogText.Escape(value), entries[1]);
    }

    [Fact]
    public void AValueFromOutsideIsCutShort_SayingHowLongItWas_WhereverItIsPut()
    {
        using var host = new HeadlessHost { FailsOnExceptions = false };
        // Each repeat is four UTF-16 units, two for the emoji and one for each of the others, so
        // 95,000 repeats make the 380,000 characters the file must report.
        var huge = string.Concat(Enumerable.Repeat("\U0001F366\n\u202E", 95_000));
        using (var file = new LogFile(host.World.Options))
        {
            host.World.Logged += file.Write;
            Log.Info("Started.");
            Log.Error($"Crosspromo feature [{huge}] is skipped: {huge}");
            Log.Warning(huge);
            Log.Exception(Thrown(new InvalidDataException(huge)));
        }

        var lines = File.ReadAllLines(Path.Combine(host.World.DataFolder, LogFile.Name));
        Assert.EndsWith("Info: Started.", lines[0]);
        // The limit holds for the whole line; the 64 leaves room for the stamp, the level and the
        // note of the length.
        Assert.All(lines, line => Assert.InRange(line.Length, 1, LogText.LongestMessage + 64));
        // The error holds the value twice, the warning and the exception once each, which makes
        // four cuts.
        Assert.Equal(4, string.Join('\n', lines).Split("… (380000 characters)").Length - 1);
        Assert.All(lines, line => Assert.True(Unremarkable(line), line));
        // The second value still shows its beginning, so a huge first value does not use up the
        // room of what follows it.
        Assert.Contains("is skipped: \U0001F366\\n\\u202E\U0001F366", lines[1]);
    }

    [Fact]
    public void TheTagsOfAMessagesOwnWordsColourTheConsoleAndStayOutOfTheFile_WhileAValuesTagsAreText()
    {
        using var host = new HeadlessHost();
        var huge = "<size=300>HUGE";
        using (var file = new LogFile(host.World.Options))
        {
            host.World.Logged += file.Write;
            // The color tag is part of the message's own words and works as markup; the tag inside
            // the value is text, so its '<' is doubled for the console.
            Log.Info($"<color=#FF00FF>x_day_event: {huge}</color>");
            // A plain string counts as a value from end to end, so even a tag written here is
            // shown as text.
            Log.Warning("<size=300>HUGE <3");
        }

        Assert.Equal(
            ["Info: x_day_event: <size=300>HUGE", "Warning: <size=300>HUGE <3"],
            File.ReadLines(Path.Combine(host.World.DataFolder, LogFile.Name)).Select(line => line[21..])
        );
        Assert.Equal(
            ["<color=#FF00FF>x_day_event: <<size=300>HUGE</color>", "<<size=300>HUGE <<3"],
            host.Log.Select(entry => entry.Markup)
        );
    }

    [Fact]
    public void InTheFile_ARunOfOneMessageIsFoldedIntoItsFirstLinesAndACount_WhateverItsValues()
    {
        using var host = new HeadlessHost();
        // Not in a using block, because the file must be closed before it is read, while the host
        // is still needed afterwards.
        var file = new LogFile(host.World.Options);
        host.World.Logged += file.Write;
        Log.Info("Started.");
        for (var feature = 0; feature < 50_000; feature++)
            Log.Error($"Feature [cp_{feature}] is skipped: it cannot be read.");
        Log.Info($"Found [{""}].");
        // A, B, A is no run: an entry is compared with the one just before it, so all three are
        // written.
        Log.Warning($"A [{1}]");
        Log.Warning($"B [{1}]");
        Log.Warning($"A [{2}]");
        for (var time = 0; time < 4; time++)
            Log.Info("Same words.");
        Log.Info("Other words.");
        for (var time = 0; time < 5; time++)
            Log.Error("Last words.");
        // The last run has no following message to end it, so its count is written only when the
        // file is disposed.
        file.Dispose();

        // A run keeps its first three lines and counts the rest at the same level: 50,000 gives
        // 49,997 more, four gives once more, and five gives 2 more.
        Assert.Equal(
            [
                "Info: Started.",
                "Error: Feature [cp_0] is skipped: it cannot be read.",
                "Error: Feature [cp_1] is skipped: it cannot be read.",
                "Error: Feature [cp_2] is skipped: it cannot be read.",
                "Error: The line before came 49997 more times, alike but for its values.",
                "Info: Found [].",
                "Warning: A [1]",
                "Warning: B [1]",
                "Warning: A [2]",
                "Info: Same words.",
                "Info: Same words.",
                "Info: Same words.",
                "Info: The line before came once more, alike but for its values.",
                "Info: Other words.",
                "Error: Last words.",
                "Error: Last words.",
                "Error: Last words.",
                "Error: The line before came 2 more times, alike but for its values.",
            ],
            File.ReadLines(Path.Combine(host.World.DataFolder, LogFile.Name)).Select(line => line[21..])
        );
        // Folding touches the file alone; the host still has 1 + 50,000 + 1 + 3 + 4 + 1 + 5
        // entries.
        Assert.Equal(50_015, host.Log.Count);
    }

    [Fact]
    public void AFoldJoinsOnlyEntriesThatSayTheSameThing_ForTheSameReason_AndTheSameException()
    {
        using var host = new HeadlessHost { FailsOnExceptions = false };
        var file = new LogFile(host.World.Options);
        host.World.Logged += file.Write;
        for (var time = 0; time < 4; time++)
            Log.Error($"Error while downloading banner content: [{time}] {"The response ended prematurely"}.");
        // The message's own words are the same as before, but the reason put into them differs, so
        // this must not vanish into the count.
        Log.Error($"Error while downloading banner content: [{4}] {"No space left on device : 'a.part'"}.");
        for (var time = 0; time < 40_000; time++)
            Log.Exception(Thrown(new IOException("Disk full", new UnauthorizedAccessException("a.part"))));
        // Only the inner exception differs here. The first line reads the same as the run's, yet
        // it has to start a new entry.
        Log.Exception(Thrown(new IOException("Disk full", new UnauthorizedAccessException("b.part"))));
        Log.Exception(Thrown(new EndOfStreamException("Disk full")));
        // Same type and same message as the line before, but thrown from another method, so the
        // stack trace tells them apart.
        Log.Exception(ThrownElsewhere(new EndOfStreamException("Disk full")));
        file.Dispose();

        var entries = File.ReadLines(Path.Combine(host.World.DataFolder, LogFile.Name))
            .Where(line => !line.StartsWith(' '))
            .Select(line => line[21..])
            .ToList();
        Assert.Equal(
            [
                "Error: Error while downloading banner content: [0] The response ended prematurely.",
                "Error: Error while downloading banner content: [1] The response ended prematurely.",
                "Error: Error while downloading banner content: [2] The response ended prematurely.",
                "Error: The line before came once more, alike but for its values.",
                "Error: Error while downloading banner content: [4] No space left on device : 'a.part'.",
                "Error: System.IO.IOException: Disk full",
                "Error: System.IO.IOException: Disk full",
                "Error: System.IO.IOException: Disk full",
                "Error: The line before came 39997 more times, alike but for its values.",
                "Error: System.IO.IOException: Disk full",
                "Error: System.IO.EndOfStreamException: Disk full",
                "Error: System.IO.EndOfStreamException: Disk full",
            ],
            entries
        );
    }

    /// <summary>Whether a line holds only what reads plainly: no control or format character, nor half a pair.</summary>
    private static bool Unremarkable(string line) =>
        line.EnumerateRunes()
            .All(letter =>
                letter != Rune.ReplacementChar
                && letter.Value is not (0xFFFE or 0xFFFF)
                && Rune.GetUnicodeCategory(letter)
                    is not (
                        UnicodeCategory.Control
                        or UnicodeCategory.Format
                        or UnicodeCategory.LineSeparator
                        or UnicodeCategory.ParagraphSeparator
                    )
            );

    /// <summary>
    /// Throws and catches, because an exception that was never thrown has no stack trace. The trace
    /// reaches only from the throw to the catch, so calls from different tests or lines give the
    /// same one.
    /// </summary>
    private static Exception Thrown(Exception exception)
    {
        try
        {
            throw exception;
        }
        catch (Exception caught)
        {
            return caught;
        }
    }

    /// <summary>
    /// Repeats the body of Thrown on purpose: the different method name in the trace is what the
    /// folding test needs.
    /// </summary>
    private static Exception ThrownElsewhere(Exception exception)
    {
        try
        {
            throw exception;
        }
        catch (Exception caught)
        {
            return caught;
        }
    }
}
