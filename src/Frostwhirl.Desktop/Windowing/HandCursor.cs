using SDL;
using static SDL.SDL3;

namespace Frostwhirl.Desktop;

/// <summary>The system's pointing hand, which takes the arrow's place over whatever can be clicked.</summary>
internal sealed unsafe class HandCursor : IDisposable
{
    private readonly SDL_Cursor* _hand = SDL_CreateSystemCursor(SDL_SystemCursor.SDL_SYSTEM_CURSOR_POINTER);
    private bool _isShown;

    public void Show(bool shown)
    {
        if (shown != _isShown)
            SDL_SetCursor(shown ? _hand : SDL_GetDefaultCursor());
        _isShown = shown;
    }

    public void Dispose() => SDL_DestroyCursor(_hand);
}
