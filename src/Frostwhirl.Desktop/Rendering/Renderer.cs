using Frostwhirl.Engine.Ui;

namespace Frostwhirl.Desktop;

/// <summary>Makes pictures of a world: its cameras in order, then its canvases.</summary>
public sealed class Renderer : ITexturePainter
{
    private static readonly ShaderValues NoGlobals = new();

    private readonly ScenePass _scenes;
    private readonly CanvasPass _canvases;
    private readonly Stack<CameraShots> _spareShots = [];
    private readonly Queue<Material> _unrehearsed = new(Rehearsal.CommonMaterials);
    private RenderTarget? _picture;

    public Renderer(GL gl)
    {
        Graphics = new Graphics(gl, this);
        gl.DepthFunc(DepthFunction.Lequal);
        _scenes = new ScenePass(Graphics);
        _canvases = new CanvasPass(Graphics);
    }

    public Graphics Graphics { get; }

    /// <summary>Draws a frame at the world's screen size. The picture is good until the next call.</summary>
    public RenderTarget Draw(World world)
    {
        using var scope = world.Enter();
        Graphics.BeginFrame();
        Graphics.Textures.Sweep();
        _scenes.Sweep();

        var (width, height) = ((int)world.ScreenSize.X, (int)world.ScreenSize.Y);
        if (_picture is null || (_picture.Width, _picture.Height) != (width, height))
        {
            _picture?.Dispose();
            _picture = new RenderTarget(Graphics, width, height);
        }

        var canvases = world.Get<CanvasDrawList>();
        canvases.Gather(Graphics.Textures);
        if (!canvases.CoversScreen)
            DrawCameras(null, _picture);
        _canvases.Draw(canvases, _picture);
        return _picture;
    }

    /// <summary>A picture of meshes outside any world: premultiplied RGBA bytes, bottom row first.</summary>
    public byte[] Take(StillLife stillLife, int width, int height)
    {
        var list = new DrawList();
        list.Begin(stillLife.View with { Aspect = (float)width / height });
        foreach (var item in stillLife.Items)
            list.Add(item);
        list.Sort();

        using var target = new RenderTarget(Graphics, width, height);
        _scenes.Draw([new(this, list, stillLife.Lighting, stillLife.Background)], target, NoGlobals, time: 0);
        target.Scene.Resolve();
        return target.ReadPixels();
    }

    /// <summary>Gets one more kind of material ready for use, if any is left. See <see cref="Rehearsal"/>.</summary>
    public void Rehearse(World world)
    {
        if (_unrehearsed.TryDequeue(out var material) || world.Get<RenderList>().Upcoming.TryDequeue(out material))
            Take(Rehearsal.Of(material), 2, 2);
    }

    void ITexturePainter.DrawCameras(RenderTexture texture, RenderTarget target) => DrawCameras(texture, target);

    private void DrawCameras(RenderTexture? texture, RenderTarget target)
    {
        var world = World.Current;
        var shots = _spareShots.TryPop(out var spare) ? spare : new CameraShots();
        var gathered = shots.Gather(world, texture);
        if (!gathered.IsEmpty)
        {
            // The screen's picture has been drawn over since, so it is resolved again even when nothing changed.
            if (_scenes.Draw(gathered, target, ShaderValues.Global, (float)world.Time) || texture is null)
                target.Scene.Resolve();
        }
        else if (texture is null && target.HoldsScene)
        {
            // Between one camera and the next the last view stays, so that a fade has something to fade from.
            target.Scene.Resolve();
        }
        else if (texture is null)
        {
            target.Bind();
            Graphics.Gl.ClearColor(0, 0, 0, 1);
            Graphics.Gl.Clear(ClearBufferMask.ColorBufferBit);
        }
        _spareShots.Push(shots);
    }
}
