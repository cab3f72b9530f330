using System.Runtime.InteropServices;

namespace Frostwhirl.Desktop;

/// <summary>Reusable room for what the cameras of one target see.</summary>
internal sealed class CameraShots
{
    private readonly List<Camera> _cameras = [];
    private readonly List<DrawList> _lists = [];
    private readonly List<SceneShot> _shots = [];

    /// <summary>A shot for each camera that draws to a texture, or to the screen for null, in their order.</summary>
    public ReadOnlySpan<SceneShot> Gather(World world, RenderTexture? target)
    {
        _cameras.Clear();
        foreach (var camera in world.Get<RenderList>().Cameras)
        {
            var place = _cameras.Count;
            while (place > 0 && _cameras[place - 1].Order > camera.Order)
                place--;
            if (camera.Target == target)
                _cameras.Insert(place, camera);
        }

        _shots.Clear();
        foreach (var camera in _cameras)
        {
            if (_lists.Count == _shots.Count)
                _lists.Add(new DrawList());
            var list = _lists[_shots.Count];
            list.Gather(camera);
            _shots.Add(new(camera, list, camera.Lighting ?? Lighting.Around(list.View), camera.Background));
        }
        return CollectionsMarshal.AsSpan(_shots);
    }
}
