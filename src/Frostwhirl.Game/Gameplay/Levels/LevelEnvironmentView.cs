namespace Game.Levels;

/// <summary>The ways the table can be decorated, of which one shows at a time.</summary>
public sealed class LevelEnvironmentView : Component
{
    public required IReadOnlyList<SceneObject> EnviromentItems { get; init; }

    public int ShowRandomEnviroment()
    {
        var index = Chance.Range(0, EnviromentItems.Count);
        ShowEnvinroment(index);
        return index;
    }

    /// <summary>An index that has no variant shows the first.</summary>
    public void ShowEnvinroment(int index)
    {
        Hide();
        (EnviromentItems.ElementAtOrDefault(index) ?? EnviromentItems[0]).Active = true;
    }

    public void Hide()
    {
        foreach (var item in EnviromentItems)
            item.Active = false;
    }
}
