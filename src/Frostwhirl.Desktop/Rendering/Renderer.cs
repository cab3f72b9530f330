using System.Runtime.InteropServices;

namespace Frostwhirl.Desktop;

/// <summary>Draws over the finished picture of the cameras.</summary>
public interface IScreenPass
{
    /// <summary>
    /// The picture is bound and the world is current. Depth test, culling, scissor and blending are off, and must be
    /// off again afterwards; the blend function is always that for premultiplied colour.
    /// </summary>
    void Draw(World world, RenderTarget picture);
}

/// <summary>Makes pictures of a world: its cameras in order, then the screen passes.</summary>
public sealed class Renderer : ITexturePainter
{
    private static readonly ShaderValues NoGlobals = new();

    private readonly ScenePass _scenes;
    private readonly IScreenPass[] _screenPasses;
    private readonly Stack<CameraShots> _spareShots = [];
    private readonly GpuCache<object, RenderTarget> _stillTargets;
    private readonly Dictionary<(int Width, int Height), object> _stillSizes = [];
    private RenderTarget? _picture;

    public Renderer(GL gl)
    {
        Graphics = new Graphics(gl, this);
        gl.BlendFunc(BlendingFactor.One, BlendingFactor.OneMinusSrcAlpha);
        gl.DepthFunc(DepthFunction.Lequal);
        _scenes = new ScenePass(Graphics);
        _stillTargets = new(Graphics, key => key is (int width, int height) ? new(Graphics, width, height) : null!);
        _screenPasses = [];
    }

    public Graphics Graphics { get; }

    /// <summary>Draws a frame at the world's screen size. The picture is good until the next call.</summary>
    public RenderTarget Draw(World world)
    {
        using var scope = world.Enter();
        Graphics.BeginFrame();
        Graphics.Textures.Sweep();
        _scenes.Sweep();
        _stillTargets.Sweep();

        var (width, height) = ((int)world.ScreenSize.X, (int)world.ScreenSize.Y);
        if (_picture is null || (_picture.Width, _picture.Height) != (width, height))
        {
            _picture?.Dispose();
            _picture = new RenderTarget(Graphics, width, height);
        }

        DrawCameras(null, _picture);
        foreach (var pass in _screenPasses)
        {
            _picture.Bind();
            pass.Draw(world, _picture);
        }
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

        _stillSizes.TryAdd((width, height), (width, height));
        var target = _stillTargets.Get(_stillSizes[(width, height)]);
        _scenes.Draw([new(this, list, stillLife.Lighting, stillLife.Background)], target, NoGlobals, time: 0);
        return target.ReadPixels();
    }

    void ITexturePainter.DrawCameras(RenderTexture texture, RenderTarget target) => DrawCameras(texture, target);

    private void DrawCameras(RenderTexture? texture, RenderTarget target)
    {
        var world = World.Current;
        var shots = _spareShots.TryPop(out var spare) ? spare : new CameraShots();
        var gathered = shots.Gather(world, texture);
        if (!gathered.IsEmpty)
            _scenes.Draw(gathered, target, ShaderValues.Global, (float)world.Time);
        else if (texture is null)
        {
            target.Bind();
            Graphics.Gl.ClearColor(0, 0, 0, 1);
            Graphics.Gl.Clear(ClearBufferMask.ColorBufferBit);
        }
        _spareShots.Push(shots);
    }

    /// <summary>Reusable room for what the cameras of one target see.</summary>
    private sealed class CameraShots
    {
        private readonly List<DrawList> _lists = [];
        private readonly List<SceneShot> _shots = [];

        public ReadOnlySpan<SceneShot> Gather(World world, RenderTexture? target)
        {
            _shots.Clear();
            foreach (var camera in world.Get<RenderList>().Cameras)
            {
                if (camera.Target != target)
                    continue;
                if (_lists.Count == _shots.Count)
                    _lists.Add(new DrawList());

                var list = _lists[_shots.Count];
                list.Gather(camera);
                var place = _shots.Count;
                while (place > 0 && ((Camera)_shots[place - 1].Owner).Order > camera.Order)
                    place--;
                _shots.Insert(
                    place,
                    new(camera, list, camera.Lighting ?? Lighting.Around(list.View), camera.Background)
                );
            }
            return CollectionsMarshal.AsSpan(_shots);
        }
    }
}
