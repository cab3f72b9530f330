namespace Ads.Service;

/// <summary>A component that can be had from anywhere: the first in the loaded scenes, or else a new one.</summary>
public abstract class Singleton<T> : Component
    where T : Component, new()
{
    public static T Instance
    {
        get
        {
            var kept = World.Current.Get<Kept>();
            if (kept.Instance is not { IsAlive: true })
                kept.Instance =
                    World.Current.Scenes.All<T>().FirstOrDefault() ?? new SceneObject(typeof(T).Name).Add(new T());
            return kept.Instance;
        }
    }

    private sealed class Kept
    {
        public T? Instance { get; set; }
    }
}
