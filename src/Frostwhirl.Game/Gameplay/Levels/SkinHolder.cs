namespace Game.Levels;

/// <summary>A prop that keeps one copy of a shop item's template under a parent.</summary>
public class SkinHolder : Component, ISkin
{
    public required string InventoryId { get; init; }
    public required Transform SkinParent { get; init; }
    public SceneObject? CurrentSkin { get; private set; }

    public void InitSkin(Template template)
    {
        ClearSkin();
        CurrentSkin = template.Spawn(SkinParent);
    }

    public void ClearSkin()
    {
        CurrentSkin?.Destroy();
        CurrentSkin = null;
    }
}
