using System.Diagnostics;

namespace Frostwhirl.Tests.Desktop;

/// <summary>An X server of a test's own, which it may take away from under a program.</summary>
public sealed class VirtualDisplay : IDisposable
{
    private readonly Process _server;

    public VirtualDisplay()
    {
        // The server picks a free number itself and writes it once it takes connections.
        _server = Process.Start(
            new ProcessStartInfo("Xvfb", ["-displayfd", "1", "-screen", "0", "1280x1024x24", "-noreset"])
            {
                RedirectStandardOutput = true,
                RedirectStandardError = true,
            }
        )!;
        _server.ErrorDataReceived += (_, _) => { };
        _server.BeginErrorReadLine();
        Name = ":" + _server.StandardOutput.ReadLine();
    }

    /// <summary>As in DISPLAY.</summary>
    public string Name { get; }

    public IReadOnlyDictionary<string, string> Environment => new Dictionary<string, string> { ["DISPLAY"] = Name };

    /// <summary>The first window of that name among the root's children, or null.</summary>
    public string? WindowNamed(string name) =>
        Tool("xwininfo", "-root", "-children")
            .Split('\n')
            .FirstOrDefault(line => line.Contains($" \"{name}\":"))
            ?.Trim()
            .Split(' ')[0];

    /// <summary>Gives the window the keyboard, and presses and releases Return as a person would.</summary>
    public void PressReturnIn(string window) => Tool("xdotool", "windowfocus", window, "key", "Return");

    /// <summary>Ends the server at once, as a crash of it would.</summary>
    public void Kill()
    {
        _server.Kill();
        _server.WaitForExit();
    }

    public void Dispose()
    {
        if (!_server.HasExited)
            Kill();
        _server.Dispose();
    }

    private string Tool(string name, params string[] arguments)
    {
        var start = new ProcessStartInfo(name, arguments)
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        };
        start.Environment["DISPLAY"] = Name;
        using var tool = Process.Start(start)!;
        var output = tool.StandardOutput.ReadToEnd();
        tool.WaitForExit();
        return output;
    }
}
