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
}
