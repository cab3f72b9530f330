using SDL;
using static SDL.SDL3;

namespace Frostwhirl.Desktop;

/// <summary>Tells the player why the game will not start, where a game started from a menu has no console to say it.</summary>
public static unsafe class Refusal
{
    /// <summary>Shows the line in a window of its own until it is dismissed, where there is a display.</summary>
    /// <returns>Whether it was shown.</returns>
    public static bool Show(string line)
    {
        if (OperatingSystem.IsLinux() && Environment.GetEnvironmentVariable("WAYLAND_DISPLAY") is null)
        {
            // As the game's window does: without a display of either kind there is nothing to show it on.
            if (Environment.GetEnvironmentVariable("DISPLAY") is null)
                return false;
            SDL_SetHint(SDL_HINT_VIDEO_DRIVER, "x11"u8);
        }
        return SDL_ShowSimpleMessageBox(
            SDL_MessageBoxFlags.SDL_MESSAGEBOX_ERROR,
            GameWindow.Title,
            Wrapped(line),
            null
        );
    }

    // The box is as wide as its longest line, and a path makes a line longer than many screens are wide.
    private static string Wrapped(string line, int width = 72)
    {
        var lines = new List<string> { "" };
        foreach (var word in line.Split(' '))
            if (lines[^1].Length == 0)
                lines[^1] = word;
            else if (lines[^1].Length + 1 + word.Length <= width)
                lines[^1] += " " + word;
            else
                lines.Add(word);
        return string.Join('\n', lines);
    }
}
