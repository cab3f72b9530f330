using Frostwhirl.Desktop;
using Frostwhirl.Engine.Rendering;

namespace Frostwhirl.Workbench;

/// <summary>A window onto worlds that a <see cref="HeadlessHost"/> steps. It draws only when asked.</summary>
public sealed class WindowedHost(bool isHidden = true, (int Width, int Height)? size = null) : IDisposable
{
    public GameWindow Window { get; } = new(size, isHidden);

    /// <summary>Counts the latest frame's draw calls and triangles, and the OpenGL objects alive.</summary>
    public Graphics Graphics => Window.Renderer.Graphics;

    /// <summary>Draws a world off screen, at its screen size or any other.</summary>
    public Picture Capture(World world, (int Width, int Height)? size = null)
    {
        var usual = world.ScreenSize;
        world.ScreenSize = size is var (width, height) ? new(width, height) : usual;
        var target = Window.Renderer.Draw(world);
        world.ScreenSize = usual;
        return new(target.Width, target.Height, target.ReadPixels());
    }

    public Picture Capture(MeshPicture picture)
    {
        var pixels = Array.Empty<byte>();
        picture.Develop(
            stillLife => Window.Renderer.Take(stillLife, picture.Width, picture.Height),
            developed => pixels = developed[..(picture.Width * picture.Height * 4)]
        );
        return new(picture.Width, picture.Height, pixels);
    }

    /// <summary>Runs in real time, with the mouse as the pointer, until the window is closed.</summary>
    public void Play(HeadlessHost host)
    {
        using var stop = new StopSignals();
        new GameLoop(Window, host.World, () => host.Step()).Run(stop);
    }

    public void Dispose() => Window.Dispose();
}
