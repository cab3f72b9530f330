namespace Frostwhirl.Engine;

public enum SceneLoadMode
{
    /// <summary>The new scene replaces every loaded one.</summary>
    Single,

    /// <summary>The new scene joins the loaded ones.</summary>
    Additive,
}

/// <summary>A scene on its way in. Loads finish in the order they were asked for.</summary>
public sealed class SceneLoad
{
    /// <summary>The progress of a load that only waits to be activated.</summary>
    public const float ReadyProgress = 0.9f;

    internal SceneLoad(SceneLoadMode mode) => Mode = mode;

    public SceneLoadMode Mode { get; }
    public float Progress { get; internal set; }

    /// <summary>While set, the load stops at <see cref="ReadyProgress"/>.</summary>
    public bool HoldActivation { get; set; }

    public bool IsDone => Progress >= 1;
}
