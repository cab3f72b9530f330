namespace Core.Scenes;

/// <summary>A scene's name is the text of its value.</summary>
public enum SceneType
{
    Loading,
    Game,
    Kitchen,
    Ui,
}
