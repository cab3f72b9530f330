namespace Frostwhirl.Engine.Rendering;

/// <summary>A component that cameras see.</summary>
public abstract class SceneVisual : Component
{
    /// <summary>Among see-through things a higher order draws later, however far away it is.</summary>
    public int Order { get; set; }

    /// <summary>Adds what it shows to one camera's picture. Only drawing calls this, so it must not change play.</summary>
    public abstract void AddTo(DrawList list);

    protected override void OnEnable() => World.Get<RenderList>().Visuals.Add(this);

    protected override void OnDisable() => World.Get<RenderList>().Visuals.Remove(this);
}
