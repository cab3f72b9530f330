namespace Shop.Data;

public enum PrefabType
{
    Kitchen,
    Game,
}

/// <summary>The template that shows an item in a level.</summary>
public class ItemPrefab
{
    public required Template Prefab { get; init; }

    /// <summary>How many copies a sprinkling stage scatters.</summary>
    public int MaxSpawnCount { get; init; } = 1;

    public virtual Template GetPrefab(PrefabType type) => Prefab;
}

/// <summary>For an item that looks different while it waits in the kitchen, such as a whole fruit.</summary>
public sealed class KitchenItemPrefab : ItemPrefab
{
    public required Template KitchenPrefab { get; init; }

    public override Template GetPrefab(PrefabType type) => type == PrefabType.Kitchen ? KitchenPrefab : Prefab;
}
