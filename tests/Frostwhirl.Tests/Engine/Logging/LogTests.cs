namespace Frostwhirl.Tests.Engine.Logging;

public class LogTests
{
    [Theory]
    [InlineData("forged\nError: a line of its own")]
    [InlineData("\r\nInfo: after a carriage return")]
    [InlineData("\u001b[2J\u0007 \0 \u007f \u0085 \u2028 \u2029 \t")]
    public void NoValueInAMessageCanBeginALineOrPutAControlCharacterInTheFile(string value)
    {
        using var host = new HeadlessHost();
        using (var file = new LogFile(host.World.Options))
        {
            host.World.Logged += file.Write;
            Log.Error($"Package [{value}] is skipped.");
            Log.Warning(value);
        }

        var text = File.ReadAllText(Path.Combine(host.World.DataFolder, LogFile.Name));
        var lines = text.Split('\n', StringSplitOptions.RemoveEmptyEntries);
        Assert.Collection(
            lines,
            line => Assert.Matches(@"^\S+ \S+ Error: Package \[.*\] is skipped\.$", line),
            line => Assert.Matches(@"^\S+ \S+ Warning: ", line)
        );
        Assert.All(
            lines,
            line => Assert.DoesNotContain(line, letter => char.IsControl(letter) || letter is '\u2028' or '\u2029')
        );
        Assert.NotEqual(value, LogText.Escape(value));
        Assert.EndsWith(LogText.Escape(value), lines[1]);
    }

    [Fact]
    public void InTheFile_ARunOfOneMessageIsFoldedIntoItsFirstLinesAndACount_WhateverItsValues()
    {
        using var host = new HeadlessHost();
        var file = new LogFile(host.World.Options);
        host.World.Logged += file.Write;
        Log.Info("Started.");
        for (var feature = 0; feature < 50_000; feature++)
            Log.Error($"Feature [cp_{feature}] is skipped: it cannot be read.");
        Log.Info($"Found [{""}].");
        Log.Warning($"A [{1}]");
        Log.Warning($"B [{1}]");
        Log.Warning($"A [{2}]");
        for (var time = 0; time < 4; time++)
            Log.Info("Same words.");
        Log.Info("Other words.");
        for (var time = 0; time < 5; time++)
            Log.Error("Last words.");
        file.Dispose();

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
        Assert.Equal(50_015, host.Log.Count);
    }
}
