using System.Buffers.Binary;
using System.Collections.Concurrent;
using System.Diagnostics;
using System.Runtime.InteropServices;
using System.Text;

namespace Frostwhirl.Tests.Desktop;

/// <summary>One of our executables in a process of its own, worked from outside as a player would work it.</summary>
public sealed class RunningProgram : IDisposable
{
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(90);

    private readonly Process _process;
    private readonly ConcurrentQueue<string> _errorLines = new();
    private readonly string? _display;

    /// <param name="environment">Variables to set for it, on top of this process's own.</param>
    public RunningProgram(
        string name,
        string[] arguments,
        bool hasDisplay = true,
        IReadOnlyDictionary<string, string>? environment = null
    )
    {
        var start = new ProcessStartInfo(
            "dotnet",
            [Path.Combine(AppContext.BaseDirectory, name + ".dll"), .. arguments]
        )
        {
            RedirectStandardError = true,
            RedirectStandardOutput = true,
        };
        start.Environment.Remove("WAYLAND_DISPLAY");
        if (!hasDisplay)
            start.Environment.Remove("DISPLAY");
        foreach (var (variable, value) in environment ?? new Dictionary<string, string>())
            start.Environment[variable] = value;
        _display = start.Environment.TryGetValue("DISPLAY", out var display) ? display : null;
        _process = Process.Start(start)!;
        _process.ErrorDataReceived += (_, line) =>
        {
            if (line.Data is not null)
                _errorLines.Enqueue(line.Data);
        };
        _process.BeginErrorReadLine();
    }

    public IEnumerable<string> ErrorLines => _errorLines;

    private string Window
    {
        get
        {
            WaitUntil(() => (field ??= FindWindow()) is not null);
            return field!;
        }
    }

    public void WaitUntil(Func<bool> condition)
    {
        for (var waited = Stopwatch.StartNew(); !condition(); Thread.Sleep(50))
            Assert.False(_process.HasExited || waited.Elapsed > Patience, $"Gave up. {string.Join('\n', ErrorLines)}");
    }

    /// <summary>Waits until the window holds a real picture, which has far more colours than a blank or a flat fill.</summary>
    public void WaitForPicture() => WaitUntil(() => Pixels(out _) is { } pixels && pixels.Distinct().Count() > 1000);

    /// <summary>
    /// Clicks at a point from the window's top left, then waits until the picture around another point has changed
    /// and come to rest, as it does when what was clicked has finished opening or turning.
    /// </summary>
    public void ClickAndWaitForChange((int X, int Y) click, (int X, int Y) watched)
    {
        const int StillLooks = 3;
        var before = Around(watched);
        Click(click.X, click.Y);
        var (last, still) = (before, 0);
        WaitUntil(() =>
        {
            var now = Around(watched);
            still = now.SequenceEqual(last) && !now.SequenceEqual(before) ? still + 1 : 0;
            last = now;
            return still == StillLooks;
        });
    }

    /// <summary>Destroys the window from another client, as xkill or a desktop that goes away does.</summary>
    public void DestroyWindow() => Tool("xdotool", "windowclose", Window);

    public void Resize(int width, int height) =>
        Tool("xdotool", "windowsize", "--sync", Window, $"{width}", $"{height}");

    /// <summary>Presses and releases with no time in between, at a point from the window's top left.</summary>
    public void Click(int x, int y, int times = 1) =>
        Tool(
            "xdotool",
            "mousemove",
            "--window",
            Window,
            $"{x}",
            $"{y}",
            "click",
            "--repeat",
            $"{times}",
            "--delay",
            "5",
            "1"
        );

    /// <summary>All that it prints until it ends, however long that takes.</summary>
    public string ReadOutput() => _process.StandardOutput.ReadToEnd();

    public int Terminate()
    {
        Tool("sh", "-c", $"kill -TERM {_process.Id}");
        return WaitForExit();
    }

    public int WaitForExit()
    {
        Assert.True(_process.WaitForExit(Patience));
        // Only the wait with no limit also waits for the last of the output.
        _process.WaitForExit();
        return _process.ExitCode;
    }

    public void Dispose()
    {
        _process.Kill();
        _process.WaitForExit();
        _process.Dispose();
    }

    // A window dump is a header, a table of colours and then rows of 32-bit pixels.
    private int[]? Pixels(out int rowLength)
    {
        rowLength = 0;
        var dump = Tool("xwd", "-silent", "-id", Window).AsSpan();
        if (dump.IsEmpty)
            return null;
        rowLength = BinaryPrimitives.ReadInt32BigEndian(dump[48..]) / sizeof(int);
        var start = BinaryPrimitives.ReadInt32BigEndian(dump) + 12 * BinaryPrimitives.ReadInt32BigEndian(dump[76..]);
        return MemoryMarshal.Cast<byte, int>(dump[start..]).ToArray();
    }

    private int[] Around((int X, int Y) point)
    {
        const int Reach = 6;
        if (Pixels(out var rowLength) is not { } pixels)
            return [];
        return
        [
            .. Enumerable
                .Range(point.Y - Reach, 2 * Reach + 1)
                .SelectMany(y => pixels.AsSpan(y * rowLength + point.X - Reach, 2 * Reach + 1).ToArray()),
        ];
    }

    private byte[] Tool(string name, params string[] arguments)
    {
        var start = new ProcessStartInfo(name, arguments) { RedirectStandardOutput = true };
        if (_display is not null)
            start.Environment["DISPLAY"] = _display;
        using var tool = Process.Start(start)!;
        using var output = new MemoryStream();
        tool.StandardOutput.BaseStream.CopyTo(output);
        tool.WaitForExit();
        return output.ToArray();
    }

    private string? FindWindow() =>
        Encoding
            .ASCII.GetString(
                Tool("xdotool", "search", "--all", "--onlyvisible", "--pid", $"{_process.Id}", "--name", "^Frostwhirl$")
            )
            .Split('\n', StringSplitOptions.RemoveEmptyEntries)
            .FirstOrDefault();
}
