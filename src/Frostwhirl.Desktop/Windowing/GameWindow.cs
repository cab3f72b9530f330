using SDL;
using static SDL.SDL3;

namespace Frostwhirl.Desktop;

/// <summary>The window could not be opened. The message is one line, fit to show a player.</summary>
public sealed class WindowException(string message) : Exception(message);

/// <summary>The native window and its OpenGL 3.3 context.</summary>
public sealed unsafe class GameWindow : IDisposable
{
    public const string Title = "Frostwhirl";

    private const int UsualHeight = 960;
    private const int LeastHeight = 320;

    // Leaves room for the title bar.
    private const float MostOfDisplay = 0.94f;

    // About every ten seconds: often enough to keep the peak of memory down, and far too seldom to slow the frames.
    private const int FramesBetweenTrims = 600;

    private static readonly Color Bars = Color.Hex(0x3B2A4D);

    private readonly SDL_Window* _window;
    private readonly SDL_GLContextState* _context;
    private readonly GL _gl;

    /// <param name="size">When not given, 540 × 960, or less where the display is too small for that.</param>
    /// <param name="isHidden">For drawing off screen only.</param>
    /// <exception cref="WindowException">There is no display, or no OpenGL 3.3.</exception>
    public GameWindow((int Width, int Height)? size = null, bool isHidden = false)
    {
        NativeHeap.KeepFreedMemory();
        SDL_SetHint(SDL_HINT_NO_SIGNAL_HANDLERS, "1"u8);
        SDL_SetHint(SDL_HINT_MOUSE_FOCUS_CLICKTHROUGH, "1"u8);
        SDL_SetHint(SDL_HINT_VIDEO_ALLOW_SCREENSAVER, "1"u8);
        // Trying Wayland where there is none makes its library complain on the console.
        if (OperatingSystem.IsLinux() && Environment.GetEnvironmentVariable("WAYLAND_DISPLAY") is null)
            SDL_SetHint(SDL_HINT_VIDEO_DRIVER, "x11"u8);
        // Left to itself, SDL falls back on a driver that shows nothing.
        if (!SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO) || SDL_GetCurrentVideoDriver() is "offscreen" or "dummy")
            throw new WindowException($"{Title} needs a display, and none was found.");

        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MAJOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MINOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_PROFILE_MASK, SDL_GL_CONTEXT_PROFILE_CORE);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_FLAGS, SDL_GL_CONTEXT_FORWARD_COMPATIBLE_FLAG);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_DEPTH_SIZE, 0);
        var (width, height) = size ?? SizeForDisplay();
        var flags =
            SDL_WindowFlags.SDL_WINDOW_OPENGL
            | SDL_WindowFlags.SDL_WINDOW_RESIZABLE
            | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY
            | (isHidden ? SDL_WindowFlags.SDL_WINDOW_HIDDEN : 0);
        _window = SDL_CreateWindow(Title, width, height, flags);
        _context = _window is null ? null : SDL_GL_CreateContext(_window);
        if (_context is null)
            throw new WindowException($"{Title} needs OpenGL 3.3, which is not available: {SDL_GetError()}");

        SDL_SetWindowMinimumSize(_window, (int)(LeastHeight * Letterbox.Aspect), LeastHeight);
        SDL_GL_SetSwapInterval(1);
        _gl = GL.GetApi(name => SDL_GL_GetProcAddress(name));
        ShowNothing();
        Renderer = new Renderer(_gl);
    }

    public Renderer Renderer { get; }

    /// <summary>The name of what carries out the drawing.</summary>
    public string Driver => _gl.GetStringS(StringName.Renderer);

    public Letterbox Letterbox => Letterbox.In(PixelSize.Width, PixelSize.Height);

    public bool HasFocus => (SDL_GetWindowFlags(_window) & SDL_WindowFlags.SDL_WINDOW_INPUT_FOCUS) != 0;

    private (int Width, int Height) PixelSize
    {
        get
        {
            int width,
                height;
            SDL_GetWindowSizeInPixels(_window, &width, &height);
            return (width, height);
        }
    }

    public void SetIcon(PixelTexture icon)
    {
        // SDL turns the rows over in place, so it is given a copy.
        fixed (byte* pixels = icon.Pixels.ToArray())
        {
            const SDL_PixelFormat Format = SDL_PixelFormat.SDL_PIXELFORMAT_ABGR8888;
            var surface = SDL_CreateSurfaceFrom(icon.Width, icon.Height, Format, (nint)pixels, icon.Width * 4);
            SDL_FlipSurface(surface, SDL_FlipMode.SDL_FLIP_VERTICAL);
            SDL_SetWindowIcon(_window, surface);
            SDL_DestroySurface(surface);
        }
    }

    /// <summary>Draws the world to fit the window, and shows it.</summary>
    public void Show(World world)
    {
        var box = Letterbox;
        world.ScreenSize = box.Size;
        var picture = Renderer.Draw(world);

        _gl.BindFramebuffer(FramebufferTarget.Framebuffer, 0);
        if ((box.Width, box.Height) != PixelSize)
            Clear();
        _gl.BindFramebuffer(FramebufferTarget.ReadFramebuffer, picture.Framebuffer);
        _gl.BlitFramebuffer(
            0,
            0,
            box.Width,
            box.Height,
            box.X,
            box.Y,
            box.X + box.Width,
            box.Y + box.Height,
            ClearBufferMask.ColorBufferBit,
            BlitFramebufferFilter.Nearest
        );
        SDL_GL_SwapWindow(_window);
        Renderer.Rehearse(world);
        // Half-way between two counts, so that it never falls in with other work done every so many frames.
        if (Renderer.Graphics.Frame % FramesBetweenTrims == FramesBetweenTrims / 2)
            NativeHeap.GiveBackFreed();
    }

    /// <summary>A bare clear and swap: the least that a frame can cost.</summary>
    public void ShowNothing()
    {
        _gl.BindFramebuffer(FramebufferTarget.Framebuffer, 0);
        Clear();
        SDL_GL_SwapWindow(_window);
    }

    /// <summary>Whether the window is on the screen, as far as SDL knows.</summary>
    public bool IsShown => (SDL_GetWindowFlags(_window) & SDL_WindowFlags.SDL_WINDOW_HIDDEN) == 0;

    /// <summary>
    /// Takes the window off the screen, keeping what it holds, as a quit that still has work to do. One that the display
    /// has destroyed, as another client may, is left alone: SDL would wait for ever for the display to hide it.
    /// </summary>
    public void Hide()
    {
        var properties = SDL_GetWindowProperties(_window);
        var display = (nint)SDL_GetPointerProperty(properties, "SDL.window.x11.display"u8, 0);
        var window = (nuint)SDL_GetNumberProperty(properties, "SDL.window.x11.window"u8, 0);
        if (!DisplayErrors.HasLost(display, window))
            SDL_HideWindow(_window);
    }

    public void Dispose()
    {
        SDL_GL_DestroyContext(_context);
        SDL_DestroyWindow(_window);
        SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO);
    }

    /// <summary>Where the window's top left is on the desktop, in points.</summary>
    internal Vector2 Position
    {
        get
        {
            int x,
                y;
            SDL_GetWindowPosition(_window, &x, &y);
            return new(x, y);
        }
    }

    /// <summary>Takes a mouse position, which is in points from the top left, to the picture's pixels.</summary>
    internal Vector2 ToScreen(float x, float y)
    {
        var density = SDL_GetWindowPixelDensity(_window);
        return new Vector2(x * density - Letterbox.X, PixelSize.Height - y * density - Letterbox.Y);
    }

    private static (int Width, int Height) SizeForDisplay()
    {
        var display = SDL_GetPrimaryDisplay();
        var height = UsualHeight * Math.Max(1, SDL_GetDisplayContentScale(display));
        SDL_Rect usable;
        if (SDL_GetDisplayUsableBounds(display, &usable) && usable.h < height)
            height = usable.h * MostOfDisplay;
        return ((int)MathF.Round((int)height * Letterbox.Aspect), (int)height);
    }

    private void Clear()
    {
        _gl.ClearColor(Bars.R, Bars.G, Bars.B, 1);
        _gl.Clear(ClearBufferMask.ColorBufferBit);
    }
}
