namespace Game.Levels;

/// <summary>A prop of a level that wears the equipped item of a shop inventory.</summary>
public interface ISkin
{
    string InventoryId { get; }

    /// <summary>Replaces its skin with a copy of the template.</summary>
    void InitSkin(Template template);
}
