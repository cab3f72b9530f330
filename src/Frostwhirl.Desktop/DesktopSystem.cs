using static SDL.SDL3;

namespace Frostwhirl.Desktop;

/// <summary>What the game asks of the desktop beyond its window.</summary>
public static class DesktopSystem
{
    /// <summary>In the user's application-data folder. Asking for it creates nothing.</summary>
    public static string DefaultDataFolder =>
        Path.Combine(
            Environment.GetFolderPath(
                Environment.SpecialFolder.LocalApplicationData,
                Environment.SpecialFolderOption.DoNotVerify
            ),
            GameWindow.Title
        );

    /// <summary>Opens an address in the user's browser or mail program.</summary>
    public static void Open(Uri address)
    {
        if (!SDL_OpenURL(address.AbsoluteUri))
            Log.Warning($"Could not open a {address.Scheme} link: {SDL_GetError()}");
    }
}
